namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Says what the booster in hand does, while the player picks its pieces.</summary>
public sealed class ActivateBoosterPanel : NotificationPanel
{
    private Localizer _localizer = null!;

    public required Image Icon { get; init; }

    public required Label Name { get; init; }

    public required Label Description { get; init; }

    public required IReadOnlyList<BoosterInfo> Boosters { get; init; }

    public void Construct(Localizer localizer) => _localizer = localizer;

    public void SetBooster(BoosterType type)
    {
        var info = Boosters.FirstOrDefault(entry => entry.Type == type)
            ?? throw new ArgumentOutOfRangeException(nameof(type), type, "The bubble has no entry for this booster.");
        Description.Text = _localizer.Translate(info.Description);
        Name.Text = _localizer.Translate(info.Name);
        Icon.Sprite = info.Icon;
        Name.Color = info.Color;
    }

    /// <summary>The picture, the text keys and the name's colour of one booster.</summary>
    public sealed record BoosterInfo(BoosterType Type, Sprite Icon, string Name, Color Color, string Description);
}
