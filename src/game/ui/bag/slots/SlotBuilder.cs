/*
 * Assembles the scene objects behind the bag's slots and connects them to the components that
 * drive them. BuildLine makes a row with fixed sockets, into which InventoryCellsLine later places
 * slots from BuildSlot. A slot carries its counter and its three price markers at once, and
 * InventoryCellObject switches them by price type and fires the triggers that Animate listens for.
 * AddFace and AddTag are shared with the chest row, so a change to them shows there too.
 */
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Builds the bag's templates: a row, a slot, the pieces' icons and an icon in flight.</summary>
internal static class SlotBuilder
{
    private const float TagHeight = 50;
    private const float IconTagWidth = 124;
    private const float WordTagWidth = 164;
    /// <summary>
    /// The share of a cell that is gap. The sockets and InventoryCellsLine both work from it, which
    /// keeps them in step.
    /// </summary>
    private const float Gap = 0.1f;
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.95f;
    private const string Resting = "Resting";

    public static TextStyle TagText { get; } = TextStyle.Caption with { Size = 32 };

    /// <summary>
    /// Pairs each regular type with the levels from 0 to TopLevel; the + 1 is there because Range
    /// takes a count. The pictures are wrapped in functions, so a piece's object is made only when
    /// its template is called.
    /// </summary>
    public static UiCellsConfig BuildIcons() => new()
    {
        CellObjects =
        [
            .. from type in CellTypeUtils.RegularTypes
               from level in Enumerable.Range(0, PieceBuilder.TopLevel + 1)
               select new UiCellsConfig.UiCellObject(
                   type.GetCellId(level),
                   () => SceneObject.CreateRect("Piece").Fill().Add(new Image { Sprite = PieceBuilder.PictureOf(type, level) })),
        ],
    };

    public static InventoryCellsLine BuildLine()
    {
        var root = SceneObject.CreateRect("Row");

        // The sockets show wherever the row has no slot.
        const int count = InventoryPanel.ItemsInLine;
        // Must agree with InventoryCellsLine, which works in lengths and not in shares. With five
        // slots, a socket is 0.9 / 5 = 0.18 wide and they start 0.82 / 4 = 0.205 apart, so the
        // last ends at 1. There, a slot is 0.2 * 0.9 = 0.18 of the width and the spacing 0.1 / 4 =
        // 0.025, which gives the same step.
        const float width = (1 - Gap) / count;
        for (var i = 0; i < count; i++)
        {
            // Divides by count - 1, so a row needs at least two slots.
            var left = i * (1 - width) / (count - 1);
            var socket = root.Rect("Socket").Fill().AddImage("ui/slot_empty").RectTransform;
            (socket.AnchorMin, socket.AnchorMax) = (new Vector2(left, Gap / 2), new Vector2(left + width, 1 - Gap / 2));
        }

        var items = root.Rect("Items").Fill();
        // The spacing is left out here because it depends on the row's width.
        // InventoryCellsLine.Initialize sets it.
        items.Add(new StackLayout { Axis = StackAxis.Horizontal, Align = Anchor.Left });
        return root.Add(new InventoryCellsLine { ItemsRoot = items, SpacingPercent = Gap });
    }

    public static InventoryCellObject BuildSlot()
    {
        var root = SceneObject.CreateRect("Slot");
        var body = root.Rect("Body").Fill();
        var (button, face) = AddFace(body);
        face.AddImage("ui/slot");

        // Gold and advert offers show icons alone; only the money marker has a label for its
        // price.
        var (gold, goldTag) = AddPriceMarker(face, "ui/slot_gold", "ui/pill_dark");
        // The icons are 44 wide with centres 46 apart, which leaves 2 between them and 90 in all
        // inside the tag's 124.
        goldTag.Rect("Coin").At(-23, 1, 44, 44).AddImage("icons/gold");
        goldTag.Rect("Lock").At(23, 1, 44, 44).AddImage("icons/lock");

        var (advert, advertTag) = AddPriceMarker(face, "ui/slot_blue", "ui/badge_blue");
        advertTag.Rect("Icon").At(0, 2, 52, 52).AddImage("icons/advert");

        var (money, moneyTag) = AddPriceMarker(face, "ui/slot_green", "ui/badge_green", WordTagWidth);
        var price = moneyTag.Rect("Price").Fill(new Insets(14, 0, 14, 4)).AddText(TagText);

        // The negative inset makes the frame reach 10 beyond the face on each side.
        var selected = face.Rect("Selected").Fill(new Insets(-10)).Pulsing(amount: 0.025f, seconds: 0.8f);
        selected.AddImage("ui/slot_selected");
        var icon = face.Rect("Icon").At(0, 13, 124, 124);
        var counter = face.Rect("Counter").At(Anchor.BottomRight, -28, 24, 66, 56);
        var (_, count) = counter.AddBadge("ui/badge_red");

        // The animator sits on the root but moves only the body. Hiding the body thus leaves the
        // animator's own object active for the next trigger, and the root's scale stays free for
        // InventoryCellsLine to set.
        var slot = root.Add(new InventoryCellObject
        {
            Animator = root.Add(Animate(body)),
            CounterObject = counter,
            AdPriceObject = advert,
            GoldPriceObject = gold,
            MoneyPriceObject = money,
            Selected = selected,
            Count = count,
            Price = price,
            IconRoot = icon,
        });
        button.Clicked += slot.OnSelect;
        return slot;
    }

