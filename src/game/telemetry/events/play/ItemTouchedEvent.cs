using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>A piece was tapped; the item is its id.</summary>
[AnalyticsEvent("Item_Touched")]
public sealed class ItemTouchedEvent : AnalyticsEvent
{
    public const string ItemParam = "Item";

    public ItemTouchedEvent(string item)
    {
        Item = item;
        AddParam(ItemParam, item);
    }

    public string Item { get; }
}
