/*
 * Declares the panels, the booster button and the bottom bar's controller that other code refers
 * to by type. The methods have empty bodies, so a call such as ShowHud returns at once and shows
 * nothing.
 */
using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

// PENDING hud: delete this file when the real types land.
public sealed class PuzzleHudPanel : Panel
{
    public void UpdateHealth(int health)
    {
    }

    public void AddMoves(Vector3 point, int count)
    {
    }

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

public sealed class BossPanel : Panel;

public sealed class BoosterButton
{
    public Color CurrentCounterColor { get; }
}

public sealed class BottomHudController
{
    public void ShowHud(Panel? owner)
    {
    }
}
