using Korvelin.Core;

namespace Zoradi.Tests.Game;

/// <summary>Switches the outside services off, and reads what they have been told.</summary>
internal static class OutsidePlay
{
    public static void SetOnline(this TestGame game, bool isOnline) =>
        game.Get<NetworkService>().ForceDisabled = !isOnline;

    /// <summary>The ids of the attribution milestones reported so far, in order.</summary>
    public static IEnumerable<string> Milestones(this TestGame game) =>
        from call in game.OutsideCalls()
        where (string?)call["sdk"] == "adjust" && (string?)call["call"] == "TrackEvent"
        select ((string)call["args"]!["token"]!)["android-".Length..];

    /// <summary>The names of the analytics events logged so far, in order.</summary>
    public static List<string?> EventNames(this TestGame game) =>
    [
        .. game.OutsideCalls()
            .Where(call => (string?)call["call"] == "TrackCustomEvent")
            .Select(call => (string?)call["args"]!["name"]),
    ];
}
