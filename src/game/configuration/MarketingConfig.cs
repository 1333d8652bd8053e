/*
 * Holds default settings only: two policy addresses, the patterns for the store's rating link, and
 * one event object per milestone. The milestones fall into four groups: days, levels, deaths, and
 * single moments such as the tutorial and the bosses. There is no logic here, so whatever reads a
 * property decides when its event is due. Every value has a setter, so a loaded configuration can
 * replace it.
 */
using Korvelin.Core;

namespace Quennet.Zoradi.Configs;

/// <summary>The addresses that the game opens, and the attribution milestones. A null one is never tracked.</summary>
public sealed class MarketingConfig : ConfigEntry
{
    public string PrivacyPolicy { get; set; } = "https://example.com/policies/privacy-policy";

    public string TermsOfUse { get; set; } = "https://example.com/policies/terms-of-use";

    /// <summary>{0} is the application identifier.</summary>
    public string RateUsLinkAndroidPattern { get; set; } = "market://details?id={0}";

    /// <summary>{0} is <see cref="AppIdIos"/>.</summary>
    public string RateUsLinkIosPattern { get; set; } = "https://store.example/us/app/appname/{0}?action=write-review";

    /// <summary>
    /// Fills the placeholder in the iOS pattern only. The Android pattern takes the application
    /// identifier instead, so changing this value leaves the Android link as it was.
    /// </summary>
    public string AppIdIos { get; set; } = "com.korvelin.durnholt";

    /// <summary>
    /// The day milestones run 3, 5, 10 and then on in fives up to 70. Each is a property of its own
    /// and not a row in a table, so another day needs a new property and its own id.
    /// </summary>
    public AdjustController.Event? Days3Passed { get; set; } = new() { Id = "3_days_passed" };

    public AdjustController.Event? Days5Passed { get; set; } = new() { Id = "5_days_passed" };

    public AdjustController.Event? Days10Passed { get; set; } = new() { Id = "10_days_passed" };

    public AdjustController.Event? Days15Passed { get; set; } = new() { Id = "15_days_passed" };

    public AdjustController.Event? Days20Passed { get; set; } = new() { Id = "20_days_passed" };

    public AdjustController.Event? Days25Passed { get; set; } = new() { Id = "25_days_passed" };

    public AdjustController.Event? Days30Passed { get; set; } = new() { Id = "30_days_passed" };

    public AdjustController.Event? Days35Passed { get; set; } = new() { Id = "35_days_passed" };

    public AdjustController.Event? Days40Passed { get; set; } = new() { Id = "40_days_passed" };

    public AdjustController.Event? Days45Passed { get; set; } = new() { Id = "45_days_passed" };

    public AdjustController.Event? Days50Passed { get; set; } = new() { Id = "50_days_passed" };

    public AdjustController.Event? Days55Passed { get; set; } = new() { Id = "55_days_passed" };

    public AdjustController.Event? Days60Passed { get; set; } = new() { Id = "60_days_passed" };

    public AdjustController.Event? Days65Passed { get; set; } = new() { Id = "65_days_passed" };

    public AdjustController.Event? Days70Passed { get; set; } = new() { Id = "70_days_passed" };

    /// <summary>
    /// The ids put the number first, as in 1_level_passed, while the property names carry it in the
    /// middle. Nothing derives one from the other, so both have to be kept in step by hand.
    /// </summary>
    public AdjustController.Event? Level1Passed { get; set; } = new() { Id = "1_level_passed" };

    public AdjustController.Event? Level2Passed { get; set; } = new() { Id = "2_level_passed" };

    public AdjustController.Event? Level3Passed { get; set; } = new() { Id = "3_level_passed" };

    public AdjustController.Event? Level4Passed { get; set; } = new() { Id = "4_level_passed" };

    public AdjustController.Event? Level5Passed { get; set; } = new() { Id = "5_level_passed" };

    public AdjustController.Event? Level6Passed { get; set; } = new() { Id = "6_level_passed" };

    /// <summary>
    /// The death milestones go in fives from 5 to 50. The number is a fixed part of the id text; no
    /// threshold is stored as a number that code could compare with a count.
    /// </summary>
    public AdjustController.Event? DayDeaths5Count { get; set; } = new() { Id = "5_day_deaths_count" };

    public AdjustController.Event? DayDeaths10Count { get; set; } = new() { Id = "10_day_deaths_count" };

    public AdjustController.Event? DayDeaths15Count { get; set; } = new() { Id = "15_day_deaths_count" };

    public AdjustController.Event? DayDeaths20Count { get; set; } = new() { Id = "20_day_deaths_count" };

    public AdjustController.Event? DayDeaths25Count { get; set; } = new() { Id = "25_day_deaths_count" };

    public AdjustController.Event? DayDeaths30Count { get; set; } = new() { Id = "30_day_deaths_count" };

    public AdjustController.Event? DayDeaths35Count { get; set; } = new() { Id = "35_day_deaths_count" };

    public AdjustController.Event? DayDeaths40Count { get; set; } = new() { Id = "40_day_deaths_count" };

    public AdjustController.Event? DayDeaths45Count { get; set; } = new() { Id = "45_day_deaths_count" };

    public AdjustController.Event? DayDeaths50Count { get; set; } = new() { Id = "50_day_deaths_count" };

    /// <summary>
    /// From here on the milestones are single moments without a number in the id.
    /// </summary>
    public AdjustController.Event? TutorialFinished { get; set; } = new() { Id = "tutorial_finished" };

    /// <summary>
    /// The bosses are told apart by a word, first to fourth, so an id can't be built from a boss
    /// number in the way that the level ids could.
    /// </summary>
    public AdjustController.Event? FirstBossFinished { get; set; } = new() { Id = "first_boss_finished" };

    public AdjustController.Event? SecondBossFinished { get; set; } = new() { Id = "second_boss_finished" };

    public AdjustController.Event? ThirdBossFinished { get; set; } = new() { Id = "third_boss_finished" };

    public AdjustController.Event? FourthBossFinished { get; set; } = new() { Id = "fourth_boss_finished" };
}
