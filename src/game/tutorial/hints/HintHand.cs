namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>The pointing hand. It shows only while the board takes input, so it can always be copied.</summary>
public class HintHand : Component, IUpdatable
{
    private InputManager _inputManager = null!;

    public bool IsShown { get; private set; }

    public void Construct(InputManager inputManager) => _inputManager = inputManager;

    public void Update()
    {
        var canAct = _inputManager.CanPerformActions;
        if (canAct && !IsShown)
            Aim();
        IsShown = canAct;
    }

    /// <summary>Runs just before the hand appears.</summary>
    protected virtual void Aim()
    {
    }

    protected override void OnDisable() => IsShown = false;
}
