using System.Diagnostics.CodeAnalysis;
using Quennet.Zoradi.Configs;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The mascot's speech bubble: pages that type themselves out, and turn on a tap or after a while.</summary>
public sealed partial class MascotPanel : NotificationPanel, IUpdatable
{
    private readonly List<SceneObject> _hits = [];
    private TutorialConfig _tutorialConfig = null!;
    private AudioManager _audioManager = null!;
    private Localizer _localizer = null!;
    private CancellationToken _cancellationToken;
    private List<string> _descriptions = [];
    private bool _autoComplete;
    private int _index;
    private float _autoChangeTime;

    public required IReadOnlyList<Mascot> Mascots { get; init; }

    /// <summary>Becomes true when the message has been read, and false again with the next message.</summary>
    public ReactiveProperty<bool> OnComplete { get; } = new();

    /// <summary>Whether the page has been typed out, and nothing but a tap will move the message on.</summary>
    public bool IsWaitingForTap => !_changing && !_animated && !OnComplete.Value;

    private bool IsOnLastPage => _index >= _descriptions.Count - 1;

    public void Construct(
        TutorialConfig tutorialConfig,
        AudioManager audioManager,
        Localizer localizer,
        CancellationToken cancellationToken)
    {
        _tutorialConfig = tutorialConfig;
        _audioManager = audioManager;
        _localizer = localizer;
        _cancellationToken = cancellationToken;
    }

    /// <param name="description">The text key of each page.</param>
    /// <param name="autoComplete">Whether the message counts as read once typed out, without a last tap.</param>
    public void ShowPanel(string mascotId, List<string> description, bool autoComplete)
    {
        _audioManager.PlayOneShot(SoundType.TutorAppear, MixerGroup.Sound);
        _audioManager.PlayOneShotLimited(MixerGroup.Sound, _audioManager.TutorGirlAppear, 1);
        SetData(mascotId, description, autoComplete);
        ShowFirstPage().Forget();
        Show();
    }

    /// <summary>Replaces the message of a bubble that is already up.</summary>
    public void UpdatePanel(string mascotId, List<string> description, bool autoComplete)
    {
        SetData(mascotId, description, autoComplete);
        ChangeDescription().Forget();
    }

    public void HidePanel()
    {
        _audioManager.PlayOneShot(SoundType.TutorDisappear, MixerGroup.Sound);
        _audioManager.PlayOneShotLimited(MixerGroup.Sound, _audioManager.TutorGirlDisappear, 1);
        _autoChangeTime = 0;
        EndPage();
        Hide();
    }

    public void Update()
    {
        if (State.CurrentValue != PanelState.Show)
            return;

        var isTap = Input.Current.Happened(InputKind.PointerDown) && CanHit();
        if (_animated && isTap)
        {
            PlayTap();
            _animated = false;
        }
        else if (!_changing)
        {
            _autoChangeTime += Time.Delta;
            if (isTap)
                PlayTap();
            if (isTap || (!IsOnLastPage && _autoChangeTime >= _tutorialConfig.MascotMessageAutoChangeTime))
                TurnPage();
        }
    }

    protected override void DeInitialize()
    {
        _autoChangeTime = 0;
        EndPage();
        base.DeInitialize();
    }

    private void SetData(string mascotId, List<string> description, bool autoComplete)
    {
        ArgumentOutOfRangeException.ThrowIfZero(description.Count);
        (_descriptions, _autoComplete, _index) = (description, autoComplete, 0);
        foreach (var mascot in Mascots)
            mascot.Icon.SetActive(mascot.Id == mascotId);
        OnComplete.Value = false;
    }

    private void TurnPage()
    {
        if (IsOnLastPage)
        {
            OnComplete.Value = true;
            return;
        }

        _index++;
        ChangeDescription().Forget();
    }

    private void PlayTap() => _audioManager.PlayOneShot(SoundType.TutorClick, MixerGroup.Sound);

    /// <summary>A tap anywhere counts, unless some other part of the interface takes it.</summary>
    private bool CanHit() => !IsPointerOverUiObject(out var front) || front.IsWithin(Owner);

    private bool IsPointerOverUiObject([NotNullWhen(true)] out SceneObject? front)
    {
        EventSystem.RaycastAll(Input.Current.PointerPosition, _hits);
        front = _hits.FirstOrDefault();
        return front?.Transform is RectTransform;
    }

    /// <summary>One of the figures who can speak.</summary>
    public sealed record Mascot(string Id, SceneObject Icon);
}
