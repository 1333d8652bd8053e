namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Moves the mascot's lips while her words appear, and shows an arrow when she waits for a tap.</summary>
public sealed class MascotCues : Component, ILateUpdatable
{
    public required MascotPanel Panel { get; init; }

    public required MascotActor Actor { get; init; }

    public required SceneObject Arrow { get; init; }

    public void LateUpdate()
    {
        Actor.IsTalking = Panel.IsTyping;
        Arrow.SetActive(Panel.IsWaitingForTap);
    }
}
