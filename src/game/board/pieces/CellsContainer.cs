/*
 * Keeps two dictionaries that mirror each other, so that a piece can be found by its square and a
 * square by its piece. Spawn and Remove exchange pieces with the factory and raise the events,
 * while Move, Swap and UpdateCell only rewrite entries. Register writes both directions but clears
 * nothing, so whoever vacates a square must remove its old entry.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Knows which piece stands on which square. Only the board's animations change it.</summary>
public sealed class CellsContainer : IEnumerable<CellObject>
{
    private const float DepthPerRow = 0.5f;

    private readonly Dictionary<(int X, int Y), CellObject> _coordToCell = [];
    private readonly Dictionary<CellObject, (int X, int Y)> _cellToCoord = [];
    private CellsFactory _factory = null!;

    public event Action<CellObject>? OnCellCreated;

    /// <summary>Raised while the piece is still registered.</summary>
    public event Action<CellObject>? OnCellRemoved;

    /// <summary>
    /// The indexers throw when there is no entry; TryGetValue is for a square or piece that may not
    /// be registered.
    /// </summary>
    public (int X, int Y) this[CellObject cell] => _cellToCoord[cell];

    public CellObject this[(int X, int Y) coord] => _coordToCell[coord];

    public CellObject this[int x, int y] => _coordToCell[(x, y)];

    /// <summary>Lower rows are drawn in front.</summary>
    public static float DepthOfRow(int row) => row * DepthPerRow;

    public void Construct(CellsFactory factory) => _factory = factory;

    public bool TryGetValue((int X, int Y) coord, [NotNullWhen(true)] out CellObject? cell) =>
        _coordToCell.TryGetValue(coord, out cell);

    public bool TryGetValue(CellObject cell, out (int X, int Y) coord) => _cellToCoord.TryGetValue(cell, out coord);

    /// <summary>Puts a new piece on a square, in place of any that stands there.</summary>
    public CellObject Spawn(MergesCell cell, (int X, int Y) coord)
    {
        if (_coordToCell.ContainsKey(coord))
            Remove(coord);

        var piece = _factory.Create(cell, coord);
        Register(piece, coord);
        OnCellCreated?.Invoke(piece);
        // This comes after the event, so a lock or selection that a listener sets in OnCellCreated
        // doesn't last.
        piece.Selected = piece.Locked = false;
        return piece;
    }

    /// <summary>
    /// Both entries are gone before the piece returns to its pool, so the registry doesn't point at
    /// an idle piece.
    /// </summary>
    public void Remove((int X, int Y) coord)
    {
        var piece = Require(coord, "remove");
        OnCellRemoved?.Invoke(piece);
        _coordToCell.Remove(coord);
        _cellToCoord.Remove(piece);
        _factory.Return(piece);
    }

    /// <summary>
    /// The squares are copied to a list first, because Remove changes the dictionary they come
    /// from.
    /// </summary>
    public void Clear() => _coordToCell.Keys.ToList().ForEach(Remove);

    /// <summary>Changes only the registry; carrying the piece over is the caller's business.</summary>
    public void Move((int X, int Y) from, (int X, int Y) to)
    {
        // An empty start throws, and so does a move to the piece's own square, since that counts
        // as occupied.
        var piece = Require(from, "move");
        if (_coordToCell.ContainsKey(to))
            throw new InvalidOperationException($"Can't move cells. Reason: destination cell {Text(to)} are not empty");

        UpdateCell(to, piece);
    }

    /// <inheritdoc cref="Move"/>
    public void Swap((int X, int Y) first, (int X, int Y) second)
    {
        // Both pieces are looked up before anything is written, so an empty square throws with the
        // registry unchanged. The two Register calls then overwrite all four entries, and nothing
        // is left to remove.
        var (one, other) = (Require(first, "swap"), Require(second, "swap"));
        Register(one, second);
        Register(other, first);
    }

    /// <inheritdoc cref="Move"/>
    public void UpdateCell((int X, int Y) coord, CellObject cell)
    {
        if (_coordToCell.TryGetValue(coord, out var standing) && standing != cell)
            throw new InvalidOperationException($"Can't update {Text(coord)} because it already has cell");

        // A piece that isn't registered yet has no old square to free. One that already stands on
        // this square is taken off and put back.
        if (_cellToCoord.TryGetValue(cell, out var old))
            _coordToCell.Remove(old);
        Register(cell, coord);
    }

    /// <summary>
    /// Only Z changes: a piece on row 3 gets 1.5. The piece must be registered.
    /// </summary>
    public void UpdateCellsZPosition(CellObject cell) =>
        cell.Transform.Position = cell.Transform.Position with { Z = DepthOfRow(this[cell].Y) };

    /// <summary>
    /// Walks the live registry, so spawning a piece inside a foreach breaks the loop.
    /// </summary>
    public IEnumerator<CellObject> GetEnumerator() => _cellToCoord.Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static string Text((int X, int Y) coord) => $"[{coord.X}:{coord.Y}]";

    private CellObject Require((int X, int Y) coord, string verb) => _coordToCell.GetValueOrDefault(coord)
        ?? throw new InvalidOperationException($"Can't {verb} cells. Reason: {Text(coord)} doesn't exist");

    private void Register(CellObject cell, (int X, int Y) coord) =>
        (_coordToCell[coord], _cellToCoord[cell]) = (cell, coord);
}
