using System.ComponentModel;
using Korvelin.Core;

namespace Quennet.Zoradi.UserProfile;

public static partial class Profile
{
    /// <summary>What is remembered about local notifications.</summary>
    public sealed class Notifications : ProfileSection
    {
        /// <summary>The game's notifications. The description is reported when one of them opens the game.</summary>
        public enum NotificationType
        {
            None = 0,

            [Description("Start chest timer")]
            StartChestTimer = 1,

            [Description("Chest available")]
            ChestAvailable = 2,

            [Description("Not Started Game")]
            NotStartedGame = 3,

            [Description("Evening Local")]
            EveningLocal = 4,

            [Description("Make next purchase")]
            MakeNextPurchase = 5,

            [Description("Rewarded video offer")]
            RewardedVideoOffer = 6,
        }

        public bool InstantNotificationShown { get; set; }
    }
}
