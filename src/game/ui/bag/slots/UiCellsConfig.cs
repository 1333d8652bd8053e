using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The interface's icon of each kind and level of piece.</summary>
public sealed class UiCellsConfig
{
    public required IReadOnlyList<UiCellObject> CellObjects { get; init; }

    /// <summary>The template of an icon that fills its parent, or null for a piece that has none.</summary>
    public Func<Component>? GetCellObject(CellType type, int level)
    {
        var id = type.GetCellId(level);
        return CellObjects.FirstOrDefault(entry => entry.Id == id)?.CellObject;
    }

    /// <summary>The icon template of the piece with this id.</summary>
    public sealed record UiCellObject(string Id, Func<Component> CellObject);
}
