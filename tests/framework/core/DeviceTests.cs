/*
 * Launches a sample application on a simulated device and checks the services that lie between the
 * game and that device: network, sharing, vibration, audio, imported texts and label sizes. Tests
 * change the device or the profile, let the host's time or frames pass where a service needs them,
 * and then read the result from the service or from what the device recorded.
 */
using Korvelin.Core;
using Quennet.Utilities;
using static Korvelin.Core.NetworkService;

namespace Zoradi.Tests.Framework.Core;

public sealed class DeviceTests : IDisposable
{
    private readonly SampleApplication _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Network_is_polled_every_five_seconds_and_checked_whenever_asked()
    {
        var network = _app.Launch().Get<NetworkService>();
        _app.Device.IsReachable = false;

        // The waits add up to 5.1 seconds, so the change has to stay unseen just before the fifth
        // second and be seen just after it.
        _app.Host.Wait(4.9f);
        Assert.Equal(NetworkState.Reachable, network.Reachability.CurrentValue);
        _app.Host.Wait(0.2f);
        Assert.Equal(NetworkState.NotReachable, network.Reachability.CurrentValue);

        _app.Device.IsReachable = true;
        // No time has passed since the device came back, so this answer cannot come from the poll.
        Assert.True(network.IsNetworkReachable);
        network.ForceDisabled = true;
        Assert.False(network.IsNetworkReachable);
    }

    [Fact]
    public void Sharing_sends_the_translated_invitation_and_the_link()
    {
        // The term is a key to be translated, while the link is passed on as it is, after a space.
        var config = _app.Launch().Get<SocialConfig>();
        (config.ShareTextTerm, config.ShareLink) = ("invite", "https://example.com");

        _app.Get<Sharing>().Share();

        Assert.Equal("Come and play! https://example.com", _app.Device.Shared);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Button_is_felt_only_on_a_device_that_can_vibrate(bool supported)
    {
        // Set before the launch, since the profile's vibration setting is expected to follow it.
        _app.Device.Supported = supported;
        _app.Launch();
        var button = SceneObject.CreateRect("Button").With(new Haptic()).Add(new Button());
        // The button is built by hand, so its components get their services only through this
        // call.
        _app.Get<Container>().InjectTree(button.Owner);
        _app.Host.Step();

        button.OnSubmit();

        Assert.Equal(supported ? [NativeHaptic.LightImpact] : [], _app.Device.Felt);
        Assert.Equal(supported, _app.Get<CommonProfile>().Vibrations.Value);
    }

    [Fact]
    public void Temporary_mute_ends_with_its_last_hold_and_survives_a_surplus_release()
    {
        var profile = _app.Launch().Get<CommonProfile>();
        // Muted by choice, so the holds must neither turn it into a temporary mute nor switch it
        // on when they end.
        profile.Sounds.Value = AudioState.Muted;
        var (first, second) = (AudioUtility.DisableAudio(profile), AudioUtility.DisableAudio(profile));

        first.Dispose();
        Assert.Equal((AudioState.TemporaryMuted, AudioState.Muted), (profile.Music.Value, profile.Sounds.Value));

        second.Dispose();
        // Releasing twice must count once. If the count of holds fell to -1, the third hold would
        // only bring it to 0 and the music would keep playing.
        second.Dispose();
        Assert.Equal((AudioState.Enabled, AudioState.Muted), (profile.Music.Value, profile.Sounds.Value));

        using var third = AudioUtility.DisableAudio(profile);
        Assert.True(profile.Music.IsMuted());
    }

    [Fact]
    public void Sheets_are_imported_by_name_under_the_header_and_none_at_all_is_a_failure()
    {
        _app.Launch();
        var folder = Directory.CreateDirectory(_app.PathOf("sheets")).FullName;
        // The folder exists but is empty, which has to fail instead of passing as an import of
        // nothing.
        Assert.Equal(ServiceState.Failed, Import(new SampleLocalizer()));

        // Written in reverse order, so that the order expected below can come only from sorting by
        // name.
        File.WriteAllText(Path.Combine(folder, "b.csv"), "two,Two");
        File.WriteAllText(Path.Combine(folder, "a.csv"), "one,One");
        var localizer = new SampleLocalizer();

        Assert.Equal(ServiceState.Ready, Import(localizer));
        const string import = $"AddNewTerms {LocalizationService.HeaderCsv}\n";
        // Old terms are cleared once before the sheets, each sheet gets the header line put in
        // front, and localizing comes last, when the terms are all there.
        Assert.Equal(["clear", $"{import}one,One", $"{import}two,Two", "localize"], localizer.Calls);

        ServiceState Import(ILocalizer into)
        {
            var service = new LocalizationService { Folder = folder };
            service.Construct(into);
            service.Initialize();
            return service.State;
        }
    }

    [Fact]
    public void Labels_of_a_group_take_the_size_of_the_most_crowded_after_a_translation()
    {
        _app.Launch();
        var (roomy, crowded, other) = (Grouped("buttons"), Grouped("buttons"), Grouped("titles"));
        _app.Host.Step(3);
        Assert.Equal(60, roomy.Size);

        crowded.Text = _app.Get<ILocalizer>().Translate("invite");
        _app.Host.Step(2);

        // Needed for the next check to mean anything: if the long text had still fitted at 60, the
        // group would agree without anything having been shared.
        Assert.True(crowded.FittedSize < 60);
        Assert.Equal((crowded.FittedSize, 60), (roomy.FittedSize, other.FittedSize));

        Label Grouped(string group)
        {
            var label = SceneObject.CreateRect(group).At(0, 0, 380, 100)
                .Add(new Label { Text = "Go", Size = 60, Wrap = false });
            // The element gets its services by injection, as the label is not made by the
            // container.
            _app.Get<Container>().Inject(label.Owner.Add(new TextsGroupsElement { GroupName = group }));
            return label;
        }
    }
}
