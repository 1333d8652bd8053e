/*
 * Supplies faulty versions of Firebase, the remote config, the app review and the store, which
 * FaultySdkTests puts into the app with Rewire. Each keeps to its interface and fails through a
 * result or an exception that the tests choose or expect. Review and Store take the failure as a
 * constructor argument, so one class serves several test rows.
 */
using Korvelin.Core;

namespace Zoradi.Tests.Framework.Services;

/// <summary>Outside services that fail in the ways the stand-ins never do.</summary>
internal static class FaultySdks
{
    public sealed class Firebase : IFirebaseApp
    {
        public Flow<DependencyStatus> CheckDependenciesAsync() => Flow.FromResult(DependencyStatus.Unavailable);

        public Flow<DependencyStatus> CheckAndFixDependenciesAsync() => CheckDependenciesAsync();
    }

    /// <summary>Has a value for every key, which must stay unread because the fetch fails.</summary>
    public sealed class RemoteConfig : IFirebaseRemoteConfig
    {
        public string Source => "the faulty service";

        public Flow SetConfigSettingsAsync(ulong fetchTimeoutMilliseconds, ulong minimumFetchIntervalMilliseconds) =>
            Flow.Completed;

        public Flow SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => Flow.Completed;

        public async Flow FetchAsync(TimeSpan cacheExpiration)
        {
            // Waiting a frame first makes the fetch fail later, through its flow, and not while
            // the caller is still starting it.
            await Flow.NextFrame();
            throw new TimeoutException();
        }

        public Flow ActivateAsync() => Flow.Completed;

        public string GetValue(string key) => "99";
    }

    /// <summary>
    /// RequestFailed already shows in the ticket. With LaunchFailed the ticket carries NoError, so
    /// the caller goes on to the launch and meets the error there.
    /// </summary>
    public sealed class Review(ReviewError error) : IAppReview
    {
        public Flow<ReviewTicket> RequestReviewFlow() =>
            Flow.FromResult(new ReviewTicket(error == ReviewError.RequestFailed ? error : ReviewError.NoError));

        public Flow<ReviewError> LaunchReviewFlow(ReviewTicket ticket) => Flow.FromResult(error);
    }

    public sealed class Store(PurchaseResult result) : IPurchasesStore
    {
        /// <summary>
        /// The accessors are empty: handlers can be added and removed, but they are not kept and no
        /// purchase is announced to them.
        /// </summary>
        public event Action<Product, IReadOnlyList<PayoutDefinition>>? OnPurchaseFinished { add { } remove { } }

        public void LoadProducts(IEnumerable<ProductDef> definitions)
        {
        }

        public Flow LoadProductsAsync(IEnumerable<ProductDef> definitions) => Flow.Completed;

        /// <summary>
        /// Throws at the call instead of returning a failed flow, so a test that strays into
        /// looking up products stops here.
        /// </summary>
        public Flow<List<Product>> GetProductsAsync(IEnumerable<ProductDef> definitions) =>
            throw new NotSupportedException();

        public Product GetProduct(ProductDef definition) => throw new NotSupportedException();

        /// <summary>
        /// The outcome is ready at once and carries no product. Only the result varies between
        /// rows; the failure reason stays Unknown.
        /// </summary>
        public Flow<PurchaseOutcome> PurchaseAsync(ProductDef definition) =>
            Flow.FromResult(new PurchaseOutcome(result, PurchaseFailureReason.Unknown, null));
    }
}
