using System.Reflection;
using System.Text.RegularExpressions;

namespace Zoradi.Tests.Game.Content;

/// <summary>The checked-out files. The copies beside the executable may include some that were deleted since.</summary>
internal static class Repository
{
    private static readonly string Root = typeof(Repository).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(metadata => metadata.Key == "RepositoryRoot").Value!;

    /// <summary>What stands between double quotes in the game's code and in its configuration.</summary>
    public static IReadOnlySet<string> Literals { get; } = Files("src", "*.cs")
        .Concat(Files("assets/configuration", "*"))
        .SelectMany(File.ReadLines)
        .Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal))
        .SelectMany(line => Regex.Matches(line, """(?<!')"((?:[^"\\]|\\.)*)"(?!')"""))
        .Select(literal => literal.Groups[1].Value)
        .ToHashSet();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public static string[] Files(string folder, string pattern) =>
        Directory.GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories);
}
