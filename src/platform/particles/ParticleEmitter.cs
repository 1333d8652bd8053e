/*
 * Simulates particles as structs in one list and draws them as sprites. Beginning an emission adds
 * the burst and sets the time left to emit; from then on the loop's animation phase moves the
 * living, drops the expired and adds what the rate owes, while drawing only reads the list.
 * Positions and velocities are in the emitter's space or the world's, as the settings say, and
 * birth and drawing must agree on which.
 */
using System.Runtime.InteropServices;

namespace Korvelin.Platform;

/// <summary>Throws out, moves and draws particles. Playing or clearing it does the same to emitters below it.</summary>
public sealed class ParticleEmitter : Visual, IAnimated
{
    private readonly List<Particle> _particles = [];
    private float _emittingFor;
    private float _owed;

    /// <summary>
    /// The capacity is the burst plus what the rate can keep alive: a burst of 10 and 20 a second,
    /// living at most 0.5 seconds, make 20.
    /// </summary>
    public required ParticleSettings Settings
    {
        get;
        init
        {
            field = value;

            // Room is made while the emitter is built, so that its first play allocates nothing.
            _particles.Capacity = value.Burst + (int)MathF.Ceiling(value.Rate * value.Lifetime.Max);
        }
    }

    public bool PlayOnEnable { get; set; }

    /// <summary>While true it emits without end. Switching it off lets the particles burn out.</summary>
    public bool Looping { get; set; }

    /// <summary>0 freezes it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds from playing it, unlooped, until its last particle is gone.</summary>
    public float TotalDuration => Settings.Duration + Settings.Lifetime.Max;

    public bool IsPlaying => Looping || _emittingFor > 0 || _particles.Count > 0;

    /// <summary>
    /// Starts at the owner, so emitters beside this one begin too. Living particles stay, and the
    /// time left to emit is set anew, not added to.
    /// </summary>
    public void Play() => ForEachInTree(Owner, static emitter => emitter.Begin());

    /// <summary>Removes the particles and ends an unlooped emission.</summary>
    public void Clear() => ForEachInTree(Owner, static emitter => emitter.OnDisable());

    void IAnimated.Animate(float delta)
    {
        delta *= Speed;
        if (delta <= 0 || !IsPlaying)
            return;

        // Moves before emitting, so that a newborn keeps age 0 and its birthplace until the next
        // step.
        Move(delta);
        // An unlooped emission counts only the part of the step before its end. Fractions carry
        // over: 20 a second in steps of 0.016 owes 0.32 each, so the fourth reaches 1.28, emits
        // one and keeps 0.28.
        _owed += Settings.Rate * (Looping ? delta : Math.Clamp(_emittingFor, 0, delta));
        _emittingFor -= delta;
        for (; _owed >= 1; _owed--)
            Emit();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        _particles.Clear();
        (_emittingFor, _owed) = (0, 0);
    }

    protected internal override void Draw(Painter painter)
    {
        if (_particles.Count == 0)
            return;

        var settings = Settings;
        var toLocal = Matrix3x2.Identity;
        // Brings world positions back into the emitter's space. A transform scaled to zero has no
        // inverse, so nothing is drawn.
        if (settings.InWorldSpace && !Matrix3x2.Invert(Transform.LocalToWorld, out toLocal))
            return;

        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var color = settings.EndColor is { } end ? Color.Lerp(settings.Color, end, life) : settings.Color;
            var angle = settings.FacesMotion ? particle.Velocity.Angle() - 90 : particle.Rotation;
            // Size is a width, so dividing by the sprite's width and scaling both axes alike keeps
            // its proportions.
            var scale = particle.Size / settings.Sprite.Size.X;
            var placing = Matrix3x2.CreateScale(settings.SizeOverLife.Evaluate(life))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(angle))
                * Matrix3x2.CreateTranslation(particle.Position)
                * toLocal;
            var bounds = settings.Sprite.Bounds;
            painter.DrawSprite(
                settings.Sprite,
                new Rect(bounds.Min * scale, bounds.Size * scale),
                color.WithAlpha(color.A * settings.AlphaOverLife.Evaluate(life)),
                placing);
        }
    }

    private static void ForEachInTree(SceneObject node, Action<ParticleEmitter> act)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is ParticleEmitter emitter)
                act(emitter);
        }

        foreach (var child in node.ChildSpan)
            ForEachInTree(child, act);
    }

    private void Begin()
    {
        _emittingFor = Settings.Duration;
        for (var i = 0; i < Settings.Burst; i++)
            Emit();
    }

    private void Emit()
    {
        var settings = Settings;
        var within = new Between(-0.5f, 0.5f);
        var space = settings.InWorldSpace ? Transform.LocalToWorld : Matrix3x2.Identity;
        var place = settings.Area * new Vector2(within.Draw(), within.Draw());
        var velocity = Maths.Direction(settings.Direction.Draw()) * settings.Speed.Draw();
        _particles.Add(new Particle
        {
            Position = Vector2.Transform(place, space),
            Velocity = Vector2.TransformNormal(velocity, space),
            Lifetime = settings.Lifetime.Draw(),
            Size = settings.Size.Draw(),
            Rotation = settings.Rotation.Draw(),
            Spin = settings.Spin.Draw(),
        });
    }

    private void Move(float delta)
    {
        // Exponential decay keeps the same share however time is sliced: at a drag of 2, one step
        // of 0.5 keeps about 0.37, as do two of 0.25.
        var kept = MathF.Exp(-Settings.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Settings.Gravity * delta) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
        }

        // Removal waits for the loop to end, as the list must not change size while its span is in
        // use.
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    /// <summary>One particle, in the emitter's space or the world's.</summary>
    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
