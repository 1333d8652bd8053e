/*
 * Lets the game run in the editor with campaigns from a BrannochEditorMoq. With a null table the
 * queries give null or default. Presentations draw nothing and report a decline through
 * DeclineAfter; what is not overridden here comes from BrannochUnsupported.
 */
namespace Korvelin.Brannoch;

/// <summary>The implementation for the editor: like having no plugin, except that a table supplies campaigns.</summary>
public sealed class BrannochEditor(BrannochEditorMoq? moq) : BrannochUnsupported
{
    private string? _clientId;

    public override Limits Limits => moq?.GetLimits() ?? default;

    public override string? ClientId => _clientId;

    public override List<InAppProduct>? InAppProducts => moq?.GetProducts();

    public override void InitializeSdk(string appName, string configPath, string? clientId) => _clientId = clientId;

    public override ICampaign? CampaignFor(string eventName) => moq?.CampaignFor(eventName);

    public override void PresentCrossPromoCampaign(ICampaign campaign, double timeout, Action<bool>? callback) =>
        DeclineAfter(timeout, callback).Forget();

    public override void PresentInAppCampaign(ICampaign campaign, double timeout, Action<bool>? callback) =>
        DeclineAfter(timeout, callback).Forget();

    /// <summary>
    /// A timeout of 5 waits 5 seconds in DelayReal and then answers false; a null callback is
    /// skipped.
    /// </summary>
    private static async Flow DeclineAfter(double seconds, Action<bool>? callback)
    {
        await Flow.DelayReal((float)seconds);
        callback?.Invoke(false);
    }
}
