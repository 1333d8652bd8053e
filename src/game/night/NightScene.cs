/*
 * Builds the night's fixtures in order of need: the castle first, because the gate and the
 * explosion are attached to it, then the night, whose cell material is passed on to tint the
 * ballista.
 */
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>The fixtures of the puzzle scene that the night is played with.</summary>
public sealed record NightScene(NightController Controller, BallistaHUD Ballista, ParticleEmitter Explosion)
{
    public static NightScene Build(PuzzleStage stage)
    {
        var castle = CastleBuilder.Build(stage.World);
        var night = NightBuilder.Build(stage.World, castle, CastleBuilder.BuildGate(castle));
        var ballista = BallistaHUDBuilder.Build(stage.GameCamera, night.CellsNightMaterial);
        return new NightScene(night, ballista, CastleEffects.BuildExplosion(castle));
    }
}
