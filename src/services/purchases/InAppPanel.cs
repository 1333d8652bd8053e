using System.Globalization;

namespace Korvelin.Core;

/// <summary>The base of a game's offer screens: shows products and asks the campaign service to buy one.</summary>
public abstract class InAppPanel : Popup
{
    private IPurchasesStore _store = null!;
    private VibrationService _vibration = null!;

    public abstract event Action<ProductDef>? OnBuyProductClicked;

    /// <summary>What this showing offers.</summary>
    public IReadOnlyList<ProductDef> Products { get; private set; } = [];

    /// <summary>The colour written in the context as #RGB, #RGBA, #RRGGBB or #RRGGBBAA; otherwise magenta.</summary>
    public static Color GetColor(Dictionary<string, object?>? context, string key)
    {
        var digits = context?.GetValueOrDefault(key)?.ToString() is ['#', .. var rest] ? rest : "";
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "ff";

        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? Color.Rgb(rgba >> 8, (byte)rgba / 255f)
            : Color.Rgb(0xFF00FF);
    }

    public void Construct(IPurchasesStore store, VibrationService vibration)
    {
        _store = store;
        _vibration = vibration;
    }

    /// <summary>Shows the products and ends when the screen has hidden again.</summary>
    public Flow ShowAndWaitForResult(IReadOnlyList<ProductDef> products)
    {
        Products = products;
        return ShowAndWaitForResult(instantShow: false, instantHide: false);
    }

    /// <summary>The purchase could not reach the store. The screen stays open.</summary>
    public virtual void SetNoInternetState() => _vibration.PerformHaptic(HapticType.Warning);

    /// <summary>The store failed the purchase. The screen stays open.</summary>
    public virtual void SetErrorState() => _vibration.PerformHaptic(HapticType.Warning);

    public ProductMetadata GetMetadataFor(ProductDef def) => _store.GetProduct(def).Metadata;

    public IReadOnlyList<PayoutDefinition> GetPayoutFor(ProductDef def) => def.Payout ?? _store.GetProduct(def).Payouts;
}
