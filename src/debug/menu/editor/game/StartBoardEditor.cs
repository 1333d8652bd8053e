using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Piece = (Quennet.Puzzles.Merges.CellType Type, ushort Level);

namespace Quennet.Zoradi.Configs;

/// <summary>Lays out a start board square by square: a click steps a square's kind or its level.</summary>
internal sealed class StartBoardEditor(int brushLabelWidth)
{
    private static readonly Piece Unlisted = (CellType.Empty, 0);
    private static readonly IReadOnlyList<string> BrushNames = Enum.GetNames<Brush>();

    private Brush _brush;

    /// <summary>What a click on a square changes.</summary>
    private enum Brush
    {
        Type,
        Level,
    }

    public void DrawGrid(List<KeyValuePair<(int X, int Y), Piece>> squares, MergesConfig board)
    {
        using var section = GUITools.BeginSectionScope("Initial values");
        using (Gui.Row())
        {
            Gui.Label("Select brush", brushLabelWidth);
            _brush = (Brush)Gui.Toolbar((int)_brush, BrushNames);
        }

        for (var y = board.Rows - 1; y >= 0; y--)
        {
            using var row = Gui.Row();
            for (var x = 0; x < board.Columns; x++)
                DrawSquare(squares, (x, y), board.MaxCellLevel);
        }

        if (Gui.Button("Clean grid"))
            squares.Clear();

        using var legend = GUITools.BeginSectionScope("Short Names");
        foreach (var type in CellTypeUtils.AllTypes)
            Gui.Label($"{type.ToShortString()} - {type}");
    }

    private void DrawSquare(List<KeyValuePair<(int X, int Y), Piece>> squares, (int X, int Y) square, int maxLevel)
    {
        var index = squares.FindIndex(listed => listed.Key == square);
        var piece = index < 0 ? Unlisted : squares[index].Value;
        var code = piece.Type.ToShortString();
        if (Gui.Button(piece.Type.IsRegular() ? $"{code}({piece.Level})" : code))
            piece = Step(piece, maxLevel);

        if (index >= 0 && piece == Unlisted)
            squares.RemoveAt(index);
        else if (index >= 0)
            squares[index] = new(square, piece);
        else if (piece != Unlisted)
            squares.Add(new(square, piece));
    }

    private Piece Step(Piece piece, int maxLevel) => _brush == Brush.Level
        ? (piece.Type, (ushort)((piece.Level + 1) % (Math.Max(maxLevel, 0) + 1)))
        : (CellTypeUtils.AllTypes.FirstOrDefault(type => type > piece.Type, CellTypeUtils.AllTypes[0]), piece.Level);
}
