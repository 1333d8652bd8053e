namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Picks a chest's picture by the piece inside, and shows a lock while it waits its turn.</summary>
public sealed class ChestPicture : Component, ILateUpdatable
{
    public required ChestObject Slot { get; init; }

    /// <summary>By the level of the piece inside; the last serves all higher levels.</summary>
    public required IReadOnlyList<(Sprite Closed, Sprite Open)> Looks { get; init; }

    public required Image Closed { get; init; }

    public required Image Open { get; init; }

    public required SceneObject WaitingLabel { get; init; }

    /// <summary>Runs only while the chest is ready to be opened.</summary>
    public required Animator Impatience { get; init; }

    public void LateUpdate()
    {
        if (Slot.CurrentInfo is not { } chest)
            return;

        (Closed.Sprite, Open.Sprite) = Looks[Math.Clamp(chest.RewardLevel, 0, Looks.Count - 1)];
        WaitingLabel.SetActive(!chest.IsOpening);
        Impatience.Enabled = Slot.OpenLabel.IsActive;
        if (!Impatience.Enabled)
            Closed.Transform.LocalRotation = 0;
    }
}
