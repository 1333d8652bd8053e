namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>The sorting orders that a hole is cut in: those above <c>Back</c>, up to <c>Front</c>.</summary>
public readonly record struct MaskRange(int Back, int Front)
{
    public static MaskRange Only(int sortingOrder) => new(sortingOrder - 1, sortingOrder);

    public void ApplyTo(SpriteMask mask) => (mask.BackSortingOrder, mask.FrontSortingOrder) = (Back, Front);
}
