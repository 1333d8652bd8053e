namespace Quennet.Zoradi.Modules.Puzzle.UI;

// The badge, and the pressed and disabled looks.
public sealed partial class BoosterButton
{
    /// <summary>How far a toggle in hand rises above the overlay that dims the rest of the screen.</summary>
    public const int SelectedSortingOrder = 13;

    public required Animator Animator { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>The animator's bool for a toggle, or its trigger for a button.</summary>
    public required string ActivateParam { get; init; }

    /// <summary>The animator's bool for the disabled look. A button without one is never disabled.</summary>
    public string? DisableParam { get; init; }

    public required Color ColorNormal { get; init; }

    public required Color ColorPlus { get; init; }

    public required Color ColorDisable { get; init; }

    public required Sprite BadgeNormalIcon { get; init; }

    public required Sprite BadgePlusIcon { get; init; }

    public required Label BadgeCount { get; init; }

    /// <summary>The badge.</summary>
    public required Image Image { get; init; }

    /// <summary>The booster's picture.</summary>
    public required Image Icon { get; init; }

    /// <summary>Shown while the button is pressed.</summary>
    public SceneObject? Fx { get; init; }

    /// <summary>The count on the badge, which lags behind the profile's during a refill.</summary>
    public int BoostersCount { get; private set; }

    /// <summary>The colour of the badge's text by day.</summary>
    public Color CurrentCounterColor { get; private set; }

    /// <summary>An empty button can be pressed even when its booster could not be used, so as to offer more.</summary>
    public bool Interactable
    {
        get => CanvasGroup.Interactable;
        set => CanvasGroup.Interactable = value && (IsAvailable || BoostersCount == 0);
    }

    private bool IsAvailable => DisableParam is null || _boosterController.IsBoosterAvailable(BoosterType);

    public void ChangeCounter(int count)
    {
        BoostersCount = count;
        Image.Sprite = count > 0 ? BadgeNormalIcon : BadgePlusIcon;
        if (count > 0)
            BadgeCount.ShowCount(count);
        else
            BadgeCount.Text = "+";
        SetCounterColor(count > 0 ? ColorNormal : ColorPlus);
        UpdateAvailable();
    }

    public void UpdateAvailable()
    {
        if (DisableParam is null)
            return;

        Interactable = true;
        Animator.SetBool(DisableParam, !Interactable);
        if (BoostersCount != 0)
            SetCounterColor(Interactable ? ColorNormal : ColorDisable);
    }

    private void SetCounterColor(Color color) => BadgeCount.Color = CurrentCounterColor = color;

    private void SetPressed() => ShowPressed(true);

    private void SetNormal() => ShowPressed(false);

    private void ShowPressed(bool isPressed)
    {
        Fx?.SetActive(isPressed);
        switch (ActivationType)
        {
            case ActivationType.Toggle:
                Animator.SetBool(ActivateParam, isPressed);
                Owner.Find<NestedCanvas>()?.Enabled = isPressed;
                break;
            case ActivationType.Button:
                if (isPressed)
                    Animator.SetTrigger(ActivateParam);
                break;
            default:
                throw new ArgumentOutOfRangeException(paramName: null, ActivationType, "Not a kind of button.");
        }
    }
}
