/*
 * Chooses between two groups of buttons by the state of the saved session, then leaves the menu
 * for the puzzle. Construct supplies the services and the session that Initialize reads, so it has
 * to run first. Each button's handler hides the panel and finishes the shared token with the same
 * next step; they differ in what they do to the session and in whether they wait for a campaign
 * before finishing.
 */
using Korvelin.Core;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Menu;

/// <summary>The title menu: play, or with a game in progress, continue it or begin a new one.</summary>
public sealed class MenuPanel : Panel
{
    private BrannochService _brannoch = null!;
    private MenuToken _token = null!;
    private Profile.Session _session = null!;
    private Profile.General _general = null!;
    private Profile.Chests _chests = null!;
    private AudioManager _audioManager = null!;
    private CancellationToken _cancellationToken;

    public required Button Play { get; init; }

    public required Button Continue { get; init; }

    public required Button NewGame { get; init; }

    /// <summary>The controls shown when there is no game to continue.</summary>
    public required SceneObject PlayDummy { get; init; }

    /// <summary>The controls shown when there is one.</summary>
    public required SceneObject ContinueDummy { get; init; }

    /// <remarks>The menu holds the general and chest sections, though it shows nothing of them.</remarks>
    public void Construct(
        BrannochService brannoch,
        MenuToken token,
        Profile.Session session,
        Profile.General general,
        Profile.Chests chests,
        AudioManager audioManager,
        CancellationToken cancellationToken)
    {
        _brannoch = brannoch;
        _token = token;
        _session = session;
        _general = general;
        _chests = chests;
        _audioManager = audioManager;
        _cancellationToken = cancellationToken;
    }

    protected override void Initialize()
    {
        base.Initialize();
        _audioManager.PlayMusicLooped(SoundType.MainMenuMusic, MixerGroup.BaseDayMusicTheme);

        // Both conditions are needed: a session without a state shows the Play group, whatever
        // CanContinue says.
        var canContinue = _session.State.Value is not null && _session.CanContinue;
        ContinueDummy.SetActive(canContinue);
        PlayDummy.SetActive(!canContinue);

        Play.Clicked += StartGame;
        NewGame.Clicked += StartNewGame;
        Continue.Clicked += ContinueGame;
    }

    /// <summary>
    /// Mirrors Initialize, so that initializing again does not leave a handler subscribed twice and
    /// one click running it twice.
    /// </summary>
    protected override void DeInitialize()
    {
        Continue.Clicked -= ContinueGame;
        NewGame.Clicked -= StartNewGame;
        Play.Clicked -= StartGame;
        base.DeInitialize();
    }

    private void StartGame()
    {
        Hide();
        _token.Finish(MenuToken.Next.PlayPuzzle);
        _audioManager.PlayOneShot(SoundType.StartTap, MixerGroup.Button);
        _audioManager.PlayOneShot(SoundType.SplashScreen, MixerGroup.Sound);
    }

    private void StartNewGame()
    {
        Hide();
        // The session is reset before the token finishes, so that whatever follows the menu finds
        // the default values and not the game in progress.
        _session.SetCustomDefaultValues();
        _token.Finish(MenuToken.Next.PlayPuzzle);
        _audioManager.PlayClick();
    }

    private void ContinueGame() => ContinueGameAsync().Forget();

    private async Flow ContinueGameAsync()
    {
        Hide();
        _audioManager.PlayClick();
        _audioManager.PlayOneShot(SoundType.SplashScreen, MixerGroup.Sound);
        await _brannoch.RequestCampaign(BrannochEvents.ContinueMainMenu);
        // Cancellation during the campaign request throws here, so the token is not finished for a
        // menu that has been cancelled.
        _cancellationToken.ThrowIfCancellationRequested();
        _token.Finish(MenuToken.Next.PlayPuzzle);
    }
}
