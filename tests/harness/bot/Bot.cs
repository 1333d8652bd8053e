using System.Runtime.CompilerServices;
using Korvelin.Core;
using Korvelin.StandIns;
using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Harness;

/// <summary>
/// A willing player who can pick the game up wherever it stands. It may look at anything, but it touches the game
/// through the pointer alone.
/// </summary>
public sealed partial class Bot(TestGame game, int seed = 1)
{
    private const float ReactionTime = 0.2f;
    private const float DefaultPatience = 240;

    // Best first. The pause popup's "Restart" is never reached, since it also has a "Continue".
    private static readonly string[] Answers = ["Accept", "Revive", "Claim", "Continue", "Close", "Restart"];

    private readonly SeededRandom _random = new(seed);

    /// <summary>The classes of the panels that it has found open.</summary>
    public HashSet<Type> Seen { get; } = [];

    /// <summary>Whether it hurries the nights along.</summary>
    public bool FastForwards { get; init; } = true;

    /// <summary>Whether it plays the board and the lessons, or only answers what asks it something.</summary>
    public bool Plays { get; set; } = true;

    /// <summary>False during the start-up, and from when a game is given up until the next one is on screen.</summary>
    public bool IsInPuzzle => game.Shown<PuzzleHudPanel>() is not null && game.Session.State.Value is not null;

    /// <summary>Plays until the condition holds, and throws if it does not within the seconds given.</summary>
    public void PlayUntil(
        Func<bool> isDone,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(isDone))] string? description = null)
    {
        for (var end = game.Host.Clock.UtcNow.AddSeconds(seconds); !isDone(); Act())
        {
            if (game.Host.Clock.UtcNow > end)
            {
                var open = string.Join(", ", OpenPanels().Select(panel => $"{panel.Owner.Name} {panel.State}"));
                throw new TimeoutException(string.Join(
                    '\n', [$"Played {seconds} s in vain for {description}. Open: {open}", .. game.Host.Log.Errors]));
            }
        }
    }

    /// <summary>Does the next sensible thing, if there is one, and lets a moment pass.</summary>
    public void Act()
    {
        var panels = OpenPanels();
        Seen.UnionWith(panels.Select(panel => panel.GetType()));

        if (game.Card is { } card)
            AnswerCard(card);
        else if (panels.FindAll(panel => panel is PopupBase and not NotificationPanel) is [_, ..] popups)
            AnswerPopups(popups);
        else if (Plays && IsInPuzzle && !game.CopyHand() && !game.TapMascot())
            PlayPuzzle(panels);

        game.Wait(ReactionTime);
    }

    private List<Panel> OpenPanels() =>
        [.. game.FindAll<Panel>().Where(panel => panel.State.CurrentValue != Panel.PanelState.Hide)];

    private void AnswerCard(OverlayCard card)
    {
        if (card is AdvertCard { IsWatched: true })
            game.ClickMainButton();
        else if (card is not AdvertCard)
            TryClick(card.Owner.FindAllInChildren<Button>().Where(button => button.Owner.Name == "Close"));
    }

    private void AnswerPopups(List<Panel> popups)
    {
        var buttons = popups.SelectMany(popup => popup.Owner.FindAllInChildren<Button>()).ToList();
        TryClick(Answers.SelectMany(answer => buttons.Where(button => button.Owner.Name == answer)));
    }

    /// <summary>Clicks the first of the buttons that is within reach.</summary>
    private bool TryClick(params IEnumerable<Button> buttons)
    {
        if (buttons.FirstOrDefault(button => button.Interactable && TestGame.IsWithinReach(button)) is not { } chosen)
            return false;

        game.Click(chosen);
        return true;
    }
}
