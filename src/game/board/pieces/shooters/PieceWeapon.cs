namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>The parts of a piece that take part in a shot.</summary>
/// <param name="Swivel">Turns the weapon; at 0 degrees it points up.</param>
/// <param name="Muzzle">Where the projectile starts.</param>
public sealed record PieceWeapon(Transform Swivel, Transform Muzzle, ParticleEmitter ShootEffect);
