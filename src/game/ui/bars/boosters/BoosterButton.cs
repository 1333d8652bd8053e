/*
 * Turns pointer events on one booster into a use of it, a putting back, or an offer of more. A
 * release over the button leads to OnBoosterClickedHandler, which chooses by _isActivated,
 * _isBoosterInUse and the badge's count. A use nests two spans: _isActivated holds while the
 * controller's UseBooster runs, and _isBoosterInUse until the board has stopped visualizing as
 * well. Construct must come before Initialize, and Dispose undoes the subscriptions made there.
 */
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>One booster on the bar: a press uses it, or offers more when none is left.</summary>
public sealed partial class BoosterButton : Component, IInitializable, IDisposable,
    IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Profile.Session _session = null!;
    private Profile.General _general = null!;
    private BoosterController _boosterController = null!;
    private AudioManager _audioManager = null!;
    private OfferController _offerController = null!;
    private SessionConfig _sessionConfig = null!;
    private CancellationToken _cancellationToken;
    private IDisposable? _boosterCountChangedSubscriber;

    // The booster is in hand. Its use lasts longer: until the board has settled.
    private bool _isActivated;
    private bool _isBoosterInUse;
    private bool _isPressed;
    private bool _isPointerOnBtn;

    /// <summary>Raised when a toggle's booster is taken in hand.</summary>
    public event Action<BoosterType>? OnBoosterPressed;

    /// <summary>Raised when a use has ended, whether the booster was applied or put back.</summary>
    public event Action? OnBoosterUsed;

    public required BoosterType BoosterType { get; init; }

    public ActivationType ActivationType { get; init; } = ActivationType.Toggle;

    public required HitArea HitArea { get; init; }

    /// <summary>
    /// Asked again on down, up and enter, so a press that began while allowed does nothing if the
    /// booster can no longer be applied at the release.
    /// </summary>
    private bool TakesPresses => CanvasGroup.Interactable && _boosterController.CanApplyBooster(BoosterType);

    private int RewardedCount => BoosterType switch
    {
        BoosterType.Swap => _sessionConfig.SwapBoosterRewardedCount,
        BoosterType.Delete => _sessionConfig.DeleteBoosterRewardedCount,
        _ => _sessionConfig.UndoBoosterRewardedCount,
    };

    public void Construct(
        Profile.Session sessionProfile,
        Profile.General generalProfile,
        BoosterController boosterController,
        AudioManager audioManager,
        OfferController offerController,
        SessionConfig sessionConfig,
        CancellationToken cancellationToken)
    {
        _session = sessionProfile;
        _general = generalProfile;
        _boosterController = boosterController;
        _audioManager = audioManager;
        _offerController = offerController;
        _sessionConfig = sessionConfig;
        _cancellationToken = cancellationToken;
    }

    public void Initialize()
    {
        _boosterCountChangedSubscriber = _general.Boosters[BoosterType].Subscribe(ChangeCounter);
        _boosterController.OnDisableBooster += DisableBooster;
        _session.OnSessionsChanged += UpdateAvailable;
    }

    public void Dispose()
    {
        _boosterController.OnDisableBooster -= DisableBooster;
        _session.OnSessionsChanged -= UpdateAvailable;
        _boosterCountChangedSubscriber?.Dispose();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A toggle in hand keeps its look on this press, and is put back by the release that
        // follows.
        if (!TakesPresses || _isBoosterInUse || _isActivated)
            return;

        _isPressed = true;
        SetPressed();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _isPressed = false;
        if (_isPointerOnBtn && !pointer.IsCanceled && TakesPresses)
            OnBoosterClickedHandler().Forget();
        // The handler has already run as far as its first wait, so a booster just taken in hand
        // has _isActivated set and keeps its pressed look. One just put back has it cleared, and
        // loses the look here.
        if (!_isActivated)
            SetNormal();
    }

    // The pointer is followed even while presses are refused: a mouse may arrive early and then stand still.
    public void OnPointerEnter(PointerEvent pointer)
    {
        _isPointerOnBtn = true;
        if (_isPressed && TakesPresses)
            SetPressed();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        _isPointerOnBtn = false;
        if (!_isActivated)
            SetNormal();
    }

    // A hidden bar hears neither the release nor the exit.
    protected override void OnDisable()
    {
        (_isPressed, _isPointerOnBtn) = (false, false);
        SetNormal();
    }

    private async Flow OnBoosterClickedHandler()
    {
        if (_isActivated)
        {
            DisableBooster();
            return;
        }

        // Catches a press that falls after the booster has left the hand but before the board has
        // settled.
        if (_isBoosterInUse || !_boosterController.CanPerformActions)
            return;

        if (BoostersCount <= 0)
        {
            await GetBoosters(isLast: false);
        }
        else if (IsAvailable)
        {
            await UseAndLetBoardSettle();
            // Reads the profile, since the badge may lag behind it. If the use spent the last one,
            // the offer follows at once; a booster put back unspent leaves the count above 0 and
            // brings none.
            if (_general.GetBoosterCount(BoosterType) == 0)
                await GetBoosters(isLast: true);
        }
    }

    private async Flow UseAndLetBoardSettle()
    {
        _isBoosterInUse = true;
        // A toggle must stay open to touches, since a second press is how it is put back. A button
        // takes none until the finally block.
        HitArea.Enabled = ActivationType != ActivationType.Button;
        try
        {
            _audioManager.PlayOneShot(SoundType.ButtonClick, MixerGroup.Button);
            await UseBooster();
            await Flow.WaitWhile(() => _boosterController.IsVisualizing, _cancellationToken);
        }
        finally
        {
            HitArea.Enabled = true;
            _isBoosterInUse = false;
        }
    }

    private async Flow UseBooster()
    {
        _isActivated = true;
        if (ActivationType == ActivationType.Toggle)
        {
            SetPressed();
            OnBoosterPressed?.Invoke(BoosterType);
        }

        await _boosterController.UseBooster(BoosterType);
        _isActivated = false;
        SetNormal();
        OnBoosterUsed?.Invoke();
    }

    /// <summary>
    /// Serves both a second press and the controller's own OnDisableBooster. With the flag cleared,
    /// the next release counts as a new click, though _isBoosterInUse still refuses it until the
    /// board has settled.
    /// </summary>
    private void DisableBooster()
    {
        _boosterController.TryCancelCurrentOperation();
        _isActivated = false;
    }

    private async Flow GetBoosters(bool isLast)
    {
        // False shuts the button whatever the count, so that a second press cannot open another
        // offer. True, in the finally block, is only a request: the setter refuses it when the
        // booster is unavailable and the badge is not at 0.
        Interactable = false;
        try
        {
            await _offerController.GetGeneralBoostersOffer(
                BoosterType, RewardedCount, _sessionConfig.OfferRewardMultiplier, isLast);
        }
        finally
        {
            Interactable = true;
        }
    }
}
