using Korvelin.Core;
using Korvelin.StandIns;
using Korvelin.Utilities;

namespace Zoradi.Tests.Framework.Core;

public sealed class DeviceStandInTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Container _container = new();

    public DeviceStandInTests()
    {
        _container.BindCustomClass<OutsideCallLog>();
        _container.BindCustomClass<SystemOverlay>();
        _container.Install(new DeviceStandInsInstaller());
        _container.Start();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Notification_that_falls_due_flashes_only_a_minimized_window(bool minimized, int flashes)
    {
        var center = _container.Resolve<NotificationCenterStandIn>();
        var due = center.Send(new NotificationRecord { FireTime = Time.LocalNow.AddSeconds(1) }, "game", null);
        // Due in an hour, so after the two seconds below only the first one may have been
        // displayed.
        center.Send(new NotificationRecord { FireTime = Time.LocalNow.AddHours(1) }, "game", null);
        // Set before the wait, because the window's state matters at the moment when the
        // notification falls due.
        _host.Engine.Lifecycle.SetPaused(minimized);

        _host.Wait(2);

        Assert.Equal((due, flashes), (Assert.Single(center.Displayed).Id, _host.Shell.AttentionRequests));
    }

    [Fact]
    public void Sharing_copies_to_the_clipboard()
    {
        _container.Resolve<IShareSheet>().Share("Come and play!");

        Assert.Equal("Come and play!", _host.Shell.Clipboard);
    }
}
