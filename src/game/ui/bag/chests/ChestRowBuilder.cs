/*
 * Builds the row of chest slots in code and wires each slot's parts to the components that run
 * them. Build divides the row among the slots and calls BuildSlot for each, which makes an empty
 * look, a clickable chest and, through BuildReward, the opened chest with its prize. ChestObject
 * is handed the groups for its states, while ChestPicture reads that ChestObject every frame to
 * choose sprites and to run the rattle.
 */
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Lays out the bag's row of reward chests.</summary>
internal static class ChestRowBuilder
{
    private const int Slots = SessionConfig.ChestSlots;
    /// <summary>
    /// Levels 0 to 4 have pictures of their own. A sixth look needs both chest_5 and chest_5_open.
    /// </summary>
    private const int ChestLooks = 5;
    private const float Gap = 20;
    private const float SlotHeight = 166;
    private const float TagWidth = 184;

    /// <param name="row">A rectangle of the row's size.</param>
    public static ChestController Build(SceneObject row)
    {
        row.Add(new StackLayout { Axis = StackAxis.Horizontal, Spacing = Gap });
        // The gaps come off first, and the slots share the rest. Four slots in a row 1000 wide
        // would get (1000 - 3 * 20) / 4 = 235 each.
        var width = (row.RectTransform.Width - (Slots - 1) * Gap) / Slots;
        // Lazy: a rectangle is created as the next line draws it, so this must be enumerated just
        // once or the row would get a second set.
        var places = Enumerable.Range(0, Slots).Select(i => row.Rect($"Chest{i}").At(0, 0, width, SlotHeight));
        return row.Add(new ChestController { ChestObjects = [.. places.Select(BuildSlot)] });
    }

    private static ChestObject BuildSlot(SceneObject root)
    {
        root.AddImage("ui/slot_empty");
        var empty = root.Rect("Empty").At(0, 2, 120, 120);
        empty.AddImage("icons/chest_0", Palette.Ink.WithAlpha(0.22f));

        var chest = root.Rect("Chest").Fill();
        var (button, face) = SlotBuilder.AddFace(chest);
        face.AddImage("ui/slot");
        var waiting = SlotBuilder.AddTag(face, "ui/pill_dark", width: 96);
        waiting.Rect("Lock").At(0, 1, 44, 44).AddImage("icons/lock");

        var ready = face.Rect("Ready").Fill();
        ready.AddImage("ui/slot_gold");
        var running = face.Rect("Running").Fill();
        // A sibling of the ready and running groups, so switching either leaves the chest in view.
        // It has no sprite until ChestPicture sets one.
        var closed = face.Rect("Picture").At(0, 20, 128, 128).Add(new Image());
        SlotBuilder.AddTag(ready, "ui/badge_green", TagWidth).Pulsing()
            .Rect("Text").Fill(new Insets(16, 0, 16, 4)).AddText(SlotBuilder.TagText, "bag.chest.open");

        var timer = SlotBuilder.AddTag(running, "ui/pill_dark", TagWidth)
            .Rect("Timer").Fill(new Insets(14, 0, 14, 2)).AddText(SlotBuilder.TagText);
        var skip = running.Rect("Advert").At(Anchor.TopRight, -26, -24, 68, 60).Pulsing(amount: 0.07f);
        skip.AddBadge("ui/badge_blue");
        skip.Rect("Icon").At(0, 2, 50, 50).AddImage("icons/advert");

        // Hangs from the root and not from the chest, so it can show while the chest is hidden.
        var (reward, open, prize) = BuildReward(root);
        var slot = root.Add(new ChestObject
        {
            Timer = timer,
            EmptyDummy = empty,
            ChestDummy = chest,
            RewardDummy = reward,
            AdLabel = running,
            OpenLabel = ready,
            RewardRoot = prize,
            IndicationColor = Palette.Red,
        });
        root.Add(new ChestPicture
        {
            Slot = slot,
            Looks =
            [
                .. Enumerable.Range(0, ChestLooks)
                    .Select(level => (Sprite.Load($"icons/chest_{level}"), Sprite.Load($"icons/chest_{level}_open"))),
            ],
            Closed = closed,
            Open = open,
            WaitingLabel = waiting,
            Impatience = closed.Owner.Add(Animator.Repeating(seconds: 1.4f, Rattle)),
        });
        // The button belongs to the chest group, so neither the empty look nor the reward is part
        // of it.
        button.Clicked += slot.OnChestClick;
        return slot;

        // ChestPicture turns the rotation back to 0 when it stops this, as it may stop in
        // mid-swing.
        void Rattle(float t) => closed.Transform.LocalRotation = 8 * Ease.Wobble(t, cycles: 4);
    }

    /// <summary>The chest springs open and fades, as its piece rises out of it.</summary>
    private static (SceneObject Root, Image Open, Transform Prize) BuildReward(SceneObject slot)
    {
        var root = slot.Rect("Reward").Fill();
        root.AddImage("ui/slot_gold");
        root.Rect("Rays").At(0, 2, 164, 164).Spinning(seconds: 6).AddImage("ui/rays", Color.White);
        var open = root.Rect("Picture").At(0, 10, 150, 150).Add(new Image());
        var prize = root.Rect("Prize").At(0, 4, 140, 140).Transform;
        root.Add(new Animator
        {
            States =
            {
                new("Reveal", 0.6f, t =>
                {
                    // Fades over the second half: at t = 0.75 the open chest is half transparent,
                    // and at 1 it is gone.
                    open.Color = Color.White.WithAlpha(1 - Maths.InverseLerp(0.5f, 1, t));
                    // Starts at a quarter of the time, so the prize is already growing before the
                    // chest begins to fade.
                    prize.LocalScale = new Vector2(Ease.OutBack(Maths.InverseLerp(0.25f, 1, t)));
                }),
            },
        });
        return (root, open, prize);
    }
}
