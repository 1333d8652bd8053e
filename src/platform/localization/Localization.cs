using System.Diagnostics.CodeAnalysis;

namespace Korvelin.Platform;

/// <summary>Translates keys into the player's language, or into English where a text or a font is missing.</summary>
public sealed class Localization
{
    public Localization()
    {
        var tag = Engine.Current.Host.Language;
        var language = Language.Find(tag);
        if (language is null)
            Log.Warning($"The game has no texts in \"{tag}\", so they are shown in {Language.English.Name}.");
        Language = language ?? Language.English;
    }

    /// <summary>Raised when the texts on screen should take their translations again.</summary>
    public event Action? Relocalized;

    public static Localization Current => Engine.Current.Local<Localization>();

    /// <summary>Searched in order. There is one to begin with.</summary>
    public List<LanguageSource> Sources { get; } = [new()];

    /// <summary>The host's language at first. One that no installed font can show is taken as English.</summary>
    public Language Language
    {
        get;
        set
        {
            var canShow = char.IsAscii(value.Sample) || FontLibrary.Find(value.Sample, value) is not null;
            if (!canShow)
                Log.Warning($"No installed font can show {value.Name}, so texts are in English.");

            field = canShow ? value : Language.English;
            LocalizeAll();
        }
    }

    /// <summary>The translation, or the key itself when there is none.</summary>
    public string Translate(string key) => TryTranslate(key, out var text) ? text : key;

    public bool TryTranslate(string key, [NotNullWhen(true)] out string? text) =>
        TryFind(key, Language, out text) || TryFind(key, Language.English, out text);

    public void LocalizeAll() => Relocalized?.Invoke();

    private bool TryFind(string key, Language language, [NotNullWhen(true)] out string? text)
    {
        foreach (var source in Sources)
        {
            if (source.TryGet(key, language, out text))
                return true;
        }

        text = null;
        return false;
    }
}