    public static InventoryMovingObject BuildFlyingIcon()
    {
        var root = SceneObject.CreateRect("FlyingPiece");
        var body = root.Rect("Body");
        body.Rect("Glow").At(0, 0, 260, 260).AddImage("ui/glow", Palette.Parchment);
        root.Add(new Animator { States = { new("Fly", InventoryPanel.FlightSeconds, Swell) } });
        return root.Add(new InventoryMovingObject { IconRoot = body.Rect("Icon").At(0, 0, 160, 160) });

        // The base grows from 0.8 to 1 over the flight, with the arch on top. Only the body is
        // scaled, so the root is left to whatever moves the icon.
        void Swell(float t) => body.Transform.LocalScale = new Vector2(0.8f + 0.2f * t + 0.4f * Ease.Arch(t));
    }

    /// <summary>Makes the rectangle a button whose face swells under the pointer and shrinks when pressed.</summary>
    public static (Button Button, SceneObject Face) AddFace(SceneObject target)
    {
        // Only this child is scaled. The button's own rectangle keeps its size, and whatever
        // should swell with the press must be added to the face.
        var face = target.Rect("Face").Fill();
        var button = target.Add(new Button());
        button.StateChanged += state => face.Transform.LocalScale = new Vector2(state switch
        {
            ButtonState.Hovered => HoverScale,
            ButtonState.Pressed => PressScale,
            _ => 1,
        });
        return (button, face);
    }

    /// <summary>A lozenge along the bottom edge of a slot.</summary>
    public static SceneObject AddTag(SceneObject parent, string art, float width)
    {
        var tag = parent.Rect("Tag").At(Anchor.Bottom, 0, 19, width, TagHeight);

        // The dark lozenge is translucent, and the slot's outline must not show through it.
        tag.Add(new Image { Color = Palette.Ink, CornerRadius = TagHeight / 2 });
        var backing = tag.Rect("Backing").Fill().AddImage(art);
        // Fits the art's height to the tag's: a sprite 100 high gets 50 / 100 = 0.5. The sprite
        // must be loaded by now.
        backing.SliceScale = TagHeight / backing.Sprite!.Size.Y;
        return tag;
    }

    /// <summary>
    /// The tag is a child of the marker, so switching the marker alone shows or hides the whole
    /// offer.
    /// </summary>
    private static (SceneObject Marker, SceneObject Tag) AddPriceMarker(
        SceneObject face, string slotArt, string tagArt, float tagWidth = IconTagWidth)
    {
        var marker = face.Rect("Offer").Fill();
        marker.AddImage(slotArt);
        return (marker, AddTag(marker, tagArt, tagWidth));
    }

    private static Animator Animate(SceneObject body)
    {
        return new Animator
        {
            RestPose = () =>
            {
                // Appear and Bounce set only the scale, so this is what brings the body back after
                // Hidden has switched it off.
                body.SetActive(true);
                Scale(1);
            },
            States =
            {
                new(Resting),
                new("Hidden", Pose: _ => body.SetActive(false)),
                new("Appear", 0.3f, t => Scale(0.5f + 0.5f * Ease.OutBack(t))) { Next = Resting },
                new("Bounce", 0.3f, t => Scale(1 + 0.12f * Ease.Arch(t))) { Next = Resting },
            },
            Transitions =
            {
                new("Hidden") { Trigger = InventoryCellObject.HideTrigger },
                new("Appear") { Trigger = InventoryCellObject.ShowTrigger },
                new("Bounce") { Trigger = InventoryCellObject.UpdateTrigger },
            },
        };

        void Scale(float scale) => body.Transform.LocalScale = new Vector2(scale);
    }
}
