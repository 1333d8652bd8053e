namespace Korvelin.Platform;

/// <summary>What an emitter throws out. It is measured in world units, seconds and degrees from the right.</summary>
public sealed record ParticleSettings
{
    public required Sprite Sprite { get; init; }

    /// <summary>Particles thrown out at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it emits.</summary>
    public float Rate { get; init; }

    /// <summary>How long it emits when it does not loop.</summary>
    public float Duration { get; init; }

    public Between Lifetime { get; init; } = 0.5f;

    /// <summary>The size of the box round the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Between Direction { get; init; } = new(0, 360);

    public Between Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How fast a particle loses its speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's width.</summary>
    public Between Size { get; init; } = 0.2f;

    /// <summary>Multiplies the size, over a life that runs from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Linear((0, 1));

    public Curve AlphaOverLife { get; init; } = Curve.Linear((0.6f, 1), (1, 0));

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the end of a life, if it changes.</summary>
    public Color? EndColor { get; init; }

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns the sprite's top towards where the particle is going.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Leaves particles behind when the emitter moves, instead of carrying them along.</summary>
    public bool InWorldSpace { get; init; }
}
