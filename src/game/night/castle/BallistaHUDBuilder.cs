/*
 * Builds the ballista on a canvas of its own: a stand with the rig, whose animator poses the bow,
 * string and loaded bolt, and a pool of flying bolts. BallistaHUD turns the head and plays the
 * Shoot state, and the Arrows rectangle is the space in which it aims.
 */
namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The look of the ballista on the gatehouse, and of its bolts.</summary>
internal static class BallistaHUDBuilder
{
    /// <summary>A share of this is the time from a shot to the dragon's death, in which the bolt must arrive.</summary>
    private const float ShotTime = 1.8f;

    private const float StandY = 232;

    /// <summary>
    /// The share of release over the shot. It starts at 1, since the bolt leaves at once, and is
    /// back at 0 by 0.14 of the state, about 0.25 of its 1.8 seconds.
    /// </summary>
    private static readonly Curve Release = Curve.Smooth((0, 1), (0.04f, 1), (0.14f, 0));

    public static BallistaHUD Build(Camera camera, Material nightTint)
    {
        var canvas = Canvas.Create("CastleBallista", camera, SortingOrders.CastleBallista).Owner;
        canvas.Get<Canvas>().FollowsCamera = false;
        var stand = canvas.Rect("Ballista").At(Anchor.Top, 0, -StandY, 0, 0);
        var rig = Rig.Build("castle/ballista", stand);
        rig.SetMaterial(nightTint);

        return stand.Add(new BallistaHUD
        {
            Head = rig["head"],
            Animator = stand.Add(new Animator
            {
                States =
                {
                    new("Normal", 0, _ => Pose(0)),
                    new(BallistaHUD.ShootState, ShotTime, t => Pose(Release.Evaluate(t))) { Next = "Normal" },
                },
            }),
            Arrows = new Pool<BallistaHUDArrow>
            {
                Template = BuildArrow,
                InitialSize = 2,
                Group = canvas.Rect("Arrows").Fill().Transform,
            },
        });

        void Pose(float released)
        {
            // Hides the loaded bolt while the flying one leaves. At full release the string
            // shrinks to 1 - 0.8 = 0.2 and the bow widens to 1.15.
            rig.Show("bolt", released < 0.3f);
            rig["string"].LocalScale = new Vector2(1, 1 - 0.8f * released);
            rig["bow"].LocalScale = new Vector2(1 + 0.15f * released, 1);
        }
    }

    private static BallistaHUDArrow BuildArrow()
    {
        var bolt = Sprite.Load("shots/castle_bolt");
        var arrow = SceneObject.CreateRect("Arrow").At(0, 0, bolt.Size.X, bolt.Size.Y);
        return arrow.Add(new BallistaHUDArrow { Image = arrow.Add(new Image { Sprite = bolt }) });
    }
}
