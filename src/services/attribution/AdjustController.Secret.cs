namespace Korvelin.Core;

public sealed partial class AdjustController
{
    /// <summary>The five numbers with which the SDK signs what it sends.</summary>
    public sealed class Secret
    {
        public long SecretId { get; set; }

        public long Info1 { get; set; }

        public long Info2 { get; set; }

        public long Info3 { get; set; }

        public long Info4 { get; set; }
    }
}
