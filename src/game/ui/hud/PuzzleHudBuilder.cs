/*
 * Assembles the health, day and moves counters, the pause button and the panel that drives them.
 * Counter builds one pill with its picture and number, and can add a plus button and reactions to
 * changes of the number. Two kinds of animation result: Bounce waits for a trigger, while React
 * follows the text through a CountWatcher. Build joins these parts, gives the panel its references
 * and connects the buy buttons; BuildToken is called later, once for each won move that flies to
 * the counter.
 */
using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Lays out the top bar: three counters and the pause button, floating against the sky.</summary>
public static class PuzzleHudBuilder
{
    private const float BarHeight = 170;
    private const float PillArtHeight = 88;
    private const float PlusSize = 72;
    /// <summary>
    /// Measured from the pill's right end to the button's middle, so a 72-wide button reaches 26
    /// units beyond the pill.
    /// </summary>
    private const float PlusInset = 10;
    private const float BounceSeconds = 0.45f;
    private const float TokenSize = 96;

    private static readonly Color Hurt = Color.Rgb(0xFF8A78);

    /// <summary>The middle of the health counter, from the middle of the screen's top edge.</summary>
    public static Vector2 HealthCenter => new(-356, -82);

    public static Vector2 MovesCenter => new(0, -82);

    public static Vector2 DayCenter => new(308, -82);

    /// <summary>The room that a highlight of the health counter takes: the pill, its picture and its button.</summary>
    public static Rect HealthHighlight => Rect.Around(HealthCenter + new Vector2(-8, 0), new Vector2(324, 128));

    public static Rect MovesHighlight => Rect.Around(MovesCenter + new Vector2(-4, 0), new Vector2(356, 140));

    /// <summary>
    /// The pill spans 226 to 390 and its picture starts at 183, so the middle moves 20 to the left;
    /// the resulting 166 to 410 leaves 17 and 20 units at the sides.
    /// </summary>
    public static Rect DayHighlight => Rect.Around(DayCenter + new Vector2(-20, 0), new Vector2(244, 128));

    public static PuzzleHudPanel Build(SceneObject parent)
    {
        var root = parent.Rect("PuzzleHud").Fill();
        var bar = root.Rect("Bar").Dock(Anchor.Top, 0, 0, Screen.DesignSize.X, BarHeight);
        var health = Counter.Build(bar, "Health", HealthCenter, new Vector2(224, 88), "icons/heart");
        var days = Counter.Build(bar, "Day", DayCenter, new Vector2(164, 88), "icons/sun");
        var moves = Counter.Build(bar, "Moves", MovesCenter, new Vector2(252, 112), "icons/moves");
        var buyHealth = health.AddPlusButton("BuyHealth");
        var buyMoves = moves.AddPlusButton("BuyMoves");
        health.Text.Owner.Add(Bounce(health, PuzzleHudPanel.AddHealthTrigger));
        // MovesCounterAnimator looks up the Animator on its own object, so this one must sit on
        // the same root as that component.
        moves.Root.Add(Bounce(moves, MovesCounterAnimator.AddMovesTrigger));
        health.React(fall: t => Flinch(health, t));
        moves.React(fall: t => moves.Swell(-0.1f * Ease.Wobble(t, cycles: 1)));
        days.React(fall: null);
        days.Icon.Owner.Add(new SkyIcon
        {
            Image = days.Icon.Owner.Get<Image>(),
            Sun = Sprite.Load("icons/sun"),
            Moon = Sprite.Load("icons/moon"),
        });

        // For the tokens, progress 0.7 at 1.5 per second makes a flight of about 0.47 scaled
        // seconds, and ends just short of the 0.72 beyond which MoveItem overshoots.
        var panel = root.Add(new PuzzleHudPanel
        {
            Animators = [PanelAnimator.Slide(bar.RectTransform, PanelAnimator.MoveVerticalAlign.Top)],
            Health = health.Text,
            Days = days.Text,
            Moves = moves.Text,
            HealthTarget = health.Icon,
            MovesTarget = moves.Icon,
            PauseButton = bar.Rect("Pause").At(Anchor.Top, 466, -82, 108, 116)
                .AddIconButton(ButtonColor.Gold, "icons/pause"),
            BuyHealthButton = buyHealth.Owner.Add(new CanvasGroup()),
            BuyMovesButton = buyMoves.Owner.Add(new CanvasGroup()),
            MovesCounter = moves.Root.Add(new MovesCounterAnimator
            {
                MoveItem = BuildToken,
                TargetPoint = moves.Icon,
                SpawnTime = 0.05f,
                MovingTime = 0.7f,
                MovingSpeed = 1.5f,
            }),
        });
        // Connected last, because the handlers belong to the panel, and the panel needs the
        // buttons' canvas groups when it is created.
        buyHealth.OnClick(panel.GetHealthByInApp);
        buyMoves.OnClick(panel.GetMovesByInApp);
        return panel;
    }

    /// <summary>
    /// Scales only the picture and the number, whereas React's poses scale the root, so both can
    /// play at once without overwriting each other's scale.
    /// </summary>
    private static Animator Bounce(Counter counter, string trigger) => new()
    {
        States =
        {
            new("Normal"),
            new("Bounce", BounceSeconds, t =>
            {
                var swell = Ease.Wobble(t, cycles: 1.5f);
                counter.Icon.LocalScale = new Vector2(1 + 0.45f * swell);
                counter.Text.Transform.LocalScale = new Vector2(1 + 0.35f * swell);
            }) { Next = "Normal" },
        },
        Transitions = { new("Bounce") { Trigger = trigger } },
    };

