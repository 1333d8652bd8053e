/*
 * Builds the common dragon's view from nested objects that each take one kind of motion: the
 * flight moves the root, the recoil moves the body, and tilting, falling and shrinking apply to
 * the picture. The animator's states call the local functions of BuildAnimator with their
 * progress, and WaveEnemySmallDragon starts those states and sets their parameters. The wingbeat
 * comes from SharedLook, whose frames are drawn once from a rig posed by DragonPoses.Flap.
 */
using static Quennet.Zoradi.Modules.Puzzle.Waves.WaveEnemySmallDragon;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>The look of the common dragon.</summary>
public static class SmallDragonBuilder
{
    private const string WallState = "OnWall";
    private const float Size = 0.7f;
    private const float WingbeatTime = 0.55f;
    private const float DeathTime = 0.55f;

    /// <summary>How far it draws back from the castle to breathe fire on it.</summary>
    private const float Recoil = 0.75f;

    /// <summary>Those behind overlap those ahead, like slates, so that every head in a crowd shows.</summary>
    private const float DepthPerRow = 0.01f;

    private static readonly Vector2 HeadSize = new(1.2f, 1.05f);
    private static readonly Vector3 Mouth = new(0, 0.4f, 0);

    public static WaveEnemyObject Build()
    {
        var shared = Engine.Current.Local<SharedLook>();
        var root = new SceneObject("SmallDragon");
        var body = new SceneObject("Body", root);
        // Each view needs a material of its own: a hit raises the glow of Skin, and on a shared
        // one every dragon would flash.
        var skin = new Material { Color = shared.NextShade() };
        var picture = new SceneObject("Picture", body)
            .Add(new SpriteRenderer { SortingOrder = SortingOrders.Dragons, Material = skin });
        var breath = picture.Owner.AddSprite("dragons/breath", SortingOrders.Dragons + 1, Mouth);
        var fire = picture.Owner.AddEmitter("Fire", SortingOrders.Dragons + 1, shared.Fire);
        fire.Transform.LocalPosition = Mouth;

        // Sparks and death burst hang on the body, because Fall shrinks the picture to nothing
        // along with its children, the breath and the fire. AimOffset has to match the offset at
        // which RearBack leaves the body, or the ballista would miss it.
        return root.Add(new WaveEnemySmallDragon
        {
            Skin = skin,
            FlashGlow = 0.42f,
            AimOffset = new Vector3(0, -Recoil, 0),
            Fire = fire,
            HitSparks = body.AddEmitter("Hit", SortingOrders.Explosions, shared.Hit),
            DieEffect = body.AddEmitter("Death", SortingOrders.Explosions + 1, shared.Puffs)
                .With("Pop", shared.Pop)
                .With("Stars", shared.Stars),
            Animator = BuildAnimator(root, body.Transform, picture, breath, shared),
        });
    }

    private static Animator BuildAnimator(
        SceneObject root, Transform body, SpriteRenderer picture, SpriteRenderer breath, SharedLook shared)
    {
        var pose = picture.Transform;
        // RestPose leaves the body's offset alone. Burn and Fall do not call Place either, so
        // after an attack they play where RearBack left the body, and Fly brings it back to 0.
        var animator = new Animator
        {
            RestPose = () =>
            {
                (pose.LocalPosition, pose.LocalRotation, pose.LocalScale) = (default, 0, Vector2.One);
                breath.Owner.SetActive(false);
            },
            Transitions =
            {
                new(WallState) { From = NormalState, When = self => self.GetBool(OnWallParameter) },
                new(NormalState) { From = WallState, When = self => !self.GetBool(OnWallParameter) },
            },
        };
        // An attack runs into Burn, which loops until another state is played. DeadState needs its
        // Next, since DragonDeath waits for the animator to leave it.
        animator.States.AddRange(
        [
            new(NormalState, WingbeatTime, Fly) { Loop = true, SpeedParameter = WingSpeedParameter },
            new(WallState, WingbeatTime * 1.2f, Struggle) { Loop = true, SpeedParameter = WingSpeedParameter },
            new(AttackState, 0.2f, RearBack) { Next = "Burn" },
            new("Burn", WingbeatTime * 0.6f, Burn) { Loop = true },
            new(DeadState, DeathTime, Fall) { Next = NormalState },
        ]);

        // Set now, so that the animator does not have to make room for them at night.
        animator.SetBool(OnWallParameter, false);
        animator.SetFloat(WingSpeedParameter, 1);
        animator.SetFloat(DeathKindParameter, 1);
        return root.Add(animator);

        // Depth follows the root's height, 0.03 for 3 units, so it has to be set again as the
        // dragon flies.
        void Place(float y) => body.LocalPosition = new Vector3(0, y, DepthPerRow * root.Transform.LocalPosition.Y);

        void Fly(float t)
        {
            picture.Sprite = shared.FrameAt(t);
            Place(0);
        }

        void Struggle(float t)
        {
            // Two wingbeats fit into one sway: at speed 1 a beat takes 0.66 / 2 = 0.33 s, against
            // 0.55 s in normal flight.
            Fly(2 * t);
            pose.LocalRotation = 9 * Ease.Wave(t);
        }

        void RearBack(float t)
        {
            Place(-Recoil * Ease.OutCubic(t));
            Burn(t);
            // Burn sets the breath's scale outright, so its growth has to be multiplied in
            // afterwards.
            breath.Transform.LocalScale *= Ease.Out(t);
        }

        void Burn(float t)
        {
            picture.Sprite = shared.FrameAt(t);
            breath.Owner.SetActive(true);
            breath.Transform.LocalScale = new Vector2(0.7f + 0.1f * Ease.Wave(t, 3), 0.65f + 0.07f * Ease.Wave(t, 2));
        }

        void Fall(float t)
        {
            // The fall takes the first 0.6 of the state, 0.33 s of 0.55, and the clamp then holds
            // the end pose for the rest.
            var fallen = Maths.Clamp01(t / 0.6f);
            var side = animator.GetFloat(DeathKindParameter) == 1 ? -1 : 1;
            pose.LocalRotation = side * 300 * fallen;
            pose.LocalPosition = new Vector3(side * 0.3f * fallen, -0.35f * Ease.In(fallen), 0);
            pose.LocalScale = new Vector2(1 - Ease.InBack(fallen));
        }
    }

