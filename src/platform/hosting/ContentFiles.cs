namespace Korvelin.Platform;

/// <summary>The read-only content that ships beside the executable.</summary>
public static class ContentFiles
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The full path of a file or folder named like "art/icons/heart.svg".</summary>
    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
