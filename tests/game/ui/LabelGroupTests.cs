/*
 * Opens screens in one language after another and compares the font sizes that grouped labels
 * settle on. Open brings up a screen by its short name, and SharedSize checks one group on it and
 * returns its common size. The language belongs to the shared Localization.Current, so it is set
 * before a screen opens, and a screen must be fully hidden before the next one is opened.
 */
using Korvelin.Core;
using Quennet.Utilities;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

/// <summary>Labels that belong together keep one size, whichever language makes one of them the longest.</summary>
public sealed class LabelGroupTests : IDisposable
{
    private static readonly string[] Tags = ["en", "de", "ru", "th", "ja", "en"];

    private readonly TestGame _game = TestGame.Resume(day: 12, board: Boards.Quiet());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A row holds the name that Open understands and the label groups to measure there; groups on
    /// one screen may differ in size from each other.
    /// </summary>
    public static TheoryData<string, string[]> Screens => new()
    {
        { "pause", ["pause/buttons"] },
        { "settings", ["settings/rows", "settings/friends", "settings/legal"] },
        { "result", ["result/captions", "result/counts"] },
        { "reward", ["reward/buttons"] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_group_shares_the_size_of_its_most_crowded_label_and_grows_again_in_a_roomier_language(
        string screen, string[] groups)
    {
        List<Dictionary<string, float>> sizes = [];
        foreach (var tag in Tags)
        {
            Localization.Current.Language = Language.Find(tag)!;
            var panel = Open(screen);
            _game.Step(3);
            // Assert.Equal compares dictionaries by their content, so the check after the loop
            // covers all the groups of the screen.
            sizes.Add(groups.ToDictionary(group => group, group => SharedSize(group, tag)));
            panel.Hide();
            _game.WaitUntil(() => panel.State.CurrentValue == Panel.PanelState.Hide);
        }

        // The first and the last stop are both in English.
        Assert.Equal(sizes[0], sizes[^1]);
    }

    [Fact]
    public void A_crowded_caption_holds_its_neighbour_back_to_its_own_size()
    {
        // The size is taken as a number at once, because the language changes on the next line and
        // the labels may be fitted again.
        var english = OpenPauseIn("en").Restart.FittedSize;
        var (settings, restart) = OpenPauseIn("ru");

        Assert.Equal(settings.FittedSize, restart.FittedSize);
        // Within the English size, Restart's own Russian text would fit at a larger size than it
        // has, so it is the neighbour that holds it back.
        Assert.True(restart.FittedSizeWithin(english) > restart.FittedSize);

        (Label Settings, Label Restart) OpenPauseIn(string tag)
        {
            Localization.Current.Language = Language.Find(tag)!;
            var pause = Open("pause");
            _game.Step(3);
            // The labels themselves are returned, so the callers read their sizes after the panel
            // has hidden.
            var captions = (Caption("Settings"), Caption("Restart"));
            pause.Hide();
            _game.WaitUntil(() => pause.State.CurrentValue == Panel.PanelState.Hide);
            return captions;
        }

        Label Caption(string button) => _game.FindAll<ChunkyButton>().Single(found => found.Owner.Name == button).Caption;
    }

    private Panel Open(string screen)
    {
        switch (screen)
        {
            case "pause":
                _game.Click("Pause");
                return _game.WaitFor<PausePanel>();
            case "settings":
                _game.Load<SettingsPanel>().Show();
                return _game.WaitFor<SettingsPanel>();
            case "result":
                var result = _game.Load<ResultPanel>();
                result.SetInfo(ResultPanel.InfoType.Result, abortRevive: false);
                result.Show();
                return _game.WaitFor<ResultPanel>();
            // Any name not listed above opens the reward screen, so a new row in Screens needs a
            // case of its own here.
            default:
                _game.Load<RewardPanel>().Show();
                return _game.WaitFor<RewardPanel>();
        }
    }

    private float SharedSize(string group, string tag)
    {
        var labels = _game.FindAll<TextsGroupsElement>().Where(element => element.GroupName == group)
            .Select(element => element.Text).ToList();
        // A single label would agree with itself and prove nothing, so a group must have at least
        // two.
        Assert.True(labels.Count > 1, $"{group} has too few labels");
        Assert.All(labels, label => Assert.False(label.Overflows, $"{label.Text} overflows in {tag}"));
        // The sizes must be exactly equal, with no tolerance, for Distinct to leave only one.
        Assert.Single(labels.Select(label => label.FittedSize).Distinct());
        return labels[0].FittedSize;
    }
}
