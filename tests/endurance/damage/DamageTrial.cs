using System.Text;
using Korvelin.Core;
using Korvelin.StandIns;
using Korvelin.Utilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quennet.Zoradi.Modules.Puzzle;

namespace Zoradi.Tests.Endurance;

/// <summary>
/// Starts the game on a data folder with one damaged file, starts it again on what it wrote, and plays through the
/// bag and a night.
/// </summary>
internal sealed class DamageTrial : Trial
{
    private const float FrameTime = 1 / 15f;

    // The ends of the files' names. Those with many values come up more often.
    private static readonly string[] Targets =
    [
        "Session.json", "-config.json", "General.json", "Tutorial.json", "Chests.json", "Inventory.json", "Common.json",
        "Session.json", "-config.json", RemoteConfigStandIn.FileName, PreferenceStore.FileName,
        NotificationService.DefaultFilename, "Notifications.json", "Session.json", "-config.json", "Tutorial.json",
        RemoteConfigStandIn.FileName, "Chests.json", DeviceId.FileName,
    ];

    private readonly Lazy<SampleFolder> _veteran = new(SampleFolder.OfVeteran);
    private readonly Lazy<SampleFolder> _pupil = new(SampleFolder.OfPupil);

    public override string Name => "damage";

    protected override (int Short, int Long) Seeds => (2 * Targets.Length, 1000);

    protected override void Run(int seed, TrialReport report)
    {
        var isVeteran = seed % 4 != 0;
        var sample = (isVeteran ? _veteran : _pupil).Value;
        var target = Targets[seed % Targets.Length];
        var name = sample.Files.Keys.Order().First(file => file.EndsWith(target, StringComparison.Ordinal));
        var (deed, damaged) = ("", Array.Empty<byte>());
        Vandal? vandal = null;
        try
        {
            using var game = TestGame.Launch(SampleGames.Seeded(seed), folder =>
            {
                sample.CopyTo(folder);
                vandal = new Vandal(new SeededRandom(seed));
                deed = vandal.Damage(Path.Combine(folder, name));
                damaged = File.ReadAllBytes(Path.Combine(folder, name));
            });
            if (vandal!.Kind is { } kind)
                report.Count($"struck with {kind}");
            game.WaitForProfile();

            // Reporting the damage as it is read is right. From then on there is no excuse.
            var told = LeftBehind.Lines(game);
            var wasReported = game.TakeErrors().Count > 0;
            if (name.StartsWith("profiles", StringComparison.Ordinal) && (wasReported || !IsJsonObject(damaged)))
            {
                Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(game.DataDirectory, name + ".bad")));
                report.Count("saves kept as .bad");
            }

            var (damage, bot) = (new Damage(sample, name, damaged), new Bot(game, seed));
            if (isVeteran)
            {
                // Once the board is at rest the player could touch it, and by then the damage must have cost only
                // the file it struck.
                ReachBoard(game, bot);
                UntouchedFiles.AssertKept(damage, game.DataDirectory);
                report.Count("untouched files kept");
            }

            // What the game wrote after reading the damage must read whole, and the same, at the next launch. The
            // saves are compared at the same moment of each launch: a pupil's once the profile has loaded and been
            // saved, a veteran's once the board is at rest.
            told.AddRange(LeftBehind.Lines(game));
            var struck = Path.Combine(game.DataDirectory, name);
            var naming = told.FindAll(line => line.Contains(struck, StringComparison.Ordinal));
            Assert.True(naming.Count <= 1, $"The damage was named {naming.Count} times:\n{string.Join("\n", naming)}");
            Assert.False(vandal.IsSurelyDamage && naming.Count == 0, $"The damage to {name} was not named.");
            if (damage.Struck(Damage.OverrideFile))
            {
                OverrideEntries.AssertKept(damage, game.DataDirectory, isNamed: naming.Count > 0);
                report.Count("override files kept or written back whole");
            }

            LeftBehind? left = null;
            game.Restart(whileClosed: () => left = new LeftBehind(damage, game.DataDirectory, told));
            game.WaitForProfile();
            if (isVeteran)
                ReachBoard(game, bot);
            game.Get<ProfileService>().Save(null);
            var isToldAgain = left!.AssertNothingTold(game);
            left.AssertReadBack(game.DataDirectory);
            report.Count(isToldAgain ? "standing damages told again" : "second launches silent");

            game.Host.FrameTime = FrameTime;
            game.AssertPlayable(bot);
            game.AssertDayCanEnd(bot);
            report.Count("variants");
        }
        catch (Exception error)
        {
            throw new InvalidOperationException(deed, error);
        }
    }

    // The bot answers what comes first, but plays nothing; the board is then saved as the player would find it.
    private static void ReachBoard(TestGame game, Bot bot)
    {
        game.Host.FrameTime = FrameTime;
        bot.Plays = false;
        bot.PlayUntil(() => bot.IsInPuzzle && !game.Get<MergesBoard>().IsVisualizing, description: "the board");
        bot.Plays = true;
        game.Get<ProfileService>().Save(null);
    }

    // One object and nothing after it, in UTF-8 as the game reads it.
    private static bool IsJsonObject(byte[] bytes)
    {
        try
        {
            JObject.Parse(StrictUtf8.Decode(bytes));
            return true;
        }
        catch (Exception error) when (error is JsonException or DecoderFallbackException)
        {
            return false;
        }
    }
}