    /// <summary>
    /// Goes from the hurt colour at scale 1.12 when t is 0 to the normal colour and scale when t is
    /// 1. React also uses t = 1 as the rest pose, so the end of this pose must leave the counter
    /// looking normal.
    /// </summary>
    private static void Flinch(Counter counter, float t)
    {
        counter.Root.Transform.LocalRotation = 7 * Ease.Wobble(t, cycles: 2.5f);
        counter.Text.Color = Color.Lerp(Hurt, TextStyle.Number.Color, Ease.In(t));
        counter.Swell(0.12f * (1 - t));
    }

    private static MoveItem BuildToken()
    {
        // Tokens stay bright over the tutorial's dimmed board.
        var token = SceneObject.CreateRect("MoveToken").With(new NestedCanvas { SortingOrder = SortingOrders.Hand });
        var body = token.Rect("Body");
        body.Rect("Glow").At(0, 0, 2 * TokenSize, 2 * TokenSize).AddImage("ui/glow", Palette.Gold);
        body.Rect("Icon").At(0, 0, TokenSize, TokenSize).AddImage("icons/moves");

        // All start at one point, so each leaps off it in a direction of its own.
        var leap = Maths.Direction(Engine.CosmeticRandom.Range(0, 360)) * TokenSize;
        // MoveItem moves the token itself and this pose only the body inside it, so the leap adds
        // to the flight instead of fighting it.
        token.Add(new Animator { States = { new("Leap", 0.45f, Pose) } });
        return token.Add(new MoveItem());

        void Pose(float t)
        {
            body.RectTransform.AnchoredPosition = leap * Ease.Arch(t);
            // The growth is over at t = 1/3, after 0.15 seconds, and the clamp holds the size from
            // then on.
            body.Transform.LocalScale = new Vector2(Ease.OutBack(Maths.Clamp01(3 * t)));
        }
    }

    /// <summary>A number on a dark pill, with its picture over the left end.</summary>
    private sealed record Counter(SceneObject Root, RectTransform Icon, Label Text)
    {
        public static Counter Build(SceneObject bar, string name, Vector2 center, Vector2 size, string art)
        {
            var root = bar.Rect(name).At(Anchor.Top, center.X, center.Y, size.X, size.Y);
            // Keeps the art in proportion to the pill: 1 for the counters 88 high, about 1.27 for
            // the moves counter at 112.
            root.AddImage("ui/pill").SliceScale = size.Y / PillArtHeight;
            var icon = root.Rect("Icon").At(Anchor.Left, 12, 2, size.Y * 1.25f, size.Y * 1.25f).AddImage(art);
            var text = root.Rect("Count").Fill(new Insets(size.Y * 0.68f, 0, 24, 6));
            return new Counter(root, icon.RectTransform, text.AddText(TextStyle.Number with { Size = size.Y * 0.64f }));
        }

        /// <summary>Makes it answer every change of its number. A rise looks the same on all counters.</summary>
        public void React(Action<float>? fall)
        {
            // A child object keeps this animator apart from the Bounce one, which for moves sits
            // on the root and is looked up there by type.
            var reactions = new SceneObject("Reactions", Root);
            var animator = reactions.Add(new Animator
            {
                RestPose = () => fall?.Invoke(1),
                States =
                {
                    new("Normal"),
                    new(CountWatcher.RiseState, BounceSeconds, t => Swell(0.14f * Ease.Wobble(t, cycles: 1))),
                    new(CountWatcher.FallState, BounceSeconds, fall),
                },
            });
            // The watcher only records the first number it reads, so filling the label at the
            // start plays nothing.
            reactions.Add(new CountWatcher { Label = Text, Animator = animator });
        }

        /// <summary>
        /// Sets the scale outright, so amounts do not add up from call to call, and 0 restores the
        /// natural size.
        /// </summary>
        public void Swell(float amount) => Root.Transform.LocalScale = new Vector2(1 + amount);

        public ChunkyButton AddPlusButton(string name)
        {
            // Replaces the margins from Build. The button's left edge lies 10 + 36 = 46 units
            // inside the pill's right end, and the right margin of about 47.5 keeps the number
            // just clear of it.
            Text.Owner.Fill(new Insets(Root.RectTransform.Height * 0.62f, 0, PlusSize * 0.66f, 6));
            var button = Root.Rect(name).At(Anchor.Right, -PlusInset, 0, PlusSize, PlusSize)
                .AddRoundButton(ButtonColor.Green, "icons/plus");
            button.HitMargin = 16;

            // The whole counter presses its small button. Under the button's group, it stops taking the pointer
            // whenever the button is hidden.
            var size = Root.RectTransform.Size;
            // Placed from the button's middle, which is 10 units inside the right end: for the
            // 224-wide health pill the shift is 10 - 112 = -102, which centres the area on the
            // pill.
            button.Owner.Rect("Reach").At(PlusInset - size.X / 2, 0, size.X, size.Y)
                .Add(new ButtonsGroup { Buttons = [button] });
            return button;
        }
    }
}
