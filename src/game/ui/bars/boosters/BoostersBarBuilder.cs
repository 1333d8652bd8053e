/*
 * Builds the scene objects of the day's bar and hands them to a BoostersHudPanel. Build lays out
 * the planks, the bag and its dot, then calls BuildBooster for each booster, which gets its
 * animator from Animate. Places come from CenterOf, which RefillEffectBuilder uses too, so a moved
 * button takes its refill effect along. The names Active and Disabled tie the animator's
 * transitions to the parameters that BoosterButton sets.
 */
using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Lays out the day's bar: three boosters and the bag on a ledge of planks.</summary>
public static class BoostersBarBuilder
{
    private const float FirstBoosterX = -392;
    /// <summary>
    /// Centres stand 232 apart and buttons are 168 wide, which leaves gaps of 64. A type whose
    /// value is 1 lands at -392 + 232 = -160.
    /// </summary>
    private const float BoosterSpacing = 232;
    private const float ButtonY = 100;
    private const float ButtonSize = 168;
    private const float DisabledIconAlpha = 0.45f;
    private const string Active = "Active";
    private const string Disabled = "Disabled";

    /// <summary>The middle of a booster's button, from the middle of the screen's bottom edge.</summary>
    public static Vector2 CenterOf(BoosterType type) => new(FirstBoosterX + (int)type * BoosterSpacing, ButtonY);

    public static BoostersHudPanel Build(SceneObject parent)
    {
        var root = parent.Rect("BoostersBar").Fill();
        var bar = root.Rect("Bar").Dock(Anchor.Bottom, 0, 0, Screen.DesignSize.X, 240);
        bar.AddImage("ui/bottom_bar");
        var bag = bar.Rect("Bag").At(Anchor.Bottom, 366, ButtonY, 220, ButtonSize)
            .AddIconButton(ButtonColor.Gold, "icons/bag");
        var dot = bag.Top.Rect("Dot").At(Anchor.TopRight, -14, -12, 56, 56).Pulsing(amount: 0.12f, seconds: 1);
        dot.AddImage("ui/dot");

        // The order of Boosters does not place the buttons: CenterOf does, by the number of the
        // type.
        var panel = root.Add(new BoostersHudPanel
        {
            Animators = [PanelAnimator.Slide(bar.RectTransform, PanelAnimator.MoveVerticalAlign.Bottom)],
            Inventory = bag,
            InventoryIndication = dot,
            Boosters =
            [
                BuildBooster(bar, BoosterType.Swap, ActivationType.Toggle),
                BuildBooster(bar, BoosterType.Delete, ActivationType.Toggle),
                BuildBooster(bar, BoosterType.Undo, ActivationType.Button),
            ],
        });
        // Wired last, as the handler needs the panel and the panel needs the bag.
        bag.OnClick(() => panel.ShowInventory().Forget());
        return panel;
    }

    private static BoosterButton BuildBooster(SceneObject bar, BoosterType type, ActivationType activation)
    {
        var center = CenterOf(type);
        var root = bar.Rect(type.ToString()).At(Anchor.Bottom, center.X, center.Y, ButtonSize, ButtonSize);
        var glow = root.Rect("Glow").Fill(new Insets(-90));
        glow.Rect("Rays").Fill().Spinning(seconds: 10).AddImage("ui/rays", Palette.Gold);
        glow.AddImage("ui/glow", Palette.Gold);
        glow.SetActive(false);

        var button = root.AddIconButton(ButtonColor.Cream, ItemLook.Of(type.ToOffer()).Icon);
        var (badge, count) = button.Top.Rect("Badge").At(Anchor.TopRight, -10, -14, 76, 64).AddBadge("ui/badge_red");
        // Off until ShowPressed turns it on for a toggle in hand, which lifts the button above the
        // dimmer. For a button that acts at once, ShowPressed leaves it off.
        root.Add(new NestedCanvas
        {
            SortingOrder = SortingOrders.Dimmer + BoosterButton.SelectedSortingOrder,
            Enabled = false,
        });
        // Only Undo gets a DisableParam, so Swap and Delete count as available without asking the
        // controller, and UpdateAvailable returns at once for them. ActivateParam is one name for
        // both kinds: a toggle sets it as a bool, a button as a trigger.
        return root.Add(new BoosterButton
        {
            BoosterType = type,
            ActivationType = activation,
            HitArea = button,
            Animator = root.Add(Animate(button)),
            CanvasGroup = root.Add(new CanvasGroup()),
            ActivateParam = Active,
            DisableParam = type == BoosterType.Undo ? Disabled : null,
            ColorNormal = Color.White,
            ColorPlus = Color.Rgb(0xF4FFE0),
            ColorDisable = Color.Rgb(0xD9D4E7),
            BadgeNormalIcon = Sprite.Load("ui/badge_red"),
            BadgePlusIcon = Sprite.Load("ui/badge_green"),
            BadgeCount = count,
            Image = badge,
            Icon = button.Icon!,
            Fx = glow,
        });
    }

    private static Animator Animate(ChunkyButton button)
    {
        var icon = button.Icon!.Transform;
        // Fades the icon alone. The group that BoosterButton reads to decide whether a press
        // counts is the one on the root.
        var iconGroup = icon.Owner.Add(new CanvasGroup());
        // InHand loops as long as its bool is set, while Tapped runs once and goes on to Normal by
        // itself. RestPose lists each property that the poses change, so a newly animated one
        // needs a line there as well.
        return new Animator
        {
            UsesRealTime = true,
            RestPose = () =>
            {
                (icon.LocalRotation, icon.LocalScale, iconGroup.Alpha) = (0, Vector2.One, 1);
                button.Interactable = true;
            },
            States =
            {
                new("Normal"),
                new("InHand", 0.9f, t => (icon.LocalRotation, icon.LocalScale) = (9 * Ease.Wave(t), new Vector2(1.12f)))
                {
                    Loop = true,
                },
                new("Tapped", 0.3f, t => icon.LocalRotation = 30 * Ease.Arch(t)) { Next = "Normal" },
                new(Disabled, Pose: _ => (iconGroup.Alpha, button.Interactable) = (DisabledIconAlpha, false)),
            },
            Transitions =
            {
                new(Disabled) { When = animator => animator.GetBool(Disabled) },
                new("Normal") { From = Disabled, When = animator => !animator.GetBool(Disabled) },
                new("InHand") { From = "Normal", When = animator => animator.GetBool(Active) },
                new("Normal") { From = "InHand", When = animator => !animator.GetBool(Active) },
                new("Tapped") { Trigger = Active },
            },
        };
    }
}
