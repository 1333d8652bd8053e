namespace Korvelin.Platform;

/// <summary>Plays one of its named states at a time. It starts in the first, and returns to it when disabled.</summary>
public sealed class Animator : Component, IAnimated
{
    private readonly Dictionary<string, float> _parameters = [];
    private readonly HashSet<string> _triggers = [];
    private AnimatorState? _state;
    private float _elapsed;
    private bool _isPosed;

    public List<AnimatorState> States { get; } = [];

    /// <summary>Tried in order, once per evaluation.</summary>
    public List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Puts back what any state may have moved. It runs before each state's first pose.</summary>
    public Action? RestPose { get; init; }

    /// <summary>0 freezes it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether it ignores <see cref="Time.Scale"/>.</summary>
    public bool UsesRealTime { get; set; }

    public AnimatorState CurrentState => _state ??= States[0];

    /// <summary>How far the current state has played, from 0 to 1.</summary>
    public float Progress => CurrentState.Length > 0 ? Maths.Clamp01(_elapsed / CurrentState.Length) : 1;

    private string? DueNext => Progress >= 1 && !CurrentState.Loop ? CurrentState.Next : null;

    /// <summary>An animator that does nothing but repeat one pose, with a progress from 0 to 1.</summary>
    public static Animator Repeating(float seconds, Action<float> pose, bool usesRealTime = false) =>
        new() { UsesRealTime = usesRealTime, States = { new("Loop", seconds, pose) { Loop = true } } };

    public bool IsIn(string state) => CurrentState.Name == state;

    /// <summary>Jumps to a state and shows its pose at once.</summary>
    public void Play(string state, float progress = 0)
    {
        Enter(StateNamed(state));
        _elapsed = progress * CurrentState.Length;
        ShowPose();
    }

    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Takes a due transition and plays on for some seconds, without waiting for the frame.</summary>
    public void Evaluate(float seconds = 0)
    {
        TakeTransition();

        var state = CurrentState;
        var step = seconds * Speed * (state.SpeedParameter is { } name ? _parameters.GetValueOrDefault(name, 1) : 1);
        if (step > 0 && _elapsed < state.Length)
        {
            _elapsed = state.Loop ? (_elapsed + step) % state.Length : _elapsed + step;
            _isPosed = false;
        }

        if (!_isPosed)
            ShowPose();

        // Bounded, since still poses may follow one another in a ring.
        for (var hops = 0; hops < States.Count && DueNext is { } next; hops++)
            Play(next);
    }

    void IAnimated.Animate(float delta) => Evaluate(UsesRealTime ? Time.RealDelta : delta);

    protected override void OnEnable()
    {
        if (!_isPosed && States.Count > 0)
        {
            RestPose?.Invoke();
            ShowPose();
        }
    }

    protected override void OnDisable()
    {
        _triggers.Clear();
        (_state, _elapsed, _isPosed) = (null, 0, false);
    }

    private void TakeTransition()
    {
        foreach (var transition in Transitions)
        {
            // Without a trigger to use up, a way from any state into the current one would restart it for ever.
            var leavesHere = transition.From is { } from
                ? IsIn(from)
                : transition.Trigger is not null || !IsIn(transition.To);
            if (leavesHere
                && transition.When?.Invoke(this) != false
                && (transition.Trigger is null || _triggers.Remove(transition.Trigger)))
            {
                Enter(StateNamed(transition.To));
                return;
            }
        }
    }

    private void Enter(AnimatorState state)
    {
        (_state, _elapsed, _isPosed) = (state, 0, false);
        RestPose?.Invoke();
    }

    private void ShowPose()
    {
        _isPosed = true;
        CurrentState.Pose?.Invoke(Progress);
    }

    private AnimatorState StateNamed(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        throw new ArgumentException($"The animator of {Owner?.Path} has no state \"{name}\".", nameof(name));
    }
}
