using R3;

namespace Korvelin.Core;

/// <summary>Ties a panel's flows to one showing, so that none acts on a closed panel or a later showing.</summary>
public static class ShowingExtensions
{
    /// <summary>Whether the panel is shown or on its way in, and so may be hidden.</summary>
    public static bool IsOpen(this Panel panel) =>
        !panel.IsDestroyed && panel.State.CurrentValue is Panel.PanelState.Show or Panel.PanelState.Showing;

    /// <summary>A token that is cancelled when the panel starts to hide, or with the scene.</summary>
    public static CancellationToken UntilHide(this Panel panel, CancellationToken scene)
    {
        var source = CancellationTokenSource.CreateLinkedTokenSource(scene);
        var token = source.Token;
        panel.State.Where(_ => !panel.IsOpen()).Take(1).Subscribe(_ =>
        {
            source.Cancel();
            source.Dispose();
        });
        return token;
    }
}
