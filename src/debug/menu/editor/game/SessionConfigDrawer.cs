using Korvelin.Core;
using Korvelin.Utilities;

namespace Quennet.Zoradi.Configs;

/// <summary>Edits the session's numbers, its reward table and the levels that reward chests hold.</summary>
public sealed class SessionConfigDrawer : ConfigEntryDrawer<SessionConfig>
{
    private const int LabelSize = 50;
    private const int RewardGap = 10;

    protected override void Draw(Prefs prefs, SessionConfig config, IReadOnlyList<ConfigEntry> configs)
    {
        GUITools.DrawSimpleFields(config);
        DrawBoostersReward(config);
        DrawChestReward(config.RewardChestItems);
    }

    private static void DrawBoostersReward(SessionConfig config)
    {
        var rewards = config.SessionRewards;
        using var table = GUITools.BeginSectionScope("Boosters Reward");
        for (var i = 0; i < rewards.Count;)
        {
            Gui.Space(RewardGap);
            using var section = GUITools.BeginSectionScope($"Reward {i}:");
            var (types, (count, modifier)) = rewards[i];
            rewards[i] = (types, (DrawNumber("Count: ", count), DrawNumber("Modifier: ", modifier)));
            DrawRewardsList(types);
            if (Gui.Button("Remove reward"))
                rewards.RemoveAt(i);
            else
                i++;
        }

        if (Gui.Button("Add Reward"))
            rewards.Add(([], (0, 0)));
    }

    private static void DrawRewardsList(List<OfferType> types)
    {
        using var section = GUITools.BeginSectionScope();
        GUITools.DrawRows(
            types,
            index => types[index] = GUITools.DrawOptions(types[index], Enum.GetValues<OfferType>()),
            () => OfferType.SwapBooster);
    }

    private static void DrawChestReward(List<(int MinLevel, int MaxLevel)> ranges)
    {
        using var section = GUITools.BeginSectionScope("Chest Reward");
        GUITools.DrawRows(ranges, index => ranges[index] = DrawRange(ranges[index]), () => (0, 0));
    }

    private static (int, int) DrawRange((int MinLevel, int MaxLevel) range) =>
        (DrawNumber("Min: ", range.MinLevel), DrawNumber("Max: ", range.MaxLevel));

    private static int DrawNumber(string label, int value) => GUITools.DrawField(label, value, size: LabelSize);
}
