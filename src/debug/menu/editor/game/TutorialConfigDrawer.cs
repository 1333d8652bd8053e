using Korvelin.Core;
using Korvelin.Utilities;
using OpenSquare = System.Collections.Generic.KeyValuePair<(int X, int Y), (bool Visible, bool Toucheble)>;

namespace Quennet.Zoradi.Configs;

/// <summary>Edits the tutorial's board and the squares that each of its steps opens.</summary>
public sealed class TutorialConfigDrawer : ConfigEntryDrawer<TutorialConfig>
{
    private const int LabelSize = 45;

    private readonly StartBoardEditor _startBoard = new(LabelSize);

    protected override void Draw(Prefs prefs, TutorialConfig config, IReadOnlyList<ConfigEntry> configs)
    {
        GUITools.DrawSimpleFields(config);
        _startBoard.DrawGrid(config.TutorialInitialValues, configs.OfType<MergesConfig>().First());
        DrawCellsList("First Unlock Cells", config.FirstUnlockedCells);
        DrawCellsList("Second Unlock Cells", config.SecondUnlockedCells);
        DrawCellsList("Third Unlock Cells", config.ThirdUnlockedCells);
        DrawCellsList("Chest Unlock Cells", config.ChestUnlockedCells);
        DrawCellsList("Chest Activate Cell", config.ChestActivateCell);
    }

    private static void DrawCellsList(string name, List<OpenSquare?> list)
    {
        using var section = GUITools.BeginSectionScope(name);
        GUITools.DrawRows(
            list, index => list[index] = DrawSquare(list[index]), () => new OpenSquare((0, 0), (true, true)));
    }

    private static OpenSquare? DrawSquare(OpenSquare? square)
    {
        Gui.Label("Col:", GUITools.EditButtonSize);
        if (square is not { Key: var (x, y), Value: var (visible, touch) })
            return null;

        x = GUITools.DrawField("", x);
        Gui.Label("Row:", GUITools.EditButtonSize);
        y = GUITools.DrawField("", y);
        visible = GUITools.DrawField("Visible:", visible, size: LabelSize);
        touch = GUITools.DrawField("Touch:", touch, size: LabelSize);
        return new OpenSquare((x, y), (visible, touch));
    }
}
