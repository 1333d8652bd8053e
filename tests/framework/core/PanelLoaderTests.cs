/*
 * Follows panels through their loaders, which either build a panel from a resource for one showing
 * or switch on a panel that already stands in the scene. Tests drive the inherited host by waiting
 * on it and read the loader's state both right after a call and after a wait, so the order of
 * calls and waits is part of what they check. The spinner goes through a utility whose disposable
 * results each hold the panel on screen.
 */
using Korvelin.Core;
using Korvelin.Core.Helpers;
using Korvelin.Utilities;
using R3;
using static Korvelin.Core.PanelLoaderState;

namespace Zoradi.Tests.Framework.Core;

public sealed class PanelLoaderTests : PanelStage
{
    [Fact]
    public void Resource_panel_lives_for_one_showing()
    {
        var template = Resources.Register("Ask", BuildPopup);
        var loader = Start(new PanelLoaderFromResources<Popup>(Root.Transform, template, false));
        using var states = loader.State.ToLiveList();

        var loading = loader.LoadPanel();
        // A popup counts as shown from the start of its load, before there is a panel to see.
        Assert.True(Popups.IsAnyPopupShown());
        Assert.Equal("Can't load Panel Korvelin.Core.Popup from state Loading", loader.LoadPanel().Error?.Message);
        var popup = Host.Await(loading);
        var result = popup.ShowAndWaitForResult();
        // While the panel shows, loading again gives the same instance without a wait. The hide
        // destroys it, so the load at the end builds another.
        Assert.Same(popup, loader.LoadPanel().Result);
        popup.Ok();

        Assert.Equal(Popup.Result.Ok, Host.Await(result));
        Assert.Equal([Unloaded, PanelLoaderState.Loading, Loaded, Showing, Show, Hiding, Unloaded], states);
        Assert.Equal((true, false), (popup.IsDestroyed, Popups.IsAnyPopupShown()));
        Assert.NotSame(popup, Host.Await(loader.LoadPanel()));
    }

    [Fact]
    public void Scene_panel_is_active_only_while_shown_and_injected_for_each_showing()
    {
        var popup = BuildPopup();
        var loader = Start(new PanelLoaderFromScene<CountingPopup>(popup, showOnStart: true));
        Assert.True(loader.IsPanelShow());

        Host.Await(popup.HideAsync());
        Assert.False(popup.Owner.IsActive);

        // The panel is already in the scene, so the load completes at once and Result can be read
        // without a wait. This is the second showing, hence two injections.
        var result = loader.LoadPanel().Result.ShowAndWaitForResult();
        Host.Wait(0.5f);
        Assert.Equal((2, 1), (popup.Injections, popup.Owner.Get<CanvasGroup>().Alpha));

        Container.Dispose();
        Assert.Equal((Popup.Result.Close, false), (result.Result, popup.Owner.IsActive));
    }

    [Fact]
    public void Failed_load_can_be_tried_again_and_leaves_nothing_behind()
    {
        var wrongKind = Resources.Register("Wait", BuildPopup);
        var loader = Start(new PanelLoaderFromResources<SpinPanel>(Root.Transform, wrongKind, false));

        Assert.Throws<InvalidOperationException>(() => Host.Await(SpinUtility.ShowSpin(loader)));
        Assert.Equal((Unloaded, 0), (loader.State.CurrentValue, Root.Children.Count));

        // The loader still holds the template from the first registration; registering under the
        // same name changes what it builds.
        Resources.Register("Wait", () => SpinBuilder.Build(Root));
        Host.Await(SpinUtility.ShowSpin(loader));
        Assert.Equal(Show, loader.State.CurrentValue);
    }

    [Fact]
    public void Spinner_stays_for_its_last_holder_and_comes_back_during_its_own_hide()
    {
        var loader = Start(new PanelLoaderFromScene<SpinPanel>(SpinBuilder.Build(Root), showOnStart: false));
        var (first, second) = (SpinUtility.ShowSpin(loader), SpinUtility.ShowSpin(loader));

        Host.Await(first).Dispose();
        // Disposing one hold twice releases it once, otherwise the second holder would lose the
        // spinner here.
        first.Result.Dispose();
        Assert.Equal(Show, loader.State.CurrentValue);

        second.Result.Dispose();
        Assert.Equal(Hiding, loader.State.CurrentValue);

        var third = Host.Await(SpinUtility.ShowSpin(loader));
        Assert.Equal(Show, loader.State.CurrentValue);

        third.Dispose();
        Host.WaitUntil(() => !loader.IsPanelLoad());
        Assert.Empty(Host.Log.Errors);
    }
}