    /// <summary>
    /// What all small dragons have in common. The wingbeat is a flip-book rather than a rig, since a late night has
    /// hundreds of them on screen and a rig would draw seven sprites for each.
    /// </summary>
    private sealed class SharedLook
    {
        private const int FrameCount = 12;

        // Like all art they are made once a process: the renderer keeps an image of every sprite it has drawn.
        private static readonly Lazy<Sprite[]> Frames = new(DrawFrames);

        private static readonly Color[] Shades = [Color.White, Color.Rgb(0xF5C6DC), Color.Rgb(0xFFF2C8)];

        private readonly Sprite[] _frames = Frames.Value;
        /// <summary>
        /// Counts views, not dragons: views 0 to 3 get shades 0, 1, 2 and 0, and a pooled view
        /// keeps its shade for each dragon it shows.
        /// </summary>
        private int _dragonsBuilt;

        public ParticleSettings Fire { get; } = NightEffects.Flames with
        {
            Rate = 16,
            Duration = 3,
            Speed = new(1.2f, 1.8f),
            Size = new(0.26f, 0.38f),
        };

        public ParticleSettings Hit { get; } = NightEffects.Flash("effects/hit", Color.White, 0.55f, 0.18f);

        public ParticleSettings Pop { get; } = NightEffects.Flash("effects/hit", WorldPalette.FireYellow, 0.85f, 0.2f);

        public ParticleSettings Puffs { get; } =
            NightEffects.Burst("effects/puff", WorldPalette.DragonSmoke, 3, 0.42f, 2.2f);

        public ParticleSettings Stars { get; } =
            NightEffects.Burst("effects/star", WorldPalette.Gold, 3, 0.22f, 4.5f);

        /// <summary>Neighbours in a crowd differ a little, or they would run together.</summary>
        public Color NextShade() => Shades[_dragonsBuilt++ % Shades.Length];

        /// <summary>
        /// The remainder keeps a progress of 1 or more inside the array: 1 gives frame 0, and 1.5,
        /// which Struggle can pass, gives 18 % 12 = 6. The progress must not be negative.
        /// </summary>
        public Sprite FrameAt(float t) => _frames[(int)(t * FrameCount) % FrameCount];

        private static Sprite[] DrawFrames()
        {
            var rig = Rig.Build("dragons/small");
            rig.Show("shadow", false);
            rig["body"].LocalScale = new Vector2(Size);
            rig["head"].LocalScale = HeadSize;
            var frames = new Sprite[FrameCount];
            for (var i = 0; i < FrameCount; i++)
            {
                // Progress stops at 11/12, since a frame at 1 would repeat frame 0. Without the
                // cast, the integer division would give 0 for each frame.
                DragonPoses.Flap(rig, i / (float)FrameCount);
                frames[i] = rig.Snapshot($"dragons/small, frame {i}");
                frames[i].Parse();
            }

            rig.Owner.Discard();
            return frames;
        }
    }
}
