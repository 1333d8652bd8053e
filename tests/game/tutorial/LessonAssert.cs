using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

/// <summary>What the tutorial's tests ask of a game.</summary>
internal static class LessonAssert
{
    /// <summary>Nothing of a lesson is left: no lock, no freeze, no dim, no hand and no mascot.</summary>
    public static void IsOver(TestGame game)
    {
        Assert.Equal(0, game.Get<InputManager>().OtherLocks);
        Assert.False(game.Wave.FreezeWaveTutor);
        Assert.False(game.Get<InputCellLocker>().IsLocked);
        Assert.DoesNotContain(game.Pieces, piece => piece.Locked);
        Assert.Empty(game.FindAll<SpriteMask>());
        Assert.Null(game.Hand);
        Assert.Null(game.Find<MascotPanel>());
    }

    /// <summary>Reads on, and fails unless the mascot comes to the page with this key.</summary>
    public static void ComesTo(TestGame game, string page)
    {
        var text = game.Get<Quennet.Zoradi.Localizer>().Translate($"tutorial.{page}.subtitle.merrowind");
        game.FollowLessonsUntil(() => game.Shown<MascotPanel>()?.DescriptionText.Text == text);
    }
}
