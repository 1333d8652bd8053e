using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;

namespace Quennet.Zoradi.Configs;

/// <summary>The main tutorial's prepared board, and the squares that each of its lessons leaves open.</summary>
public sealed class TutorialConfig : ConfigEntry
{
    public TutorialType MainTutorial = TutorialType.MainTutorial;

    public override string Name => "Tutorial Config";

    public List<KeyValuePair<(int X, int Y), (CellType Type, ushort Level)>> TutorialInitialValues { get; set; } = [];

    /// <summary>Seconds after which the mascot turns to its next message by itself.</summary>
    public float MascotMessageAutoChangeTime { get; set; } = 10f;

    public List<OpenSquare?> FirstUnlockedCells { get; set; } = Open((0, 4), (1, 4));

    public List<OpenSquare?> SecondUnlockedCells { get; set; } = Open((1, 2), (2, 2), (3, 2), (1, 1), (2, 1), (3, 1));

    public List<OpenSquare?> ThirdUnlockedCells { get; set; } = Open((1, 2), (2, 2), (3, 2), (1, 1), (2, 1), (3, 1));

    public List<OpenSquare?> ChestUnlockedCells { get; set; } = Open((3, 2), (4, 2), (4, 1), (4, 0));

    public List<OpenSquare?> ChestActivateCell { get; set; } = Open((4, 0));

    public List<KeyValuePair<TutorialType, List<TutorialType>>> AdditionalTutorials { get; set; } =
    [
        new(TutorialType.NightTutorial, [TutorialType.MainTutorial]),
        new(TutorialType.BossesTutorial, [TutorialType.MainTutorial, TutorialType.NightTutorial]),
    ];

    /// <summary>Whether every lesson can be played to its end, whatever the pupil does, on these rules.</summary>
    public override bool IsUsableWith(IReadOnlyList<ConfigEntry> entries)
    {
        var (rules, session) = (entries.OfType<MergesConfig>().First(), entries.OfType<SessionConfig>().First());

        // The lessons are only rehearsed on rules that the game can run on at all.
        return MainTutorial == TutorialType.MainTutorial
            && rules.IsUsableWith(entries) && session.IsUsableWith(entries)
            && rules.CanLayOut(TutorialInitialValues)
            && new Rehearsal(rules, this, session).Succeeds();
    }

    private static List<OpenSquare?> Open(params (int X, int Y)[] squares) =>
        [.. squares.Select(square => new OpenSquare(square, (true, true)))];
}
