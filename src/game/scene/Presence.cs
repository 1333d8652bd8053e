namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Grows a look into view and shrinks it away, for a thing that is itself switched at a stroke.</summary>
public sealed class Presence : Component, ILateUpdatable
{
    private const float Seconds = 0.18f;

    private float _size;

    public required Func<bool> IsShown { get; init; }

    /// <summary>The thing, whose place the look takes.</summary>
    public required Transform Anchor { get; init; }

    /// <summary>It starts inactive, and must be no child of the anchor.</summary>
    public required SceneObject Look { get; init; }

    public void LateUpdate()
    {
        var target = IsShown() ? 1 : 0;
        if (_size == 0 && target == 0)
            return;
        _size = Maths.MoveTowards(_size, target, Time.RealDelta / Seconds);
        Look.SetActive(_size > 0);
        Look.Transform.Position = Anchor.Position;
        Look.Transform.LocalScale = new Vector2(Ease.Out(_size));
    }
}
