namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Shorthand for the builders of things in the world.</summary>
public static class WorldBuilding
{
    /// <summary>A new child, named after its art, that shows it.</summary>
    public static SpriteRenderer AddSprite(
        this SceneObject parent, string art, int sortingOrder, Vector3 position = default)
    {
        var child = new SceneObject(art[(art.LastIndexOf('/') + 1)..], parent);
        child.Transform.LocalPosition = position;
        return child.Add(new SpriteRenderer { Sprite = Sprite.Load(art), SortingOrder = sortingOrder });
    }

    /// <summary>A child that throws out these particles.</summary>
    public static ParticleEmitter AddEmitter(
        this SceneObject parent, string name, int order, ParticleSettings settings) =>
        new SceneObject(name, parent).Add(new ParticleEmitter { Settings = settings, SortingOrder = order });

    /// <summary>Gives the emitter a companion, which plays whenever it does.</summary>
    public static ParticleEmitter With(this ParticleEmitter emitter, string name, ParticleSettings settings)
    {
        emitter.Owner.AddEmitter(name, emitter.SortingOrder, settings);
        return emitter;
    }

    /// <summary>A soft light of a diameter in world units, which brightens what lies behind it.</summary>
    public static SpriteRenderer AddGlow(
        this SceneObject parent, Color color, float size, int order, Material? light = null)
    {
        var glow = parent.AddSprite("effects/light", order);
        (glow.Color, glow.Size) = (color, new Vector2(size));
        glow.Material = light ?? new Material { Blend = BlendMode.Additive };
        return glow;
    }

    /// <summary>Repeats a pose for ever, with a progress from 0 to 1 in each period.</summary>
    public static void Loop(this SceneObject target, float seconds, float startAt, Action<float> pose) =>
        target.Add(Animator.Repeating(seconds, t => pose((t + startAt) % 1)));
}
