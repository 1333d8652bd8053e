/*
 * Holds what AdjustController needs at start, an app token and a signing secret for each platform,
 * and the milestones it binds to the profile's counters. The defaults set ids and steps but no
 * tokens, and a milestone without a token for the platform is skipped. Ids are the keys of the
 * profile's records, so changing one makes players who have reported that milestone start afresh.
 */
using System.ComponentModel;
using Event = Korvelin.Core.AdjustController.Event;

namespace Korvelin.Core;

/// <summary>The attribution SDK's credentials, and the milestones that every game of ours reports.</summary>
public sealed class AttributionConfig : ConfigEntry
{
    public override string Name => "Attribution";

    public bool EnableAdjustLogging { get; set; }

    [PasswordPropertyText(true)]
    public string AdjustAppGPS { get; set; } = "";

    public AdjustController.Secret AdjustSecretGPS { get; set; } = new();

    [PasswordPropertyText(true)]
    public string AdjustAppIOS { get; set; } = "";

    public AdjustController.Secret AdjustSecretIOS { get; set; } = new();

    /// <summary>
    /// Unique, so it is reported once for a player and needs no step.
    /// </summary>
    public Event AttPermissionAllowed { get; set; } = new() { Id = "att_permission_allowed", Unique = true };

    public Event AttPermissionNotAllowed { get; set; } = new() { Id = "att_permission_notallowed", Unique = true };

    /// <summary>
    /// The number is a step, not a single target: this one is due at 2, 4, 6 and so on.
    /// </summary>
    public Event PurchasesMade2 { get; set; } = Every(2, "2_purchases_made");

    public Event PurchasesMade3 { get; set; } = Every(3, "3_purchases_made");

    public Event PurchasesMade5 { get; set; } = Every(5, "5_purchases_made");

    public Event PurchasesMade7 { get; set; } = Every(7, "7_purchases_made");

    public Event PurchasesMade10 { get; set; } = Every(10, "10_purchases_made");

    public Event PurchasesMade12 { get; set; } = Every(12, "12_purchases_made");

    public Event PurchasesMade15 { get; set; } = Every(15, "15_purchases_made");

    /// <summary>
    /// Its id must differ from that of Rewarded10Videos, which watches the same counter. With a
    /// shared id, the first to report 10 would record it and the other would find nothing due.
    /// </summary>
    public Event Rewarded10VideosD0 { get; set; } = Every(10, "10_rewarded_videos_d0", day0: true);

    public Event Rewarded5VideosD0 { get; set; } = Every(5, "5_rewarded_videos_d0", day0: true);

    public Event Inter10VideosD0 { get; set; } = Every(10, "10_interstitials_videos_d0", day0: true);

    public Event Inter5VideosD0 { get; set; } = Every(5, "5_interstitials_videos_d0", day0: true);

    public Event Rewarded5Videos { get; set; } = Every(5, "5_rewarded_videos");

    public Event Rewarded10Videos { get; set; } = Every(10, "10_rewarded_videos");

    public Event Rewarded15Videos { get; set; } = Every(15, "15_rewarded_videos");

    public Event Rewarded20Videos { get; set; } = Every(20, "20_rewarded_videos");

    public Event Rewarded25Videos { get; set; } = Every(25, "25_rewarded_videos");

    public Event Rewarded30Videos { get; set; } = Every(30, "30_rewarded_videos");

    public Event Rewarded40Videos { get; set; } = Every(40, "40_rewarded_videos");

    public Event Rewarded50Videos { get; set; } = Every(50, "50_rewarded_videos");

    public Event Rewarded70Videos { get; set; } = Every(70, "70_rewarded_videos");

    public Event Rewarded100Videos { get; set; } = Every(100, "100_rewarded_videos");

    /// <summary>
    /// Leaves Unique false, so that IsDue goes by the step, which must be at least 1 for the
    /// milestone to be due at all.
    /// </summary>
    private static Event Every(int step, string id, bool day0 = false) =>
        new() { Id = id, DesiredValue = step, Day0 = day0 };
}
