using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Configs;

/// <summary>Edits the board's rules, its spawn bag and the board that a new game starts from.</summary>
public sealed class MergesConfigDrawer : ConfigEntryDrawer<MergesConfig>
{
    private readonly StartBoardEditor _startBoard = new(GUITools.LabelSize);

    protected override void Draw(Prefs prefs, MergesConfig config, IReadOnlyList<ConfigEntry> configs)
    {
        GUITools.DrawSimpleFields(config);
        using (GUITools.BeginSectionScope("DropParams"))
        {
            for (var i = 0; i < config.DropParams.Count; i++)
                config.DropParams[i] = GUITools.DrawField($"{(CellType)i} ", config.DropParams[i]);
        }

        _startBoard.DrawGrid(config.InitialValues, config);
    }
}
