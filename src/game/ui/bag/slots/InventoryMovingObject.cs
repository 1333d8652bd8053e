using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The icon of a piece in flight, to the board or from a chest.</summary>
public sealed class InventoryMovingObject : Component
{
    public required SceneObject IconRoot { get; init; }

    public InventoryItem? Info { get; set; }

    public void SetItemInfo(InventoryItem info, Func<Component>? icon)
    {
        Info = info;
        if (icon is not null)
            SceneObject.Instantiate(icon, IconRoot);
    }
}
