using Korvelin.Core;

namespace Zoradi.Harness;

/// <summary>
/// Walks through the real game and stops at every screen, once in each of the given languages. The gallery takes a
/// picture at each stop and the content check reads its texts.
/// </summary>
/// <param name="look">Is called at each stop, with the stop's name, while the game stands still.</param>
public sealed partial class Tour(IReadOnlyList<Language> languages, Action<TestGame, string> look)
{
    // Coarse, since nobody watches what happens between the stops.
    private const float FrameTime = 1 / 20f;

    // Bubbles and groups of labels take this long to fit themselves round a new text.
    private const int FramesToFit = 3;

    private TestGame _game = null!;

    /// <summary>Each walk plays a game of its own, so any may be left out.</summary>
    public static IReadOnlyDictionary<string, Action<Tour>> Walks { get; } = new Dictionary<string, Action<Tour>>
    {
        ["start"] = tour => tour.WalkStart(),
        ["tutorial"] = tour => tour.WalkTutorial(),
        ["day"] = tour => tour.WalkDay(),
        ["bag"] = tour => tour.WalkBag(),
        ["night"] = tour => tour.WalkNight(),
        ["boss"] = tour => tour.WalkBossNight(),
        ["menus"] = tour => tour.WalkMenus(),
        ["offers"] = tour => tour.WalkOffers(),
        ["rewards"] = tour => tour.WalkRewards(),
        ["outside"] = tour => tour.WalkOutside(),
        ["pieces"] = tour => tour.WalkPieces(),
    };

    /// <summary>Makes it the game that the following stops are in.</summary>
    private TestGame Enter(TestGame game)
    {
        game.Host.FrameTime = FrameTime;
        Localization.Current.Language = languages[0];
        return _game = game;
    }

    /// <summary>Stops at what is on screen now.</summary>
    /// <param name="rewrite">Sets those texts again that do not follow a change of language by themselves.</param>
    private void Stop(string name, Action? rewrite = null) => InEachLanguage(() =>
    {
        rewrite?.Invoke();
        Look(name);
    });

    /// <summary>Stops at a panel, which is opened anew for each language because it translates as it opens.</summary>
    /// <param name="whileOpen">Brings the open panel into the state to stop at.</param>
    /// <param name="close">Closes a panel that must not simply be hidden.</param>
    private void StopAt<T>(string name, Func<T> open, Action<T>? whileOpen = null, Action<T>? close = null)
        where T : Panel => InEachLanguage(() =>
    {
        var panel = open();
        _game.WaitUntil(() => panel.State.CurrentValue == Panel.PanelState.Show, description: name);
        whileOpen?.Invoke(panel);
        Look(name);
        (close ?? (shown => shown.Hide()))(panel);
        _game.WaitUntil(() => panel.State.CurrentValue == Panel.PanelState.Hide, description: $"{name} to close");
    });

    private T Open<T>(Action<T>? prepare = null, object? id = null)
        where T : Panel
    {
        var panel = _game.Load<T>(id);
        prepare?.Invoke(panel);
        panel.Show();
        return panel;
    }

    private void InEachLanguage(Action visit)
    {
        foreach (var language in languages)
        {
            Localization.Current.Language = language;
            visit();
        }
    }

    private void Look(string name)
    {
        _game.Host.FrameTime = 0;
        _game.Step(FramesToFit);
        Canvas.LayOutAllNow();
        look(_game, name);
        _game.Host.FrameTime = FrameTime;
    }
}
