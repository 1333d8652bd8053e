namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>The particles that the night's builders vary: fire, smoke, sparks and dust.</summary>
internal static class NightEffects
{
    /// <summary>Tongues of fire that rise, redden and dwindle.</summary>
    public static ParticleSettings Flames => new()
    {
        Sprite = Sprite.Load("effects/flame"),
        Color = WorldPalette.FireYellow,
        EndColor = WorldPalette.FireRed,
        Direction = new(80, 100),
        Lifetime = new(0.3f, 0.45f),
        SizeOverLife = Curve.Linear((0, 0.5f), (0.35f, 1), (1, 0.4f)),
        FacesMotion = true,
    };

    public static ParticleSettings Smoke => new()
    {
        Sprite = Sprite.Load("effects/smoke"),
        Color = Color.Rgb(0x6F6685, 0.85f),
        Direction = new(65, 100),
        Speed = new(0.4f, 0.7f),
        Lifetime = new(1.1f, 1.5f),
        Size = new(0.35f, 0.5f),
        SizeOverLife = Curve.Linear((0, 0.4f), (1, 1.3f)),
        AlphaOverLife = Curve.Linear((0, 0), (0.2f, 1), (1, 0)),
        Rotation = new(0, 360),
        Spin = new(-40, 40),
    };

    /// <summary>A single burst in all directions, which brakes and shrinks away.</summary>
    public static ParticleSettings Burst(string art, Color color, int count, float size, float speed) => new()
    {
        Sprite = Sprite.Load(art),
        Color = color,
        Burst = count,
        Size = new(size * 0.7f, size),
        Speed = new(speed * 0.4f, speed),
        Drag = 5,
        Lifetime = new(0.35f, 0.55f),
        SizeOverLife = Curve.Linear((0, 0.5f), (0.2f, 1), (1, 0.2f)),
        Rotation = new(0, 360),
        Spin = new(-180, 180),
    };

    /// <summary>One picture that swells and fades where it is.</summary>
    public static ParticleSettings Flash(string art, Color color, float size, float seconds) => new()
    {
        Sprite = Sprite.Load(art),
        Color = color,
        Burst = 1,
        Size = size,
        Lifetime = seconds,
        SizeOverLife = Curve.Linear((0, 0.35f), (0.3f, 0.85f), (1, 1)),
        AlphaOverLife = Curve.Linear((0.4f, 1), (1, 0)),
        Rotation = new(0, 360),
    };

    /// <summary>
    /// A ball of fire. It collapses rather than fades, since a pale fire looks like mud on the night.
    /// </summary>
    public static ParticleSettings Fireball(Between size, float seconds) => new()
    {
        Sprite = Sprite.Load("effects/explosion"),
        Burst = 1,
        Size = size,
        Lifetime = seconds,
        SizeOverLife = Curve.Smooth((0, 0.35f), (0.25f, 1), (0.55f, 0.9f), (1, 0.1f)),
        AlphaOverLife = Curve.Linear((0.85f, 1), (1, 0)),
        Rotation = new(0, 360),
        Spin = new(-60, 60),
    };

    public static ParticleSettings Shockwave(float size) => Flash("effects/ring", Color.Rgb(0xFFF6DC), size, 0.3f);
}
