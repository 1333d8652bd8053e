/*
 * Checks the replacing of files and the capped log on a real temporary folder, which is new for
 * each test and deleted after it.
 */
namespace Zoradi.Tests.Platform;

public sealed class FileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zoradi-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Atomic_write_replaces_the_file_and_leaves_nothing_beside_it()
    {
        var path = PathOf("profiles/Session.json");
        AtomicFile.WriteAllText(path, "a longer first text");
        // Shorter than the first text, so leftovers of that would show, and not ASCII, so the
        // bytes prove UTF-8 without a mark in front.
        AtomicFile.WriteAllText(path, "день 2");

        Assert.Equal("день 2"u8.ToArray(), File.ReadAllBytes(path));
        Assert.Single(Directory.GetFiles(PathOf("profiles")));
    }

    [Fact]
    public void Failed_atomic_write_is_reported_and_keeps_the_old_contents()
    {
        var path = PathOf("Session.json");
        AtomicFile.WriteAllText(path, "old");
        // A folder in the place of the temporary file makes the write fail before the old file is
        // touched.
        Directory.CreateDirectory(path + ".tmp");

        Assert.NotNull(Record.Exception(() => AtomicFile.WriteAllText(path, "new")));
        Assert.Equal("old", File.ReadAllText(path));
    }

    [Fact]
    public void Capped_file_keeps_its_latest_lines_whole()
    {
        var file = new CappedFile(PathOf("logs/game.log"), maxBytes: 14);
        for (var i = 1; i <= 5; i++)
            Assert.True(file.TryAppendLine($"line {i}"));

        Assert.Equal(["line 3", "line 4"], File.ReadAllLines(file.OldPath));
        Assert.Equal(["line 5"], File.ReadAllLines(file.Path));
    }

    [Fact]
    public void Capped_file_that_cannot_be_written_says_so_without_throwing() =>
        Assert.False(new CappedFile(_folder.FullName).TryAppendLine("lost"));

    private string PathOf(string name) => Path.Combine(_folder.FullName, name);
}
