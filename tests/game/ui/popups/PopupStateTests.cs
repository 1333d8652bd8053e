/*
 * Compares the state tables of five popups with one expected table of number, description and
 * button text. Check is generic over the popup's own enum, because NoInternet and Error swap the
 * numbers 1 and 2 between popups. A number carried from one enum to another would therefore show
 * the wrong failure text.
 */
using System.Globalization;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

/// <summary>The states that offers show when an advert or a purchase fails.</summary>
public sealed class PopupStateTests
{
    [Fact]
    public void Each_popup_numbers_its_states_its_own_way_and_keeps_each_failure_text_with_its_state()
    {
        Check(OfferRewardedPanel.PanelInfo.WithFailures("own", "go"), normal: 0, noInternet: 1, error: 2);
        Check(OfferBonusPanel.PanelInfo.WithFailures("own", "go"), normal: 0, noInternet: 1, error: 2);
        Check(OfferPanel.PanelInfo.WithFailures("own", "go"), normal: 0, noInternet: 1, error: 2);
        Check(RewardPanel.PanelInfo.WithFailures("own", "go"), normal: 0, noInternet: 2, error: 1);
        Check(OpenAdditionalChestPanel.PanelInfo.WithFailures("own", "go"), normal: 0, noInternet: 2, error: 1);
    }

    private static void Check<TInfoType>(
        IReadOnlyList<IPanelInfo<TInfoType>> states, int normal, int noInternet, int error)
        where TInfoType : struct, Enum
    {
        // Only the normal state uses the texts passed in; both failures use shared text keys and
        // the same retry button.
        Dictionary<string, (int, string, string)> expected = new()
        {
            ["Normal"] = (normal, "own", "go"),
            ["NoInternet"] = (noInternet, "popup.no_internet.description", "popup.retry"),
            ["Error"] = (error, "popup.error.description", "popup.retry"),
        };
        // Compares the enum itself, so a new member without an expected entry fails even if no
        // state uses it.
        Assert.Equal(Enum.GetNames<TInfoType>().Order(), expected.Keys.Order());
        Assert.Equal(
            expected,
            states.ToDictionary(
                state => state.Type.ToString(),
                state => (Convert.ToInt32(state.Type, CultureInfo.InvariantCulture), state.Description, state.Button)));
    }
}
