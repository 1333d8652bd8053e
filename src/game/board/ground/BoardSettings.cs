using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>The board's geometry: the size of a square, and where a coordinate lies in the world.</summary>
public sealed class BoardSettings : Component
{
    private int _columns;
    private int _rows;

    /// <summary>The parent of every piece. It stands at the origin and is scaled by <see cref="Offset"/>.</summary>
    public required Transform CellsContainer { get; init; }

    /// <summary>The parent of dragons, projectiles and the boss marker, placed and scaled like the pieces'.</summary>
    public required Transform WaveContainer { get; init; }

    /// <summary>The edging round the board.</summary>
    public required SpriteRenderer Tile { get; init; }

    /// <summary>The room, in world units, that a board of any size is scaled to fit.</summary>
    public required Vector2 Area { get; init; }

    /// <summary>The edge of one square in world units: 1 on the default board.</summary>
    public float Offset { get; private set; } = 1;

    public void Construct(IMergesConfig config)
    {
        (_columns, _rows) = (config.Columns, config.Rows);
        Offset = Math.Min(Area.X / _columns, Area.Y / _rows);
        CellsContainer.LocalScale = WaveContainer.LocalScale = new Vector2(Offset);
    }

    /// <summary>The centre of a square, on the board or beyond it.</summary>
    public Vector3 GetCellPosition((int X, int Y) coord) => Locate(CellsContainer.Position, coord.X, coord.Y, 0);

    public Vector3 GetCellPosition(float x, float y) => Locate(Vector3.Zero, x, y, 0);

    /// <summary>A point between squares, for what flies over the board at night.</summary>
    public Vector3 GetCellPosition((float X, float Y) point, float z = 0) =>
        Locate(WaveContainer.Position, point.X, point.Y, z);

    private Vector3 Locate(Vector3 origin, float x, float y, float z) =>
        new((origin.X + x - (_columns - 1) / 2f) * Offset, (origin.Y + y - (_rows - 1) / 2f) * Offset, z);
}
