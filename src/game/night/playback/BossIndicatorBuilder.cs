/*
 * Builds the boss's marker switched off, for BossIndicator to place and show: an arrow with its
 * badge, and a stripe of one square for each row. The stripe's animator plays Warn and passes to
 * the end state, which BossIndicator waits for before it takes the stripe away.
 */
namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>The look of the boss's marker: a stripe that runs up its column and pulses, and a bobbing badge.</summary>
public static class BossIndicatorBuilder
{
    private const float WarningTime = 2.8f;

    /// <summary>
    /// Pairs of progress and opacity: two dips to half, then a fade to 0, so the stripe has already
    /// vanished when it is switched off.
    /// </summary>
    private static readonly Curve Pulse =
        Curve.Smooth((0, 1), (0.2f, 1), (0.33f, 0.5f), (0.46f, 1), (0.59f, 0.5f), (0.75f, 1), (1, 0));

    public static BossIndicator Build(SceneObject waveContainer, int rows)
    {
        var root = new SceneObject("BossIndicator", waveContainer);
        return root.Add(new BossIndicator { Arrow = BuildArrow(root), LineAnimator = BuildLine(root, rows) });
    }

    private static Transform BuildArrow(SceneObject root)
    {
        var arrow = new SceneObject("Arrow", root);
        var look = new SceneObject("Badge", root);
        var badge = look.AddSprite("dragons/boss_marker", SortingOrders.PieceEffects).Transform;
        badge.LocalScale = new Vector2(0.85f);
        look.Loop(seconds: 1.1f, startAt: 0, t => badge.LocalPosition = new Vector3(0, 0.1f + 0.08f * Ease.Arch(t), 0));
        arrow.SetActive(false);
        look.SetActive(false);
        root.Add(new Presence { IsShown = () => arrow.IsActive, Anchor = arrow.Transform, Look = look });
        return arrow.Transform;
    }

    private static Animator BuildLine(SceneObject root, int rows)
    {
        var line = new SceneObject("Line", root);
        var squares = new SpriteRenderer[rows];
        for (var row = 0; row < rows; row++)
        {
            // Centres the stripe on its object: 8 rows run from -3.5 to 3.5.
            var position = new Vector3(0, row - (rows - 1) / 2f, 0);
            squares[row] = line.AddSprite("dragons/boss_lane", SortingOrders.BehindPieces, position);
        }

        var animator = line.Add(new Animator
        {
            States =
            {
                new("Show", WarningTime, Warn) { Next = BossIndicator.EndAnimationState },
                new(BossIndicator.EndAnimationState),
            },
        });
        line.SetActive(false);
        return animator;

        void Warn(float t)
        {
            // The front passes the last row at 0.18 of the warning, before the first dip. With 8
            // rows and t = 0.1 it stands at 4.44: rows 0 to 3 are full, row 4 has 0.44 and the
            // rest nothing, each times the pulse.
            var reached = t / 0.18f * rows;
            for (var row = 0; row < rows; row++)
                squares[row].Color = Color.White.WithAlpha(Maths.Clamp01(reached - row) * Pulse.Evaluate(t));
        }
    }
}
