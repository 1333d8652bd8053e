using Newtonsoft.Json.Linq;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;

namespace Zoradi.Tests.Game;

/// <summary>A file that cannot be read costs what it held, and nothing that another file holds.</summary>
public sealed class LostFileTests
{
    // Time enough for a lesson to lay out its board and bring the mascot, had it started.
    private const float SecondsForALesson = 2;

    // Before the first record says whether it is done.
    private const int ShortCut = 20;

    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["emptied"] = path => File.WriteAllBytes(path, []),
        ["cut short"] = path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..ShortCut]),
        ["replaced by a folder"] = path =>
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        },
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    public static TheoryData<string, string> LessonsAndDamages()
    {
        var rows = new TheoryData<string, string>();
        foreach (var step in (string[])[StepIds.Step02, StepIds.Step08])
        {
            foreach (var damage in Damages.Keys)
                rows.Add(step, damage);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void Veteran_whose_lesson_file_is_lost_finds_the_game_as_it_was(string damage)
    {
        using var game = TestGame.Resume(health: 6, day: 3, moves: 4);
        var before = new JObject();

        game.Relaunch(whileClosed: () =>
        {
            before = game.ReadSave("Session");
            Damages[damage](game.SavePath("Tutorial"));
        });
        game.Settle();
        game.Wait(SecondsForALesson);
        game.Get<Korvelin.Core.ProfileService>().Save(game.Session);

        Assert.Contains(game.TakeErrors(), error => error.Message.Contains(damage == "replaced by a folder"
            ? game.SavePath("Tutorial")
            : "Tutorial.json could not be read whole"));
        Assert.Equal(WithoutLaunchMark(before), WithoutLaunchMark(game.ReadSave("Session")));
        LessonAssert.IsOver(game);
        var lessons = game.Tutorial.AdditionalTutorials.Append(game.Tutorial.MainTutorial);
        Assert.All(lessons, lesson => Assert.True(lesson.Completed));
    }

    [Theory]
    [MemberData(nameof(LessonsAndDamages))]
    public void New_player_or_pupil_whose_lesson_file_is_lost_starts_the_lessons_again(string step, string damage)
    {
        using var game = TestGame.FirstPlay();
        game.Settle();
        var prepared = BoardSketch.Of(game.Board);
        game.FollowLessonsUntil(() => game.Tutorial.MainTutorial.CurrentPart == step);

        game.Relaunch(whileClosed: () => Damages[damage](game.SavePath("Tutorial")));
        game.Settle();
        game.TakeErrors();

        Assert.False(game.Tutorial.MainTutorial.Completed);
        Assert.Equal((prepared, 5), (BoardSketch.Of(game.Board), game.Moves));
        game.FollowLessonsUntil(() => game.Hand is not null);
        game.TakeErrors();
    }

    [Fact]
    public void Veteran_whose_general_file_is_lost_keeps_the_best_score_that_the_game_began_with()
    {
        using var game = TestGame.Resume(
            day: 4, prepare: game => game.Session.LastScore = game.General.BestScore.Value = 9);

        game.Relaunch(whileClosed: () => Damages["emptied"](game.SavePath("General")));
        game.TakeErrors();

        Assert.Equal((9, true), (game.General.BestScore.Value, game.General.FirstNight));
    }

    // Every launch marks the session so, until the board's bar first shows.
    private static string WithoutLaunchMark(JObject session)
    {
        session.Remove("IsFirstAttemptInSession");
        return session.ToString();
    }
}
