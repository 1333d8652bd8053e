using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

// PENDING bag: delete this file when the real type lands.
public sealed class UiCellsConfig
{
    public Func<Component>? GetCellObject(CellType type, int level) => null;
}

public sealed class InventoryPanel : BottomHudPanel<InventoryPanel.Result>
{
    public enum Result
    {
        Close,
        NightStarted,
    }
}
