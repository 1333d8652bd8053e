namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Makes its rectangle as wide as the parent's plus a margin, up to a limit.</summary>
public sealed class ExpandWidthToMaxLayout : Component, IUpdatable
{
    public required float MaxWidth { get; init; }

    /// <summary>Negative to stay clear of the parent's sides.</summary>
    public float AdditionalWidth { get; init; }

    /// <summary>Whether it refits every frame.</summary>
    public bool NeedUpdate { get; init; } = true;

    public void ForceReSize() =>
        RectTransform.Width = MathF.Min(Owner.Parent!.RectTransform.Width + AdditionalWidth, MaxWidth);

    public void Update()
    {
        if (NeedUpdate)
            ForceReSize();
    }
}
