using R3;

namespace Korvelin.Core;

/// <summary>A screen element that animates in and out: a bar, a bubble, a whole screen or a popup.</summary>
public abstract class Panel : Component
{
    private readonly ReactiveProperty<PanelState> _state = new(PanelState.Hide);

    // Counts transitions, so that one still running can tell that a later one has taken over.
    private int _transition;
    private bool _owesDeInitialize;
    private CanvasGroup? _inputGate;

    /// <summary>Where a panel is in its cycle of showing and hiding.</summary>
    public enum PanelState
    {
        Hide = 0,
        Show = 1,
        Hiding = 2,
        Showing = 3,
    }

    /// <summary>One for each animated part. Those due in the same frame start in this order.</summary>
    public IReadOnlyList<PanelAnimator> Animators { get; set; } = [];

    public ReadOnlyReactiveProperty<PanelState> State => _state;

    public bool IsInited { get; private set; }

    public bool InstantShow { get; set; }

    public bool InstantHide { get; set; }

    public void Show() => ShowAsync().Forget();

    public void Hide() => HideAsync().Forget();

    /// <summary>Completes when the panel is shown, or when a hide or a termination has cut the show short.</summary>
    public async Flow ShowAsync()
    {
        if (_state.Value != PanelState.Hide)
            throw WrongState("show");

        // An observer of the last hide may show the panel again before that showing has been wound up.
        EndShowing();
        var transition = ++_transition;
        _state.Value = PanelState.Showing;
        Owner.SetActive(true);
        OpenInputGate();
        foreach (var animator in Animators)
            animator.AttachTo(Owner);
        BeginShowing();
        if (await Animate(transition, showing: true))
            _state.Value = PanelState.Show;
    }

    public async Flow HideAsync()
    {
        if (_state.Value == PanelState.Showing)
            _state.Value = PanelState.Show;
        if (_state.Value != PanelState.Show)
            throw WrongState("hide");

        var transition = ++_transition;
        CloseInputGate();
        _state.Value = PanelState.Hiding;
        if (await Animate(transition, showing: false))
            BecomeHidden();
    }

    public async Flow ShowAndWaitForHideAsync()
    {
        await ShowAsync();
        while (_state.Value != PanelState.Hide && !IsDestroyed)
            await Flow.NextFrame();
    }

    /// <summary>Hides the panel at once, without animation.</summary>
    public void Terminate()
    {
        if (_state.Value == PanelState.Hide)
            throw WrongState("terminate");

        _transition++;
        BecomeHidden();
    }

    /// <summary>Sets up one showing: the object is active and no animation has started yet.</summary>
    protected virtual void Initialize() => IsInited = true;

    /// <summary>Undoes <see cref="Initialize"/>, once for each showing.</summary>
    protected virtual void DeInitialize() => IsInited = false;

    /// <summary>Runs after every override of <see cref="DeInitialize"/> has finished.</summary>
    private protected virtual void OnShowingEnded()
    {
    }

    private void BecomeHidden()
    {
        _state.Value = PanelState.Hide;
        if (_state.Value == PanelState.Hide)
            EndShowing();
    }

    private void BeginShowing()
    {
        _owesDeInitialize = true;
        try
        {
            Initialize();
        }
        catch (Exception) when (_state.Value != PanelState.Hide)
        {
            AbandonShowing();
            throw;
        }
    }

    // Left as it is, a popup that failed to set itself up would be invisible and take every click for ever.
    private void AbandonShowing()
    {
        try
        {
            Terminate();
        }
        catch (Exception exception)
        {
            // Undoing half a set-up may fail too, but the caller needs to hear of the first failure.
            Log.Exception(exception);
        }
    }

    private void EndShowing()
    {
        if (!_owesDeInitialize)
            return;

        _owesDeInitialize = false;
        try
        {
            DeInitialize();
        }
        finally
        {
            OnShowingEnded();
        }
    }

    /// <returns>Whether every animator reached its pose before another transition took over.</returns>
    private async Flow<bool> Animate(int transition, bool showing)
    {
        List<PanelAnimator> pending = [.. Animators];
        for (var elapsed = 0f; transition == _transition && !IsDestroyed; elapsed += Time.Delta)
        {
            StartDue(pending, elapsed, showing);
            if (pending.Count == 0 && AllInPose(showing))
                return true;
            await Flow.NextFrame();
        }

        return false;
    }

    private void StartDue(List<PanelAnimator> pending, float elapsed, bool showing)
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var animator = pending[i];
            if ((showing ? animator.ShowConfig : animator.HideConfig).Delay > elapsed)
                continue;

            pending.RemoveAt(i--);
            if (showing)
                animator.PlayShow(InstantShow);
            else
                animator.PlayHide(InstantHide);
        }
    }

    private bool AllInPose(bool showing)
    {
        for (var i = 0; i < Animators.Count; i++)
        {
            if (!(showing ? Animators[i].IsShow() : Animators[i].IsHide()))
                return false;
        }

        return true;
    }

    // A second click on a button of a hiding panel would repeat whatever the first one granted.
    private void CloseInputGate()
    {
        var group = Owner.Find<CanvasGroup>() ?? Owner.Add(new CanvasGroup());
        _inputGate = group.Interactable ? group : null;
        group.Interactable = false;
    }

    private void OpenInputGate() => _inputGate?.Interactable = true;

    private InvalidOperationException WrongState(string verb) =>
        new($"Can't {verb} Panel {Owner.Name} from state {_state.Value}");
}
