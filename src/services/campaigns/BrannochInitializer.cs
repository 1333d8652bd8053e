/*
 * Chooses the plugin's start arguments by host platform and doubles as the source of the player's
 * id. Construct must run before InitializeAsync, which reads the injected config unchecked for
 * phones. The editor and Android each pass on their own optional helper, which may be null.
 */
using Korvelin.Brannoch;

namespace Korvelin.Core;

/// <summary>Starts the campaign plugin, whose id for this installation is the player's user id.</summary>
public sealed class BrannochInitializer : Service, UserId.IUserIdProvider, ICampaignLibraryInitializer
{
    private BrannochConfig _config = null!;
    private BrannochEditorMoq? _moq;
    private IJavaBridge? _java;

    /// <summary>
    /// Worked out on each read: it gives the device id while there is no platform API or no client
    /// id, so a value read early can differ from a later one.
    /// </summary>
    public string UserId => BrannochManager.BrannochPlatformAPI?.ClientId ?? DeviceId.Get();

    /// <summary>
    /// The pattern is false for a null config, so logging before Construct stays off instead of
    /// throwing.
    /// </summary>
    protected override bool EnableLogging => _config is { EnableServiceLogging: true };

    protected override string LogTag => "Brannoch";

    public void Construct(
        BrannochConfig config,
        [Inject(Optional = true)] BrannochEditorMoq? moq,
        [Inject(Optional = true)] IJavaBridge? java)
    {
        _config = config;
        _moq = moq;
        _java = java;
    }

    protected override Flow InitializeAsync()
    {
        var host = Engine.Current.Host;
        switch (host.Platform)
        {
            case PlatformKind.Editor:
                BrannochManager.InitializeSdk(host.Application.ProductName + " - Editor", "", null, _moq);
                break;
            case PlatformKind.IPhone:
                BrannochManager.InitializeSdk(_config.NameIOS, ContentFiles.PathOf(_config.ConfigIOS), null, null);
                break;
            case PlatformKind.Android:
                BrannochManager.InitializeSdk(_config.NameGPS, _config.ConfigGPS, null, null, _java);
                break;
            default:
                // The campaign service still needs something to talk to.
                LogError("Brannoch doesn't support platform");
                // Only fills a gap: an API that is already set is kept, and start-up still
                // completes.
                BrannochManager.BrannochPlatformAPI ??= new BrannochUnsupported();
                break;
        }

        return Flow.Completed;
    }
}
