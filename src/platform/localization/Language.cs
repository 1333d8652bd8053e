namespace Korvelin.Platform;

/// <summary>A language that texts come in.</summary>
/// <param name="Name">The heading of its column in a sheet.</param>
/// <param name="Tag">Its BCP 47 tag, which also picks among the regional forms of a Chinese character.</param>
/// <param name="Sample">A character that a font must have to be of use for it.</param>
public sealed record Language(string Name, string Tag, char Sample)
{
    public static readonly Language English = new("English", "en", 'a');

    /// <summary>Every language, in the order of a sheet's columns.</summary>
    public static readonly IReadOnlyList<Language> All =
    [
        English,
        new("German", "de", 'ß'),
        new("Spanish", "es", 'ñ'),
        new("French", "fr", 'ç'),
        new("Indonesian", "id", 'a'),
        new("Italy", "it", 'è'),
        new("Japanese", "ja", 'あ'),
        new("Korean", "ko", '한'),
        new("Portuguese (Brazil)", "pt-BR", 'ã'),
        new("Portuguese (Portugal)", "pt-PT", 'ã'),
        new("Russian [ru-RU]", "ru", 'ж'),
        new("Thai", "th", 'ก'),
        new("Turkish", "tr", 'ğ'),
        new("Vietnamese", "vi", 'ệ'),
        new("Chinese (Simplified)", "zh-Hans", '龙'),
        new("Chinese (Traditional)", "zh-Hant", '龍'),
    ];

    /// <summary>The language that serves a tag or locale name ("pt-BR", "zh_TW.UTF-8"), if any does.</summary>
    public static Language? Find(string tag)
    {
        var parts = tag.ToLowerInvariant().Split('-', '_', '.', '@');
        var served = parts switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => "zh-Hant",
            ["zh", ..] => "zh-Hans",
            ["pt"] or ["pt", "br", ..] => "pt-BR",
            ["pt", ..] => "pt-PT",
            _ => parts[0],
        };
        return All.FirstOrDefault(language => language.Tag == served);
    }

    /// <summary>A text in capitals. Turkish has an i with a dot and one without, and keeps them apart.</summary>
    public string ToUpper(string text) =>
        (Tag == "tr" ? text.Replace('i', 'İ').Replace('ı', 'I') : text).ToUpperInvariant();
}
