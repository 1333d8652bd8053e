namespace Korvelin.Brannoch;

/// <summary>The plugin's limits on how often campaigns appear. Intervals are in seconds.</summary>
public struct Limits
{
    public double GlobalInterval;
    public double SessionsInterval;
    public double InterstitialInterval;
    public double RewardInterstitialInterval;
    public int ImpressionsPerSession;
    public int InterstitialsPerSession;
}
