/*
 * Covers the popup that asks for a rating, the store request made through a campaign, and the Rate
 * button in the settings. None of them reaches a real store: the popup returns its answer, the
 * campaign leaves a notice, and the link is caught when it is refused.
 */
using Korvelin.Core;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Configs;

namespace Zoradi.Tests.Game;

/// <summary>The two ways in which the player is led to rate the game.</summary>
public sealed class RatingTests
{
    [Theory]
    [InlineData("Rate", Popup.Result.Ok)]
    [InlineData("Close", Popup.Result.Close)]
    public void Popup_gives_the_player_s_answer(string button, Popup.Result expected)
    {
        using var game = TestGame.Resume();
        var answer = game.Load<Popup>(BrannochConfig.RayeUsPanel).ShowAndWaitForResult();

        game.Click($"Window/{button}");

        Assert.Equal(expected, game.Host.Await(answer));
    }

    // The player has been shown nothing and rated nothing, so there is nothing to thank them for.
    [Fact]
    public void Rating_in_the_store_says_only_that_there_is_no_store_to_rate_in()
    {
        // The file must be in the game's folder before the start, which is why it is written in
        // prepareFolder and not after Resume.
        using var game = TestGame.Resume(prepareFolder: folder =>
            File.WriteAllText(Path.Combine(folder, new BrannochConfig().ConfigGPS), "{}"));

        var request = game.Get<BrannochService>().RequestCampaign(BrannochEvents.GameResume);

        // The campaign counts as shown although the player only gets the notice.
        Assert.Equal(CampaignResult.Showed, game.Host.Await(request));
        Assert.Equal(
            "The game wanted to ask you for a rating, but this version has no store to rate it in.", game.Notice);
    }

    [Theory]
    [InlineData(PlatformKind.Android, "market://details?id=com.korvelin.durnholt")]
    [InlineData(PlatformKind.IPhone, "store://app/42")]
    [InlineData(PlatformKind.Editor, null)]
    public void Settings_ask_for_the_game_s_page_in_the_platform_s_store(PlatformKind platform, string? expected)
    {
        using var game = TestGame.Resume(configure: host => host with { Platform = platform });
        var marketing = game.Get<MarketingConfig>();
        (marketing.RateUsLinkIosPattern, marketing.AppIdIos) = ("store://app/{0}", "42");
        Uri? page = null;
        // Captures the requested address. It stays null when no link is refused, which is the
        // result expected in the editor.
        Links.Current.Refused += address => page = address;

        game.Click("Pause");
        game.Click("Settings");
        game.Click("Rate");

        // OriginalString is the address as it was written, without the changes that Uri may make
        // to its normal form.
        Assert.Equal(expected, page?.OriginalString);
    }
}
