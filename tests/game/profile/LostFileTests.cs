using Korvelin.Core;
using Newtonsoft.Json.Linq;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

/// <summary>A file that cannot be read costs what it held, and nothing that another file holds.</summary>
public sealed class LostFileTests
{
    // Time enough for a lesson to lay out its board and bring the mascot, had it started.
    private const float SecondsForALesson = 2;

    // Before the first record says whether it is done.
    private const int ShortCut = 20;

    private static readonly string[] Sections =
        ["Common", "General", "Session", "Tutorial", "Chests", "Inventory", "Notifications"];

    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["missing"] = File.Delete,
        ["emptied"] = path => File.WriteAllBytes(path, []),
        ["cut short"] = path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..ShortCut]),
        ["holding an empty object"] = path => File.WriteAllText(path, "{}"),
        ["replaced by a folder"] = path =>
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        },
    };

    public static TheoryData<string, string> SectionsAndDamages()
    {
        var rows = new TheoryData<string, string>();
        foreach (var section in Sections)
        {
            foreach (var damage in Damages.Keys)
                rows.Add(section, damage);
        }

        return rows;
    }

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

    public static TheoryData<int, string> FreeMovesAndLessonDamages()
    {
        var rows = new TheoryData<int, string>();
        foreach (var freeMoves in (int[])[0, 1])
        {
            foreach (var damage in (string[])["emptied", "replaced by a folder"])
                rows.Add(freeMoves, damage);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(SectionsAndDamages))]
    public void Veteran_whose_file_is_lost_finds_every_other_file_and_the_game_as_they_were(
        string section, string damage)
    {
        using var game = TestGame.Resume(health: 6, day: 3, moves: 4);
        var others = Sections.Where(other => other != section).ToList();
        var before = new Dictionary<string, string>();

        game.Restart(whileClosed: () =>
        {
            others.ForEach(other => before[other] = WithoutLaunchMarks(game.ReadSave(other)));
            Damages[damage](game.SavePath(section));
        });
        game.WaitForProfile();
        var reports = game.TakeErrors().Select(error => error.Message).ToList();
        // A lost common file asks for the consent again.
        game.Get<CommonProfile>().Gdpr.Value = GdprState.Applied;
        game.WaitForPuzzle(greet: false);
        game.Settle();
        game.Wait(SecondsForALesson);
        game.Get<ProfileService>().Save(null);

        var report = damage switch
        {
            "missing" => null,
            "replaced by a folder" => $"{game.SavePath(section)} is not a file",
            _ => $"{section}.json could not be read whole",
        };
        if (report is null)
            Assert.Empty(reports);
        else
            Assert.Contains(report, Assert.Single(reports), StringComparison.Ordinal);
        Assert.Equal(before, others.ToDictionary(other => other, other => WithoutLaunchMarks(game.ReadSave(other))));
        LessonAssert.IsOver(game);
        // Day 3 is short of the great dragons' first warning, which only the lesson file could have shown as done.
        var lessons = game.Tutorial.AdditionalTutorials.Append(game.Tutorial.MainTutorial);
        Assert.All(lessons, lesson => Assert.Equal(
            section != "Tutorial" || lesson.Type != TutorialType.BossesTutorial, lesson.Completed));
    }

    // The day, the health and the general file's marks of a veteran whose lesson file is lost, and the later lessons
    // that these show the veteran to have reached. A lesson that may still be to come waits for its day.
    [Theory]
    [InlineData(2, 10, "", "NightTutorial")]
    [InlineData(2, 6, "", "NightTutorial DamageTutorial")]
    [InlineData(2, 10, "lost a game", "NightTutorial DamageTutorial")]
    [InlineData(2, 10, "survived a great dragon", "NightTutorial BossesTutorial")]
    [InlineData(16, 10, "", "NightTutorial BossesTutorial")]
    public void Veteran_whose_lesson_file_is_lost_has_done_only_the_later_lessons_that_the_other_files_show(
        int day, int health, string past, string reached)
    {
        using var game = TestGame.Resume(health: health, day: day, prepare: game =>
        {
            (game.General.FirstLose, game.General.DeathCount) = (past == "lost a game", past == "lost a game" ? 1 : 0);
            game.General.FirstBoss = past == "survived a great dragon";
        });
        var played = (game.Day, game.Health, BoardSketch.Of(game.Board));

        game.Restart(whileClosed: () => Damages["emptied"](game.SavePath("Tutorial")));
        game.WaitForProfile();
        var reconciled = Done();
        game.WaitForPuzzle(greet: false);
        game.Settle();
        game.Wait(SecondsForALesson);
        game.TakeErrors();

        Assert.Equal((reached, reached), (reconciled, Done()));
        Assert.Equal(played, (game.Day, game.Health, BoardSketch.Of(game.Board)));
        Assert.True(game.Tutorial.MainTutorial.Completed);
        LessonAssert.IsOver(game);

        string Done() => string.Join(' ', game.Tutorial.AdditionalTutorials
            .Where(lesson => lesson.Completed).Select(lesson => lesson.Type).Order());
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
    public void Player_who_played_on_past_the_lessons_keeps_the_board_and_the_night_still_to_learn()
    {
        using var game = TestGame.FirstPlay();
        game.FollowLessonsUntil(() => game.Tutorial.MainTutorial.Completed);
        // The lessons cost one move; three more of the player's own leave little of the lesson's board.
        new Bot(game).PlayUntil(() => game.Session.DaysMoves == 4);
        game.Settle();
        var played = (BoardSketch.Of(game.Board), game.Moves);

        game.Relaunch(whileClosed: () => Damages["emptied"](game.SavePath("Tutorial")));
        game.Settle();
        game.TakeErrors();

        Assert.Equal(played, (BoardSketch.Of(game.Board), game.Moves));
        Assert.True(game.Tutorial.MainTutorial.Completed);
        Assert.All(game.Tutorial.AdditionalTutorials, lesson => Assert.False(lesson.Completed));
    }

    // The board has had little time to change since the lessons laid it, but it is the player's all the same.
    [Theory]
    [MemberData(nameof(FreeMovesAndLessonDamages))]
    public void Player_who_has_just_finished_the_lessons_and_loses_the_lesson_file_finds_the_game_as_it_was(
        int freeMoves, string damage)
    {
        using var game = PastTheLessons(freeMoves);
        var played = (game.Day, game.Moves, BoardSketch.Of(game.Board));

        game.Relaunch(whileClosed: () => Damages[damage](game.SavePath("Tutorial")));
        game.Settle();
        game.Wait(SecondsForALesson);
        game.TakeErrors();

        Assert.Equal(played, (game.Day, game.Moves, BoardSketch.Of(game.Board)));
        LessonAssert.IsOver(game);
        Assert.True(game.Tutorial.MainTutorial.Completed);
        Assert.All(game.Tutorial.AdditionalTutorials, lesson => Assert.False(lesson.Completed));
    }

    // A session file from before it said whose board it holds leaves the board to judge: one just out of the lessons
    // still looks like theirs, one played on for a few moves no longer does.
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void Session_file_that_does_not_say_whose_board_it_holds_leaves_the_board_to_judge(
        int freeMoves, bool isJudgedOwn)
    {
        using var game = PastTheLessons(freeMoves);
        var played = BoardSketch.Of(game.Board);

        game.Relaunch(whileClosed: () =>
        {
            game.EditSave("Session", save => save.Remove(nameof(Profile.Session.IsOwnBoard)));
            Damages["emptied"](game.SavePath("Tutorial"));
        });
        game.Settle();
        game.TakeErrors();

        Assert.Equal(
            (isJudgedOwn, isJudgedOwn),
            (game.Tutorial.MainTutorial.Completed, BoardSketch.Of(game.Board) == played));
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

    // With the board gone too, only the general file remembers the night that the player has fought.
    [Fact]
    public void Veteran_whose_session_and_lesson_files_are_lost_starts_a_new_game_past_the_lessons()
    {
        using var game = TestGame.Resume(day: 3, prepare: game => game.General.FirstNight = true);

        game.Relaunch(whileClosed: () =>
        {
            Damages["emptied"](game.SavePath("Session"));
            Damages["emptied"](game.SavePath("Tutorial"));
        });
        game.Settle();
        game.Wait(SecondsForALesson);
        game.TakeErrors();

        Assert.Equal(0, game.Day);
        LessonAssert.IsOver(game);
        // The new game meets the first harm and the great dragons still to come.
        Assert.True(game.Tutorial.MainTutorial.Completed);
        Assert.Equal(
            [true, false, false],
            game.Tutorial.AdditionalTutorials.OrderBy(lesson => lesson.Type).Select(lesson => lesson.Completed));
    }

    // A pupil who has finished the first day's lessons and made this many moves of their own since, still on day 0.
    private static TestGame PastTheLessons(int freeMoves)
    {
        var game = TestGame.FirstPlay();
        game.FollowLessonsUntil(() => game.Tutorial.MainTutorial.Completed);
        game.Settle();
        var spent = game.Session.DaysMoves;
        new Bot(game).PlayUntil(() => game.Session.DaysMoves == spent + freeMoves);
        game.Settle();
        Assert.Equal(0, game.Day);
        return game;
    }

    // Every launch counts itself in the common file, and marks the session until the board's bar first shows.
    private static string WithoutLaunchMarks(JObject save)
    {
        save.Remove("IsFirstAttemptInSession");
        save.Remove("Session");
        return save.ToString();
    }
}
