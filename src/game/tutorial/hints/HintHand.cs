namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>The pointing hand. It shows only while the board takes input, so it can always be copied.</summary>
public class HintHand : Component, IUpdatable
{
    private InputManager _inputManager = null!;

    /// <summary>The looping motion, which starts afresh each time it is switched on.</summary>
    public required SceneObject Gesture { get; init; }

    public void Construct(InputManager inputManager) => _inputManager = inputManager;

    public void Update()
    {
        var canAct = _inputManager.CanPerformActions;
        if (canAct && !Gesture.IsActive)
            Aim();
        Gesture.SetActive(canAct);
    }

    /// <summary>Runs just before the hand appears.</summary>
    protected virtual void Aim()
    {
    }

    protected override void OnDisable() => Gesture.SetActive(false);
}
