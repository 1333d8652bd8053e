using Korvelin.Brannoch;
using Korvelin.StandIns;

namespace Zoradi.Tests.Framework.Services;

public sealed class BridgeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each gets its own host and
    /// disposes it afterwards. The editor's countdown runs on this host's time.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Products_take_their_type_from_a_number_or_from_text()
    {
        var products = Over(new
        {
            InAppProducts = """
                [{"productId": "a", "productType": "0", "productContext": {"count": 30.0}},
                 {"productId": null, "productType": 1, "productContext": 5}]
                """,
        }).InAppProducts;

        // The text "0" and the number 1 both turn into a ProductType. A context that is not an
        // object, such as 5, gives a null Context instead of an error, and a null id is kept.
        Assert.Equal(
            [("a", ProductType.Consumable, 30.0), (null, ProductType.NonConsumable, null)],
            products.Select(product => (product.ProductID, product.Type, product.Context?["count"])));
    }

    /// <summary>
    /// In turn: a product without a type, an id that is a number, an element that is not an object,
    /// and an object where the list should be. Each throws, so a bad product is not quietly dropped
    /// from the list.
    /// </summary>
    [Theory]
    [InlineData("""[{"productId": "a", "productContext": {}}]""")]
    [InlineData("""[{"productId": 7, "productType": 0, "productContext": {}}]""")]
    [InlineData("[1]")]
    [InlineData("{}")]
    public void Malformed_products_fail_the_whole_operation(string text) =>
        Assert.ThrowsAny<SystemException>(() => Over(new { InAppProducts = text }).InAppProducts);

    [Theory]
    [InlineData(CampaignType.Notification)]
    [InlineData(CampaignType.Interstitial)]
    [InlineData((CampaignType)42)]
    public void Campaign_that_cannot_be_played_or_has_no_details_is_none(CampaignType type) =>
        Assert.Null(Over(new ScriptedPlugin { Provided = new { Type = type, Name = "odd" } }).CampaignFor("moment"));

    [Fact]
    public void Missing_method_and_unknown_environment_reach_the_caller()
    {
        // This plugin has an Environment and nothing else. Setup therefore finds no method to
        // call, and Monday is a value that the bridge has no match for.
        var bridge = Over(new { Environment = DayOfWeek.Monday });

        Assert.Throws<MissingMethodException>(bridge.Setup);
        Assert.Equal(
            "Invalid environment value: Monday",
            Assert.Throws<InvalidOperationException>(() => bridge.Environment).Message);
    }

    [Fact]
    public void Promotion_completes_once_and_a_creative_as_often_as_the_plugin_says()
    {
        var bridge = Over(new ScriptedPlugin());
        List<string> heard = [];
        // ScriptedPlugin reports completion twice for both kinds, as its promo method forwards to
        // the creative one. The single "promo" is thus the bridge's doing: it passes on only the
        // first completion of a promotion.
        bridge.PresentCrossPromoCampaign(new PromoCampaign(), 3, _ => heard.Add("promo"));
        bridge.PresentInAppCampaign(new InAppCampaign(), 3, _ => heard.Add("creative"));

        Assert.Equal(["promo", "creative", "creative"], heard);
    }

    [Fact]
    public void Content_is_read_from_lists_and_from_objects()
    {
        var bridge = Over(new ScriptedPlugin());

        // The list arrives as one JSON text, the latest content as an object whose Previews and
        // Tags are JSON texts of their own. Both must give the same item, with the number 1 among
        // the tags read as "1".
        Assert.Equivalent(
            new ContentItem { Key = "k", Link = "l", Previews = ["p"], Tags = ["1", "t"] },
            Assert.Single(bridge.GetContentList("group", "k", null)));
        Assert.Equivalent(bridge.GetContentList("group", "k", null)[0], bridge.GetLatestContent("group", "k"));
    }

    [Fact]
    public void Facade_answers_nothing_before_it_is_started_and_keeps_its_first_choice()
    {
        Assert.Null(BrannochManager.CampaignFor("moment"));
        Assert.Throws<InvalidOperationException>(() => BrannochManager.ClientId);

        // The manager is static, so the two checks above have to run before a platform is assigned
        // here.
        BrannochManager.BrannochPlatformAPI = new BrannochEditor(null);
        BrannochManager.InitializeSdk("game", "", "abc", null);
        Assert.Equal("abc", BrannochManager.ClientId);
    }

    [Fact]
    public void Editor_declines_a_presentation_when_its_time_is_up()
    {
        bool? clicked = null;
        new BrannochEditor(null).PresentInAppCampaign(new InAppCampaign(), 3, answer => clicked = answer);
        // The limit is 3 seconds: at 2.9 there is no answer yet, so clicked is still null, and at
        // 3.1 it has become false.
        _host.Wait(2.9f);
        Assert.Null(clicked);

        _host.Wait(0.2f);
        Assert.False(clicked);
    }

    private static BrannochAndroid Over(object plugin)
    {
        var java = new JavaBridgeStandIn();
        new CampaignPluginStandIn().RegisterWith(java);
        // The bridge reaches the plugin through the Instance of this class, so its calls land on
        // the object that the test passed in.
        java.Register(BrannochAndroid.ManagerClass, new { Instance = plugin });
        return new BrannochAndroid(java);
    }

    private sealed class ScriptedPlugin
    {
        public object? Provided { get; init; }

        public object? CurrentInterstitialCampaign => null;

        public object? ProvideCampaignFor(string eventName) => Provided;

        public void PresentPromoCampaign(object activity, int type, string name, double timeout, IJavaProxy callback) =>
            PresentInAppCampaign(activity, name, timeout, callback);

        public void PresentInAppCampaign(object activity, string name, double timeout, IJavaProxy callback)
        {
            callback.Invoke("onComplete", true);
            callback.Invoke("onComplete", false);
        }

        public string GetContentList(string group, string key, object? tags) =>
            """[{"key": "k", "link": "l", "previews": ["p"], "tags": [1, "t"]}]""";

        public object GetLatestContent(string group, string key) =>
            new { Key = key, Link = "l", Previews = """["p"]""", Tags = """[1, "t"]""" };
    }
}
