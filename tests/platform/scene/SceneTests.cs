/*
 * Checks the life of scene objects: the order of work in a frame, activity, templates, transforms,
 * restart and quit. Narrator writes a word for each component callback into the inherited Story,
 * and Expect compares the words in their exact order and clears them. Frames run only when a test
 * drives Host, so it can set things up between them.
 */
namespace Zoradi.Tests.Platform;

public sealed class SceneTests : StageTest
{
    [Fact]
    public void A_frame_runs_input_updates_animators_waits_late_updates_and_destruction_in_that_order()
    {
        async Flow Wait()
        {
            await Flow.NextFrame();
            Story.Add("wait");
        }

        var thing = Ui.Rect("Thing").Fill().With(new Narrator(Story));
        thing.Add(new Animator { States = { new("Spin", 1, _ => Story.Add("pose")) } });
        thing.Add(new Button()).StateChanged += state => Story.Add($"{state}");
        Wait().Forget();
        // Destruction waits for the end of the frame, so the object still goes through all the
        // steps of the coming one.
        thing.Destroy();
        // Drops awake and enable, which adding the Narrator has already written.
        Story.Clear();

        Host.MovePointer(Middle);

        // Normal is the button's change of state as it is disabled, hence its place between
        // disable and destroy.
        Expect("Hovered, start, update, pose, wait, late, disable, Normal, destroy");
        Assert.Empty(Ui.Children);
    }

    [Fact]
    public void Activity_is_inherited_and_search_can_include_the_inactive()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var narrator = new SceneObject("Child", parent).Add(new Narrator(Story));
        Host.Step();
        Expect("");
        Assert.Null(parent.FindInChildren<Narrator>());
        Assert.Same(narrator, parent.FindInChildren<Narrator>(includeInactive: true));

        parent.SetActive(true);
        // Moving from one active parent to another writes nothing; the last disable and enable
        // come from toggling Ui.
        narrator.Owner.SetParent(Ui);
        Ui.SetActive(false);
        Ui.SetActive(true);

        Expect("awake, enable, disable, enable");
    }

    [Fact]
    public void A_template_wakes_only_when_it_is_whole()
    {
        // Outside a template, Add on an active object would wake the Narrator before "built" is
        // written.
        SceneObject.Instantiate(() =>
        {
            var narrator = new SceneObject("Copy").Add(new Narrator(Story));
            Story.Add("built");
            return narrator;
        });

        Expect("built, awake, enable");
    }

    [Fact]
    public void Positions_pass_through_turned_and_scaled_parents_both_ways()
    {
        var parent = new SceneObject("Parent").Transform;
        (parent.LocalPosition, parent.LocalRotation, parent.LocalScale) = (new(1, 0, 3), 90, new(2, 2));
        var child = new SceneObject("Child", parent.Owner).Transform;

        // The offset from the parent is (0, 4, -1). Turned back by 90 degrees it is (4, 0, -1),
        // and halved in x and y it is (2, 0, -1).
        child.Position = new Vector3(1, 4, 2);

        Assert.True(Vector3.Distance(new(2, 0, -1), child.LocalPosition) < 1e-5f);
        Assert.True(Vector3.Distance(new(1, 4, 2), child.Position) < 1e-5f);
    }

    [Fact]
    public void A_restart_says_so_before_it_destroys_and_leaves_no_object_flow_listener_or_local_behind()
    {
        var engine = Host.Engine;
        engine.Scenes.Register("Start", _ => Story.Add(new SceneObject("Fresh").Scene.Name));
        engine.Scenes.UnloadingAll += () => Story.Add("going");
        // Disabled beforehand, so the restart writes destroy without a disable in front of it.
        Ui.Add(new Narrator(Story)).Enabled = false;
        engine.Local<List<int>>().Add(1);
        engine.Lifecycle.Quitting += () => Story.Add("quit");
        var waiting = Flow.DelayReal(0.1f);
        Time.Scale = 4;
        Story.Clear();

        engine.Scenes.Restart("Start");
        // Far longer than the delay of 0.1, so waiting can stay incomplete only because the
        // restart dropped it.
        Host.Wait(1);
        engine.Lifecycle.Quit();

        Expect("going, destroy, Start");
        Assert.Equal((false, 1f, 0), (waiting.IsCompleted, Time.Scale, engine.Local<List<int>>().Count));

        // The UnloadingAll listener went with the first restart, so no "going" is written this
        // time.
        engine.Scenes.Restart("Start");
        Host.Step();
        Expect("Start");
    }

    [Fact]
    public void One_failing_listener_does_not_keep_the_next_from_hearing_of_the_quit()
    {
        // Registered first, so that the throw comes before the listener that must still be
        // reached.
        Host.Engine.Lifecycle.Quitting += () => throw new InvalidOperationException("broken");
        Host.Engine.Lifecycle.Quitting += () => Story.Add("saved");

        Host.Engine.Lifecycle.Quit();

        Expect("saved");
        ExpectOneError("broken");
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        var row = Ui.Rect("Row").Fill().With(new StackLayout()).With(new ContentFitter { FitWidth = true });
        row.Rect("Button").At(0, 0, 300, 300)
            .With(new Button())
            .With(new Image { Sprite = Sprite.Load("icons/heart") });
        var rig = Rig.Build("dragons/small");
        rig.Owner.Add(
            new Animator { States = { new("Spin", 1, t => rig.Transform.LocalRotation = t) { Loop = true } } });
        // The condition is never met, so a pending wait is part of the measured frames.
        Flow.WaitUntil(() => false).Forget();
        Host.MovePointer(Middle);
        // Lets one-time allocations happen before the measurement starts.
        Host.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Narrator(List<string> story) : Component, IUpdatable, ILateUpdatable
    {
        public void Update() => story.Add("update");

        public void LateUpdate() => story.Add("late");

        protected override void Awake() => story.Add("awake");

        protected override void OnEnable() => story.Add("enable");

        protected override void Start() => story.Add("start");

        protected override void OnDisable() => story.Add("disable");

        protected override void OnDestroy() => story.Add("destroy");
    }
}
