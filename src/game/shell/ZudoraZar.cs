using Korvelin.Core;
using Quennet.Zoradi.Modules.Menu;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi;

/// <summary>The application object: once the services are up, it plays the puzzle over and over.</summary>
public sealed class ZudoraZar : BaseApp
{
    private Profile.Session _session = null!;
    private Profile.General _general = null!;

    public string PuzzleScene { get; init; } = ZoradiGame.PuzzleScene;

    public string MenuScene { get; init; } = ZoradiGame.MenuScene;

    public void Construct(Profile.Session session, Profile.General general)
    {
        _session = session;
        _general = general;
    }

    /// <summary>Shows the menu, and goes on to the puzzle from there.</summary>
    public void OpenMenu() => PlayOnce<MenuToken, MenuToken.Next>(MenuScene).Forget();

    protected override void StartGame()
    {
        _session.IsFirstAttemptInSession = true;
        if (_general.LastDeathReset == default)
        {
            _general.DeathForLastDay.Value = 0;
            _general.LastDeathReset = Time.UtcNow;
        }

        PlayPuzzle();
    }

    private void PlayPuzzle() => PlayOnce<PuzzleToken, PuzzleToken.Kind>(PuzzleScene).Forget();

    // Every result of either module leads to the puzzle.
    private async Flow PlayOnce<TToken, TResult>(string scene)
        where TToken : ModuleToken<TResult>, new()
        where TResult : struct, Enum
    {
        var token = await PlayModule<TToken>(scene);
        RequireKnown(token.Result);
        PlayPuzzle();
    }

    private static void RequireKnown<T>(T result)
        where T : struct, Enum
    {
        if (!Enum.IsDefined(result))
            throw new ArgumentOutOfRangeException(nameof(result), $"Unexpected {typeof(T).Name} result: {result}");
    }
}
