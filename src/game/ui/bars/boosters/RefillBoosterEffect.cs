using Korvelin.Core;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Holds a counter at its old value until the player can see it, then counts a grant onto it.</summary>
public sealed class RefillBoosterEffect : Component, IInitializable, IDisposable
{
    public const string CountParameter = "Count";
    public const string RefillState = "Refill";
    public const string RefillMovesState = "RefillMoves";
    public const string RefillHealthState = "RefillHealth";

    /// <summary>Real seconds from the start of the effect to the count-up.</summary>
    public const float LeadTime = 1;

    private const int MaxTicks = 5;
    private const float TickInterval = 0.1f;

    private Profile.General _profile = null!;
    private AudioManager _audioManager = null!;
    private PopupHelper _popupHelper = null!;
    private Profile.Session _session = null!;
    private IPanel<PuzzleHudPanel> _puzzleHUD = null!;
    private CancellationToken _cancellationToken;

    public required IReadOnlyList<Boosters> Badges { get; init; }

    /// <summary>Plays the effect for moves and for health.</summary>
    public required Animator ResourceAnimator { get; init; }

    public void Construct(
        Profile.General profile,
        AudioManager audioManager,
        PopupHelper popupHelper,
        Profile.Session session,
        IPanel<PuzzleHudPanel> puzzleHUD,
        CancellationToken cancellationToken)
    {
        _profile = profile;
        _audioManager = audioManager;
        _popupHelper = popupHelper;
        _session = session;
        _puzzleHUD = puzzleHUD;
        _cancellationToken = cancellationToken;
    }

    public void Initialize() => _session.OnAddBooster += OnAddBooster;

    public void Dispose() => _session.OnAddBooster -= OnAddBooster;

    private void OnAddBooster(OfferType type, int count) => (type switch
    {
        OfferType.Moves => OnMovesUpdate(count),
        OfferType.Health => OnHealthUpdate(count),
        _ => OnBoostersUpdate(type, count),
    }).Forget();

    private Flow OnBoostersUpdate(OfferType type, int count) =>
        Badges.FirstOrDefault(entry => entry.BoosterType.ToOffer() == type) is var (booster, button, animator)
            ? Refill(count, () => _profile.GetBoosterCount(booster), button.ChangeCounter, animator, RefillState)
            : Flow.Completed;

    private async Flow OnMovesUpdate(int count)
    {
        var hud = await _puzzleHUD.LoadPanel();
        await Refill(count, () => _session.Moves.Value, hud.UpdateMoves, ResourceAnimator, RefillMovesState);
    }

    private async Flow OnHealthUpdate(int count)
    {
        var hud = await _puzzleHUD.LoadPanel();
        await Refill(count, () => _session.Health.Value, hud.UpdateHealth, ResourceAnimator, RefillHealthState);
    }

    private async Flow Refill(int count, Func<int> live, Action<int> show, Animator animator, string state)
    {
        show(live() - count);
        if (count <= 0)
            return;

        await TryShow();
        animator.SetFloat(CountParameter, count);
        animator.Play(state);
        PlayRefillSounds(count).Forget();
        await Flow.DelayReal(LeadTime, _cancellationToken);

        // Counted back from the live value, since the player may spend some, or be granted more, in the meantime.
        for (var left = count; left >= 0; left--)
        {
            show(Math.Max(live() - left, 0));
            await Flow.NextFrame(_cancellationToken);
        }
    }

    // Two frames bridge the gap between one popup of an offer and the next.
    private async Flow TryShow()
    {
        do
        {
            await Flow.NextFrame(_cancellationToken);
            await Flow.NextFrame(_cancellationToken);
        }
        while (_popupHelper.IsAnyPopupShown());
    }

    private async Flow PlayRefillSounds(int count)
    {
        _audioManager.PlayOneShot(SoundType.AddBoosters, MixerGroup.Sound);
        await Flow.DelayReal(LeadTime, _cancellationToken);
        for (var i = 0; i < Math.Min(count, MaxTicks); i++)
        {
            _audioManager.PlayOneShot(SoundType.AddSound1, MixerGroup.Sound);
            await Flow.DelayReal(TickInterval, _cancellationToken);
        }
    }

    /// <summary>A booster's button, and the animator of the effect that refills it.</summary>
    public sealed record Boosters(BoosterType BoosterType, BoosterButton BoosterButton, Animator Animator);
}
