/*
 * Builds one hint for each of three HUD counters, placed over the highlight rectangle that the
 * HUD's builder gives. Lessons find a hint through its TutorialAnimation, while its AnimationMask
 * lets the overlay open the hole, fade the frame and reveal the pointer in step.
 */
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Builds the highlights of the HUD's counters: a hole in the dim, a gold frame and a bobbing arrow.</summary>
internal static class CounterHintsBuilder
{
    private const float FrameMargin = 8;
    private const float ArrowSize = 110;
    private const float ArrowGap = 84;
    private const float ArrowBob = 14;
    private const float BobSeconds = 0.9f;

    public static void Build(PuzzleHudPanel hud)
    {
        Build(hud, HintIds.HealthCounter, PuzzleHudBuilder.HealthHighlight);
        Build(hud, HintIds.MovesCounter, PuzzleHudBuilder.MovesHighlight);
        Build(hud, HintIds.DaysCounter, PuzzleHudBuilder.DayHighlight);
    }

    private static void Build(PuzzleHudPanel hud, string id, Rect place)
    {
        var (center, size) = (place.Center, place.Size);
        var hint = hud.Owner.Rect(id).At(Anchor.Top, center.X, center.Y, size.X, size.Y)
            .With(new NestedCanvas { SortingOrder = SortingOrders.Hand });
        // The mask is sized in world units, so the rectangle's design units are converted.
        var hole = hint.WorldUnits("Hole").Add(new SpriteMask
        {
            Sprite = Sprite.Load("ui/rounded"),
            Size = size / Screen.DesignUnitsPerWorldUnit,
        });
        // Stays active but transparent, since the overlay fades it by alpha alone. The negative
        // inset makes it 8 units larger on each side.
        var frame = hint.Rect("Frame").Fill(new Insets(-FrameMargin))
            .AddImage("ui/slot_selected", Color.White.WithAlpha(0));

        // The bob moves the arrow inside this holder, so it does not overwrite a position given to
        // the holder.
        var pointer = hint.Rect("Pointer").At(Anchor.Bottom, 0, -ArrowGap, 0, 0);
        var arrow = pointer.Rect("Arrow").At(0, 0, ArrowSize, ArrowSize).AddImage("icons/arrow_down").RectTransform;
        // Turns the downward arrow up, towards the counter above it.
        arrow.LocalRotation = 180;
        pointer.Loop(BobSeconds, startAt: 0, t => arrow.AnchoredPosition = new Vector2(0, ArrowBob * Ease.Wave(t)));

        // The hole waits for ShowMask and the pointer for CompleteShowMask, unless the hint is
        // shown directly by id.
        hole.Owner.SetActive(false);
        pointer.SetActive(false);
        var shape = hint.Add(new AnimationMask { Masks = [hole], CompleteParts = [pointer], UpdatingParts = [frame] });
        hint.Add(new TutorialAnimation { Id = id, Animation = pointer, AnimationMask = shape });
    }
}
