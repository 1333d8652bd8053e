using Korvelin.Core;

namespace Zoradi.Tests.Game;

/// <summary>What a player does with popups and adverts.</summary>
internal static class PopupPlay
{
    public static void ClickMainButton(this TestGame game) => game.ClickAt(540, 1240);

    public static void SetOnline(this TestGame game, bool isOnline) =>
        game.Get<NetworkService>().ForceDisabled = !isOnline;

    /// <summary>The names of the analytics events logged so far, in order.</summary>
    public static List<string?> EventNames(this TestGame game) =>
    [
        .. game.OutsideCalls()
            .Where(call => (string?)call["call"] == "TrackCustomEvent")
            .Select(call => (string?)call["args"]!["name"]),
    ];
}
