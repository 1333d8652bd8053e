/*
 * Sets up what a panel test runs in: a headless host, a canvas drawn by a camera that carries an
 * event system, and a container for the bindings. A test builds its panel below Root, hands a
 * loader to Start and gets the resolved panel back. BuildPopup makes a popup with one button,
 * whose counters show how often its hooks and its click handler ran. Disposing the stage disposes
 * the host.
 */
using Korvelin.Core;
using Korvelin.Utilities;

namespace Zoradi.Tests.Framework.Core;

/// <summary>A canvas, a pointer and a container: all that a panel needs.</summary>
public abstract class PanelStage : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so Host and Container already exist when the
    /// first scene objects are made.
    /// </summary>
    protected PanelStage()
    {
        var camera = new SceneObject("Camera").With(new EventSystem()).Add(new Camera());
        Root = Canvas.Create("Canvas", camera).Owner;
        Popups = Container.BindCustomClass<PopupHelper>();
    }

    protected HeadlessHost Host { get; } = new();

    protected Container Container { get; } = new();

    protected PopupHelper Popups { get; }

    protected SceneObject Root { get; }

    public void Dispose() => Host.Dispose();

    protected CountingPopup BuildPopup()
    {
        var root = Root.Rect("Question").Fill();
        var window = root.Rect("Window").At(0, 100, 600, 400);
        return root.Add(new CountingPopup
        {
            Button = window.Add(new Button()),
            Animators = [PanelAnimator.Fade(root.RectTransform), PanelAnimator.Pop(window.RectTransform)],
        });
    }

    /// <summary>
    /// The loader is bound before the container starts, and the panel is resolved after that.
    /// </summary>
    protected IPanel<T> Start<T>(PanelLoader<T> loader)
        where T : Panel
    {
        Container.BindPanel(loader);
        Container.Start();
        return Container.Resolve<IPanel<T>>();
    }

    /// <summary>Counts its hooks and the clicks on its one button.</summary>
    protected sealed class CountingPopup : Popup
    {
        public required Button Button { get; init; }

        public int Injections { get; private set; }

        public int Clicks { get; private set; }

        public int TearDowns { get; private set; }

        public void Construct() => Injections++;

        protected override void Initialize()
        {
            base.Initialize();
            Button.Clicked += OnClick;
        }

        protected override void DeInitialize()
        {
            base.DeInitialize();
            Button.Clicked -= OnClick;
            TearDowns++;
        }

        private void OnClick()
        {
            // Counted before Ok, so the click is on record when the popup starts to answer.
            Clicks++;
            Ok();
        }
    }
}
