using Korvelin.Core;

namespace Zoradi.Tests.Framework.Services;

/// <summary>An offer screen with no look, which remembers the troubles it was told to show.</summary>
internal sealed class TestOfferScreen : InAppPanel
{
    public override event Action<ProductDef>? OnBuyProductClicked;

    public int NoInternetNotices { get; private set; }

    public void Buy() => OnBuyProductClicked?.Invoke(Products[0]);

    public override void SetNoInternetState() => NoInternetNotices++;
}
