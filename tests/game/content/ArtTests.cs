/*
 * Compares the art files with the sprite names found in the game's code, in both directions. Names
 * come in three ways: whole string literals, literals with a number in braces, which become
 * patterns with one digit in its place, and names composed from enumerations and level ranges. One
 * test reports names without a file, the other files without a name. A new way of composing names
 * in the game needs a matching entry in Composed.
 */
using System.Text.RegularExpressions;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game.Content;

/// <summary>Checks the art files against the names that the code asks for.</summary>
public sealed class ArtTests
{
    private const string Folder = "assets/art";
    private const int TopLevel = 4;

    /// <summary>
    /// Names are relative to the art folder, without the extension and with forward slashes on any
    /// system, so that they compare with the literals.
    /// </summary>
    private static readonly string[] Files =
    [
        .. Repository.Files(Folder, "*.svg")
            .Select(file => Path.GetRelativePath(Repository.PathOf(Folder), file)[..^".svg".Length].Replace('\\', '/')),
    ];

    private static readonly string[] Folders = [.. Files.Select(file => file.Split('/')[0]).Distinct()];

    /// <summary>Names that are written out whole, some with a "#part".</summary>
    private static IEnumerable<string> Named => InArtFolders(@"[\w/]+(#\w+)?");

    /// <summary>Names with a number in them, such as "castle/part_{index}", as patterns.</summary>
    private static IEnumerable<Regex> Numbered => InArtFolders(@"\w+_\{(index|level|kind)\}\w*")
        .Select(name => new Regex($"^{Regex.Replace(name, @"\{\w+\}", @"\d")}$"));

    /// <summary>Names that the code puts together from the members of enumerations.</summary>
    private static IEnumerable<string> Composed =>
    [
        .. from kind in CellTypeUtils.RegularTypes
           from level in Enumerable.Range(0, TopLevel + 1)
           select PieceBuilder.ArtOf(kind, level),
        .. from shooter in (string[])["ballista", "cannon", "tower"]
           from level in Enumerable.Range(1, TopLevel)
           select $"shots/{shooter}_{level}",
        .. from shape in (string[])["button", "round"]
           from color in Enum.GetNames<ButtonColor>()
           from part in (string[])["face", "lip"]
           select $"ui/{shape}_{color.ToLowerInvariant()}_{part}",
        $"mascot/{MascotBuilder.MascotId}",
    ];

    [Fact]
    public void Every_sprite_that_is_asked_for_exists()
    {
        // A name may go on to a part after "#", so the piece before it is looked up as the file.
        Faults.AssertNone(Named.Concat(Composed).Where(name => !Files.Contains(name.Split('#')[0]))
            .Concat(Numbered.Where(pattern => !Files.Any(pattern.IsMatch)).Select(pattern => pattern.ToString())));
        Assert.All(Named.Concat(Files), name => Assert.NotEqual(default, Sprite.Load(name).Size));
    }

    [Fact]
    public void No_art_file_is_unused()
    {
        // A drawing that this script takes its shapes from counts as used, even if the game does
        // not name it.
        var videoScript = File.ReadAllText(Repository.PathOf("tools/company-video/make.sh"));
        Faults.AssertNone(Files
            .Except(Named.Concat(Composed).Select(name => name.Split('#')[0]))
            .Where(file => !Numbered.Any(pattern => pattern.IsMatch(file)))
            .Where(file => !videoScript.Contains($"shapes_of {Path.GetFileName(file)})", StringComparison.Ordinal)));
    }

    private static IEnumerable<string> InArtFolders(string namePattern)
    {
        // The folder prefix tells art names from other literals, and the anchors demand that the
        // whole literal fits.
        var pattern = new Regex($"^({string.Join('|', Folders)})/{namePattern}$");
        return Repository.Literals.Where(literal => pattern.IsMatch(literal));
    }
}
