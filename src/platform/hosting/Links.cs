namespace Korvelin.Platform;

/// <summary>Opens addresses outside the application.</summary>
public sealed class Links
{
    /// <summary>An address of some other scheme than the web's was asked for, and not opened.</summary>
    public event Action<Uri>? Refused;

    /// <summary>A web address was asked for, and no browser opened it.</summary>
    public event Action<Uri>? Unopened;

    public static Links Current => Engine.Current.Local<Links>();

    /// <summary>Opens a web address in the browser. No other scheme opens: it could start a program.</summary>
    public static void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
            Log.Warning($"\"{address}\" is not an address, so it was not opened.");
        else if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            Current.Refused?.Invoke(uri);
        else if (!Engine.Current.Host.Shell.OpenUrl(uri))
        {
            Log.Warning($"No browser would open {uri}.");
            Current.Unopened?.Invoke(uri);
        }
    }
}
