namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>One square's share of the outline that runs round a group of hinted squares.</summary>
public sealed class HelpCellMask : Component
{
    public required SceneObject LeftMask { get; init; }

    public required SceneObject RightMask { get; init; }

    public required SceneObject TopMask { get; init; }

    public required SceneObject BottomMask { get; init; }

    public required CornerMask LtCorner { get; init; }

    public required CornerMask LbCorner { get; init; }

    public required CornerMask RtCorner { get; init; }

    public required CornerMask RbCorner { get; init; }

    public void SetVisible(bool top, bool left, bool right, bool bottom)
    {
        TopMask.SetActive(top);
        LeftMask.SetActive(left);
        RightMask.SetActive(right);
        BottomMask.SetActive(bottom);
        LtCorner.SetVisible(top, left);
        RtCorner.SetVisible(top, right);
        LbCorner.SetVisible(bottom, left);
        RbCorner.SetVisible(bottom, right);
    }

    /// <summary>The outline's three ways past a corner: round it, or straight on along either edge.</summary>
    public sealed record CornerMask(SceneObject Corner, SceneObject Horizontal, SceneObject Vertical)
    {
        public void SetVisible(bool horizontal, bool vertical)
        {
            Corner.SetActive(horizontal && vertical);
            Horizontal.SetActive(horizontal && !vertical);
            Vertical.SetActive(vertical && !horizontal);
        }
    }
}
