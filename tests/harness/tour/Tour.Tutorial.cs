/*
 * Plays the tutorial from a first launch and stops once at each new page that the mascot shows on
 * the way. ReadUntil drives the game with a condition that also acts, and _pagesRead, which lasts
 * for the whole tour, tells it which pages are done.
 */
using Korvelin.Utilities;
using Quennet;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Harness;

// Every page of every lesson, as a new player meets it.
public sealed partial class Tour
{
    // By then the hand or the highlight that goes with a page has appeared.
    private const float SecondsToPoint = 0.7f;

    private readonly HashSet<string> _pagesRead = [];

    private void WalkTutorial()
    {
        using var game = Enter(TestGame.FirstPlay());
        ReadUntil("day1.message7");
        game.FollowLessonsUntil(() => game.Tutorial.MainTutorial.Completed);

        // With a single move left, one drag is enough to go on to the pages of the second day.
        game.Session.Moves.Value = 1;
        game.Drag((0, 0), Direction.Right);
        ReadUntil("day2.message1.part2");
        SkipToDay(7);
        ReadUntil("day7.message3");
        SkipToDay(9);
        ReadUntil("day10.message2");
    }

    private void SkipToDay(int day)
    {
        // The day is changed only once the mascot has gone, so that no open page is cut short.
        _game.FollowLessonsUntil(() => _game.Find<MascotPanel>() is null);
        _game.Wait(1);
        _game.Session.Day.Value = day;
    }

    private void ReadUntil(string lastPage) => _game.FollowLessonsUntil(() =>
    {
        if (_game.Shown<SunrisePanel>() is { } gift)
            _game.Click(gift.ClaimButton);
        if (_game.Shown<MascotPanel>() is { } mascot)
            StopAtNewPage(mascot);
        return _pagesRead.Contains(lastPage);
    });

    private void StopAtNewPage(MascotPanel mascot)
    {
        var key = mascot.Page;
        // The key "tutorial.day1.message7.subtitle" becomes "day1.message7", and the stop
        // "tutorial-day1-message7". Subtitles of one page thus share a single stop.
        var page = key.Replace("tutorial.", "").Split(".subtitle")[0];
        if (!_pagesRead.Add(page))
            return;

        _game.WaitUntil(() => mascot.DescriptionText.Text == Localization.Current.Translate(key) && !mascot.IsTyping);
        _game.Wait(SecondsToPoint);
        Stop(
            $"tutorial-{page.Replace('.', '-')}",
            () => mascot.DescriptionText.Text = Localization.Current.Translate(key));
    }
}
