/*
 * Tests the container that injects objects through their Construct methods, and the pools and
 * scene contexts that rely on it. A test binds values, then starts the container or asks it to
 * resolve or inject, and reads the effect from _story or from a Widget's Injections count. The
 * host supplies the frames for ticks, destruction and scene loading, so such effects are read only
 * after Step or Await.
 */
using Korvelin.Utilities;

namespace Zoradi.Tests.Platform;

public sealed class ContainerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Container _container = new();
    private readonly List<string> _story = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Objects_in_a_cycle_are_all_injected_before_any_hook_and_end_in_reverse()
    {
        var (hen, egg) = (new Actor("hen", _story), new Actor("egg", _story));
        _container.BindCustomClass(hen, "hen");
        _container.BindCustomClass(egg, "egg");

        _container.Start();
        _host.Step();
        _container.Dispose();
        // The second Dispose must add nothing to the story, and the Step after it must bring no
        // further tick.
        _container.Dispose();
        _host.Step();

        Assert.Equal((egg, hen), (hen.Egg, egg.Hen));
        // Egg's Construct finishes first although hen was bound first; initialize and tick keep
        // the order of binding, and dispose reverses it.
        Assert.Equal(
            [
                "inject egg", "inject hen", "initialize hen", "initialize egg",
                "tick hen", "tick egg", "dispose egg", "dispose hen",
            ],
            _story);
    }

    [Fact]
    public void Every_construct_runs_once_with_the_base_class_first()
    {
        _container.Bind(_story);
        _container.Bind(7);

        _container.Inject(new Derived());

        Assert.Equal(["base", "override", "own, nothing optional"], _story);
    }

    [Fact]
    public void Child_scope_shadows_single_values_and_adds_to_lists()
    {
        _container.Bind("parent");
        _container.Bind(42);
        var child = new Container(_container);
        child.Bind("child");

        Assert.Equal(("child", 42), (child.Resolve<string>(), child.Resolve<int>()));
        Assert.Equal(["child", "parent"], child.ResolveAll<string>());
        Assert.Equal("parent", _container.Resolve<string>());
        // A binding made without an id does not answer a request that names one.
        Assert.Null(child.TryResolve<string>("some id"));
    }

    [Fact]
    public void Errors_name_what_was_wanted_and_by_whom()
    {
        // Nothing is bound yet, so the error names the first parameter of Construct, the one with
        // the id hen.
        var missing = Assert.Throws<InjectionException>(() => _container.Inject(new Actor("hen", _story)));
        _container.Bind("one");
        _container.Bind("two");
        var ambiguous = Assert.Throws<InjectionException>(() => _container.Inject(new Widget()));

        Assert.StartsWith("Actor needs Actor with id \"hen\"", missing.Message);
        Assert.StartsWith("Widget needs one String, but 2 are bound", ambiguous.Message);
    }

    [Fact]
    public void Lazy_single_is_built_and_injected_at_the_first_request_only()
    {
        var built = 0;
        _container.Bind("label");
        // The counter rises inside the factory, so it shows both that Start builds nothing and
        // that two requests build one widget.
        _container.BindLazy(() => new SceneObject($"Widget {++built}").Add(new Widget()));
        _container.Start();
        Assert.Equal(0, built);

        var widget = _container.Resolve<Widget>();

        Assert.Same(widget, _container.Resolve<Widget>());
        Assert.Equal((1, 1), (built, widget.Injections));
    }

    [Fact]
    public void Pool_fills_at_start_reuses_its_items_and_destroys_the_surplus()
    {
        // Widget.Construct asks for a string, so the pool's items can't be injected without this
        // binding.
        _container.Bind("label");
        _container.BindPool(
            new Pool<Widget>
            {
                Template = () => new SceneObject("Item").Add(new Widget()),
                InitialSize = 1,
                MaxSize = 1,
            },
            DayOfWeek.Monday);
        _container.Start();
        var pool = _container.Resolve<Pool<Widget>>(DayOfWeek.Monday);
        Assert.Equal(1, pool.IdleCount);

        var (kept, surplus) = (pool.Spawn(), pool.Spawn());
        // One Spawn took the idle item and the other had to build one. Kept goes back first and
        // fills the only idle place, so surplus finds the pool full and is destroyed.
        pool.Despawn(kept);
        pool.Despawn(surplus);
        _host.Step();

        Assert.True(surplus.IsDestroyed);
        // Kept is already idle, so returning it again is refused and it can't be handed out twice.
        Assert.Throws<InvalidOperationException>(() => pool.Despawn(kept));
        Assert.Same(kept, pool.Spawn());
        Assert.Equal((true, 1), (kept.Owner.IsActive, kept.Injections));
    }

    [Fact]
    public void Scene_context_injects_inactive_components_and_ends_before_its_scene_does()
    {
        Widget widget = null!;
        // Starts false so that the test fails if the hook is not run.
        var aliveAtDispose = false;
        _host.Engine.Scenes.Register("Level", _ =>
        {
            widget = new SceneObject("Widget").Add(new Widget());
            widget.Owner.SetActive(false);
            // Runs when the context disposes what it has bound, and records whether the widget
            // still existed at that moment.
            var hook = R3.Disposable.Create(() => aliveAtDispose = !widget.IsDestroyed);
            new SceneObject("Context").Add(new SceneContext { Installers = { new Binder<IDisposable>(hook) } });
        });
        _container.Bind("label");

        var context = _host.Await(SceneTools.LoadScene<SceneContext>("Level", activeAfterLoad: true));
        context.Run(_container);
        _host.Await(SceneTools.UnloadScene(context.Owner.Scene));

        Assert.Equal((1, true, true), (widget.Injections, aliveAtDispose, widget.IsDestroyed));
    }

    /// <summary>
    /// Nowhere is not registered at all, while Empty loads but its builder adds no objects.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", "Can't load scene Nowhere")]
    [InlineData("Empty", "Can't find component of type SceneContext in scene Empty")]
    public void Loading_a_scene_says_what_is_missing(string scene, string message)
    {
        _host.Engine.Scenes.Register("Empty", _ => { });

        var error = Assert.Throws<InvalidOperationException>(() =>
            _host.Await(SceneTools.LoadScene<SceneContext>(scene, activeAfterLoad: true)));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void A_scene_is_searched_root_by_root_with_its_hidden_objects_until_it_is_unloaded()
    {
        _host.Engine.Scenes.Register("Cellar", _ =>
        {
            new SceneObject("Shelf").Add(new Widget()).Owner.SetActive(false);
            // The second argument is the parent, so Stack is a root and the Widget sits on its
            // child Crate. That is why the search below for a Widget on Stack finds nothing.
            new SceneObject("Crate", new SceneObject("Stack")).Add(new Widget());
        });

        var hidden = _host.Await(SceneTools.LoadScene<Widget>("Cellar", activeAfterLoad: false));
        var cellar = hidden.Owner.Scene;

        Assert.Equal(["Shelf", "Crate"], cellar.FindComponentsOfType<Widget>(true).Select(widget => widget.Owner.Name));
        Assert.Equal("Crate", cellar.FindFirstComponentOfType<Widget>(includeInactive: false)?.Owner.Name);
        Assert.Null(cellar.FindFirstComponentOfType<Widget>(widget => widget.Owner.Name == "Stack", true));

        _host.Await(SceneTools.UnloadScene(cellar));
        Assert.Empty(cellar.FindComponentsOfType<Widget>(includeInactive: true));
    }

    private sealed class Actor(string name, List<string> story) : IInitializable, ITickable, IDisposable
    {
        public Actor? Hen { get; private set; }

        public Actor? Egg { get; private set; }

        /// <summary>
        /// Asks for both actors, so each depends on itself and on the other, which closes the
        /// cycle.
        /// </summary>
        public void Construct([Inject(Id = "hen")] Actor hen, [Inject(Id = "egg")] Actor egg)
        {
            (Hen, Egg) = (hen, egg);
            story.Add($"inject {name}");
        }

        public void Initialize() => story.Add($"initialize {name}");

        public void Tick() => story.Add($"tick {name}");

        public void Dispose() => story.Add($"dispose {name}");
    }

    private class Base
    {
        public void Construct(List<string> story) => story.Add("base");

        /// <summary>
        /// Writes a word of its own, so the story would show it if this body ran in place of the
        /// override.
        /// </summary>
        public virtual void Construct(List<string> story, int number) => story.Add("overridden");
    }

    private sealed class Derived : Base
    {
        public override void Construct(List<string> story, int number) => story.Add("override");

        /// <summary>
        /// An optional value that isn't bound arrives as null, and a list with nothing bound for it
        /// arrives empty.
        /// </summary>
        public void Construct(List<string> story, [Inject(Optional = true)] Uri? link, IReadOnlyList<Uri> links) =>
            story.Add(link is null && links.Count == 0 ? "own, nothing optional" : "own");
    }

    private sealed class Widget : Component
    {
        public int Injections { get; private set; }

        public void Construct(string label) => Injections++;
    }

    /// <summary>
    /// Passes the value on with the static type T, so the hook above is bound as an IDisposable and
    /// not as its own class.
    /// </summary>
    private sealed class Binder<T>(T value) : IInstaller
        where T : notnull
    {
        public void InstallBindings(Container container) => container.Bind(value);
    }
}
