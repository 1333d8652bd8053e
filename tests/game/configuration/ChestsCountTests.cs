using Quennet.Zoradi.Configs;
using static Zoradi.Harness.OverrideFiles;

namespace Zoradi.Tests.Game;

/// <summary>
/// The bag keeps as many chests as the configuration asks for, but never more than it has slots to show them in, nor
/// none: a count beyond those bounds is refused at launch, and the game runs on the count it had.
/// </summary>
public sealed class ChestsCountTests
{
    private static readonly Lazy<string> Written = new(WriteOverrideFile);

    [Theory]
    [InlineData(1, true)]
    [InlineData(SessionConfig.ChestSlots, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    [InlineData(SessionConfig.ChestSlots + 1, false)]
    [InlineData(9, false)]
    public void Chest_count_is_taken_as_written_or_refused_when_the_slots_cannot_hold_it(int count, bool playable)
    {
        var written = $"\"{nameof(SessionConfig.ChestsCount)}\": {SessionConfig.ChestSlots},";
        Assert.Contains(written, Written.Value, StringComparison.Ordinal);
        var changed = Written.Value.Replace(written, $"\"{nameof(SessionConfig.ChestsCount)}\": {count},");

        using var game = TestGame.FirstPlay(prepareFolder: folder => File.WriteAllText(OverrideFile(folder), changed));

        var file = OverrideFile(game.DataDirectory);
        var said = game.Host.Log.Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message);
        Assert.Equal(playable ? count : SessionConfig.ChestSlots, game.Get<SessionConfig>().ChestsCount);
        if (playable)
        {
            Assert.Empty(said);
            return;
        }

        var line = Assert.Single(said);
        Assert.Contains($"{file} holds what the game cannot run on", line, StringComparison.Ordinal);
        Assert.Contains("The game goes on without its Session Config, and with the rest of it.", line,
            StringComparison.Ordinal);
        Assert.Equal(changed, File.ReadAllText(file + ".bad"));

        // The file is written back without the entry that was taken back, so the next launch says nothing.
        Assert.DoesNotContain(nameof(SessionConfig), File.ReadAllText(file), StringComparison.Ordinal);
        game.Relaunch();
        Assert.DoesNotContain(game.Host.Log.Entries, entry => entry.Level >= LogLevel.Warning);
        Assert.Equal(SessionConfig.ChestSlots, game.Get<SessionConfig>().ChestsCount);
    }
}
