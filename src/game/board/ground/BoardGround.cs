namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>The checker under the pieces, with a pond wherever the board has a hole.</summary>
public sealed class BoardGround : Component
{
    // Squares overlap a little, or seams would show between them at some window sizes.
    private const float SquareSize = 1.01f;

    private readonly Dictionary<(int X, int Y), SpriteRenderer> _squares = [];

    public required Sprite Light { get; init; }

    public required Sprite Dark { get; init; }

    public required Sprite Hole { get; init; }

    /// <summary>How far the frame reaches beyond the squares, in world units.</summary>
    public required float FrameWidth { get; init; }

    public void ShowSquare((int X, int Y) coord, Vector3 position, bool isHole)
    {
        if (!_squares.TryGetValue(coord, out var square))
        {
            square = new SpriteRenderer { Size = new Vector2(SquareSize), SortingOrder = SortingOrders.Squares };
            _squares[coord] = new SceneObject("Square", Owner).Add(square);
            square.Transform.Position = position;
        }

        square.Sprite = isHole ? Hole : (coord.X + coord.Y) % 2 == 0 ? Light : Dark;
    }
}
