using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

// PENDING hud: delete this file when the real types land.
public sealed class PuzzleHudPanel : Panel
{
    public void UpdateMoves()
    {
    }
}

public sealed class ActivateBoosterPanel : Panel
{
    public void SetBooster(BoosterType type)
    {
    }
}

public sealed class DontClickPanel : Panel;

public sealed class BottomHudController
{
    public void ShowHud(Panel? owner)
    {
    }
}
