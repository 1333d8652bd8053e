namespace Quennet.Zoradi.Desktop;

/// <summary>Asks the system which language the player reads.</summary>
internal static unsafe class SystemLanguage
{
    /// <summary>The tag of the first preferred language that the game has, or else of English.</summary>
    public static string Detect()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        Language? language = null;
        for (var i = 0; i < count && language is null; i++)
        {
            var (code, country) = (PtrToStringUTF8(locales[i]->language), PtrToStringUTF8(locales[i]->country));
            language = Language.Find(country is null ? code ?? "" : $"{code}-{country}");
        }

        SDL_free(locales);
        return (language ?? Language.English).Tag;
    }
}
