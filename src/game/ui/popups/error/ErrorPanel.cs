/*
 * Asks about one failure at a time: ShowAndWaitForResult stores the kind of failure, Initialize
 * turns it into a picture and texts, and the buttons call Retry or OnClose to end the wait.
 * Construct has to run before the panel is shown, because the showing and both buttons use the
 * injected services. The stored kind also decides whether Retry may close the popup.
 */
using Korvelin.Core;
using Korvelin.Utilities;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Tells the player that an advert or a purchase failed, and asks whether to try again.</summary>
public sealed class ErrorPanel : Popup<ErrorPanel.Result>
{
    private NetworkService _network = null!;
    private Localizer _localizer = null!;
    private AudioManager _audioManager = null!;
    private InfoType _errorInfoType;

    /// <summary>The player's answer.</summary>
    public enum Result
    {
        Closed = 0,
        Retry = 1,
    }

    /// <summary>What went wrong.</summary>
    public enum InfoType
    {
        Error = 0,
        NoInternet = 1,
    }

    public Image? Icon { get; init; }

    public Label? Title { get; init; }

    public required Label Description { get; init; }

    /// <summary>The retry button's caption.</summary>
    public required Label Button { get; init; }

    public required IReadOnlyList<InfoState> States { get; init; }

    public void Construct(NetworkService network, Localizer localizer, AudioManager audioManager) =>
        (_network, _localizer, _audioManager) = (network, localizer, audioManager);

    /// <summary>
    /// Maps the two failing results, NoInternet and Failed, to a view; any other result throws, so
    /// callers have to filter out the rest first, as OfferRetries does.
    /// </summary>
    public Flow<Result> ShowAndWaitForResult(CampaignResult errorType) => ShowAndWaitForResult(errorType switch
    {
        CampaignResult.NoInternet => InfoType.NoInternet,
        CampaignResult.Failed => InfoType.Error,
        _ => throw new ArgumentOutOfRangeException(nameof(errorType), errorType, null),
    });

    public Flow<Result> ShowAndWaitForResult(InfoType errorInfoType)
    {
        // Stored before the popup is shown, because Initialize takes no argument and reads the
        // field.
        _errorInfoType = errorInfoType;
        return ShowAndWaitForResult(instantShow: false, instantHide: false);
    }

    public void Retry()
    {
        _audioManager.PlayClick(MixerGroup.Sound);
        // A general error can be retried straight away, but after NoInternet the retry goes
        // through only once the network is reachable; until then the popup shakes and the caller
        // keeps waiting.
        if (_errorInfoType == InfoType.Error || _network.IsNetworkReachable)
            HideWithResult(Result.Retry);
        else
            Owner.Get<TransformShaker>().Shake();
    }

    public void OnClose()
    {
        _audioManager.PlaySwish();
        _audioManager.PlayClick(MixerGroup.Sound);
        Hide();
    }

    protected override Result GetDefaultResult()
    {
        _audioManager.PlayOneShot(SoundType.TutorDisappear, MixerGroup.Sound);
        return Result.Closed;
    }

    protected override void Initialize()
    {
        base.Initialize();
        SetState(_errorInfoType);
        _audioManager.PlayOneShot(SoundType.TutorDisappear, MixerGroup.Sound);
    }

    private void SetState(InfoType infoType)
    {
        // Throws if States has no entry for this kind, so both InfoType values need one.
        var state = States.First(entry => entry.Type == infoType);
        // Icon and Title may be null; the assignment is then skipped and its right side is not
        // evaluated.
        Icon?.Sprite = state.Icon;
        Title?.Text = _localizer.Translate(state.Title);
        Description.Text = _localizer.Translate(state.Description);
        Button.Text = _localizer.Translate(state.Button);
    }

    /// <summary>The picture and the text keys of one kind of failure.</summary>
    public sealed record InfoState(InfoType Type, Sprite Icon, string Title, string Description, string Button);
}
