/*
 * Creates the bag's panel in code and wires its parts together. Build hangs the sheet under a root
 * that fills the bottom bars' layer, puts the scroll view, the chest row and the handle inside it,
 * and hands them to an InventoryPanel and its InventoryViewer. Slots are not made here: the panel
 * receives SlotBuilder's methods to call. WorldPoint supplies the marks that belong to the world
 * and not to the screen.
 */
using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Lays out the bag: a leather sheet with a handle, which hangs from the bottom edge of the board.</summary>
public static class BagBuilder
{
    // Heights on the screen, y down. At the camera's highest they leave room for exactly two and a half rows.
    private const float BoardTop = 450;
    /// <summary>
    /// The board's top on the screen with the camera at its highest. From 450 to 190 is a rise of
    /// 260, and the same shift takes the sheet's top from 1586 to 1326.
    /// </summary>
    private const float HighestBoardTop = 190;
    private const float SheetTop = 1586;
    private const float HeaderHeight = 88;
    private const float RowsWidth = 920;

    private const float SheetHeight = 900;
    private const float SheetArtScale = 0.85f;
    private const float HandleOverhang = 24;
    private const float SlideSeconds = 0.25f;
    private const float SwipeShareOfScreen = 0.025f;

    public static InventoryPanel Build(PuzzleStage stage)
    {
        var root = stage.BottomBars.Rect("BagPanel").Fill();
        var sheet = root.Rect("Sheet").At(Anchor.Bottom, 0, -HandleOverhang, Screen.DesignSize.X, SheetHeight);
        // With the top as pivot, the offset of -24 places the sheet's upper edge, so the whole
        // sheet starts below the screen, and so does the handle's area, which stands 12 above it.
        sheet.RectTransform.Pivot = Anchor.Top;
        var leather = sheet.AddImage("ui/bag_sheet");
        (leather.SliceScale, leather.RaycastTarget) = (SheetArtScale, true);

        var scroll = BuildScrollView(sheet);
        var content = scroll.Content.Owner;
        var chests = content.Rect("Chests").At(0, 0, RowsWidth, RowsWidth / InventoryPanel.ItemsInLine);

        return root.Add(new InventoryPanel
        {
            // The viewer brings the sheet in. The fade only gives a sudden hide the time to slide out.
            Animators = [PanelAnimator.Fade(root.RectTransform)],
            InstantShow = true,
            Content = content,
            LineObject = SlotBuilder.BuildLine,
            CellObject = SlotBuilder.BuildSlot,
            CellMovingObject = SlotBuilder.BuildFlyingIcon,
            MovingRoot = root.Rect("Flights"),
            InventoryClosure = BuildHandle(sheet),
            InventoryWidthLayout = content.Add(new ExpandWidthToMaxLayout { MaxWidth = RowsWidth, NeedUpdate = false }),
            ChestController = ChestRowBuilder.Build(chests),
            ChestsDummy = chests,
            PriceErrorKey = "bag.price.unavailable",
            Viewer = root.Add(new InventoryViewer
            {
                ViewTime = SlideSeconds,
                PanelRoot = sheet.Transform,
                ScrollRect = scroll,
                ChestRect = chests.RectTransform,
                TopFieldPoint = WorldPoint("BoardTop", stage, BoardTop),
                TopUiPoint = root.Rect("HighestBoardTop").At(Anchor.Top, 0, -HighestBoardTop, 0, 0).Transform,
                HoldingPoint = WorldPoint("BagHook", stage, SheetTop),
                MovingCameraTransform = stage.CameraCarrier,
            }),
        });
    }

    private static ScrollView BuildScrollView(SceneObject sheet)
    {
        var viewport = sheet.Rect("Viewport").Dock(Anchor.Top, 0, -HeaderHeight, Screen.DesignSize.X, 0);
        var content = viewport.Rect("Clip").Fill().With(new RectClip())
            .Rect("Content").Dock(Anchor.Top, 0, 0, RowsWidth, 0)
            .With(new StackLayout { Axis = StackAxis.Vertical, Align = Anchor.Top, Padding = new Insets(0, 6, 0, 0) })
            .With(new ContentFitter { FitHeight = true });

        // Rows that scroll out of view disappear behind this ledge.
        var ledge = viewport.Rect("Ledge").At(Anchor.Bottom, 0, 5, Screen.DesignSize.X, 240);
        // The ledge hangs from 5 above the viewport's bottom edge and follows that edge. It is a
        // sibling of the clip, not its child, so the clip does not cut it off.
        ledge.RectTransform.Pivot = Anchor.Top;
        ledge.AddImage("ui/bottom_bar");

        return viewport.Add(new ScrollView { Viewport = viewport.RectTransform, Content = content.RectTransform });
    }

    private static InventoryClosure BuildHandle(SceneObject sheet)
    {
        // Raised by 12 and made 12 taller, the area ends 88 below the sheet's top, just where the
        // viewport begins.
        var area = sheet.Rect("BagHandle").Dock(Anchor.Top, 0, 12, Screen.DesignSize.X, HeaderHeight + 12);
        var grip = area.Rect("Grip").At(0, 0, 360, 117);
        grip.AddImage("ui/bag_handle");
        var closure = area.Add(new InventoryClosure { ApplyDistance = SwipeShareOfScreen });
        // This changes only the scale and the animator only the position, so the two do not
        // disturb each other.
        closure.StateChanged += state =>
            grip.Transform.LocalScale = new Vector2(state == ButtonState.Normal ? 1 : 1.06f);

        // A mere click closes nothing, so the grip shows which way it wants to be pulled.
        var animator = area.Add(new Animator
        {
            RestPose = () => Pull(0),
            States =
            {
                new("Beckon", 1.8f, t => Pull(4 * Ease.Arch(t))) { Loop = true },
                new("Demonstrate", 0.9f, t => Pull(52 * MathF.Abs(Ease.Wave(t)))) { Next = "Beckon" },
            },
        });
        closure.Clicked += () => animator.Play("Demonstrate");
        return closure;

        // A positive distance moves the grip down. The Abs in Demonstrate keeps the pull from
        // turning upward: a wave of -0.5 gives 26, not -26.
        void Pull(float distance) => grip.RectTransform.AnchoredPosition = new Vector2(0, -distance);
    }

    /// <summary>
    /// Makes an empty object in the middle of the design width. Its y is a screen height counted
    /// downward, which PuzzleStage.At turns into a position.
    /// </summary>
    private static Transform WorldPoint(string name, PuzzleStage stage, float y)
    {
        var point = new SceneObject(name, stage.World).Transform;
        point.Position = PuzzleStage.At(Screen.DesignSize.X / 2, y);
        return point;
    }
}
