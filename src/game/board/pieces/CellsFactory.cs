/*
 * Create finds the pool by the id of the cell's kind and level, and runs Initialize once the piece
 * has its parent and position; Return finds the pool by the piece's own Id.
 */
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Takes pieces out of their pools, as good as new, and puts them back.</summary>
public sealed class CellsFactory
{
    private Container _container = null!;
    private BoardSettings _settings = null!;

    public void Construct(Container container, BoardSettings settings) =>
        (_container, _settings) = (container, settings);

    public CellObject Create(MergesCell cell, (int X, int Y) coord)
    {
        var piece = _container.Resolve<CellsPool>(cell.Type.GetCellId(cell.Level)).Spawn();
        piece.Owner.SetParent(_settings.CellsContainer.Owner);
        piece.Transform.Position = _settings.GetCellPosition(coord);
        // Undoes any turn left from earlier use; Initialize does the same for the scale.
        piece.Transform.LocalRotation = 0;
        piece.Initialize();
        return piece;
    }

    public void Return(CellObject cell)
    {
        _container.Resolve<CellsPool>(cell.Id).Despawn(cell);
        cell.Dispose();
    }
}
