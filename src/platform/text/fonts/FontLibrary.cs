using System.Collections.Concurrent;
using SkiaSharp;

namespace Korvelin.Platform;

/// <summary>Chooses among the machine's fonts: the first preferred face that has a character, else any.</summary>
/// <remarks>
/// Installed fonts are a fact of the machine and not game state, so every engine of the process shares these caches.
/// A font is opened only once a character needs it.
/// </remarks>
internal static class FontLibrary
{
    /// <summary>Brings Thai and East Asian letters near the weight of the Latin ones, short of clogging them.</summary>
    private const float RegionalThickening = 0.014f;

    /// <summary>Bold, round and friendly. Debian's come first, then those of macOS and Windows.</summary>
    private static readonly Choice[] Preferred =
    [
        new("Quicksand", Thickening: 0.04f),
        new("Comfortaa", Thickening: 0.05f),
        new("Arial Rounded MT Bold", Thickening: 0.01f),
        new("Chalkboard SE"),
        new("Trebuchet MS", Thickening: 0.015f),
        new("Segoe UI", Thickening: 0.015f),
        new("Noto Sans", Thickening: 0.015f),
    ];

    private static readonly Dictionary<string, string[]> FamiliesByLanguage = new()
    {
        ["ja"] = ["Noto Sans CJK JP", "Hiragino Maru Gothic ProN", "Yu Gothic UI", "Meiryo"],
        ["ko"] = ["Noto Sans CJK KR", "Apple SD Gothic Neo", "Malgun Gothic"],
        ["th"] = ["Noto Sans Thai", "Sukhumvit Set", "Thonburi", "Leelawadee UI"],
        ["zh-Hans"] = ["Noto Sans CJK SC", "Yuanti SC", "PingFang SC", "Microsoft YaHei UI"],
        ["zh-Hant"] = ["Noto Sans CJK TC", "Yuanti TC", "PingFang TC", "Microsoft JhengHei UI"],
    };

    private static readonly ConcurrentDictionary<Choice, FontFace?> Faces = new();
    private static readonly ConcurrentDictionary<(int CodePoint, Language Language), FontFace?> Matches = new();

    /// <summary>The face to draw a character with, or null when no installed font has it.</summary>
    public static FontFace? Find(int codePoint, Language language) =>
        Matches.GetOrAdd((codePoint, language), static key => Search(key.CodePoint, key.Language));

    private static FontFace? Search(int codePoint, Language language)
    {
        var regional = FamiliesByLanguage.GetValueOrDefault(language.Tag, [])
            .Select(family => new Choice(family, RegionalThickening));
        foreach (var choice in Preferred.Concat(regional))
        {
            if (Open(choice) is { } face && face.Has(codePoint))
                return face;
        }

        var match = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language.Tag], codePoint);
        return match is null ? null : Faces.GetOrAdd(new Choice(match.FamilyName), _ => new FontFace(match, 0));
    }

    private static FontFace? Open(Choice choice) => Faces.GetOrAdd(choice, static choice =>
    {
        using var styles = SKFontManager.Default.GetFontStyles(choice.Family);
        var typeface = styles is { Count: > 0 } ? styles.CreateTypeface(SKFontStyle.Bold) : null;
        return typeface is null ? null : new FontFace(typeface, choice.Thickening);
    });

    /// <summary>A font family, and the ems by which its strokes are widened.</summary>
    private readonly record struct Choice(string Family, float Thickening = 0);
}
