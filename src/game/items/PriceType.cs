namespace Quennet.Zoradi;

/// <summary>What an offer is paid with.</summary>
public enum PriceType
{
    None = 0,
    Gold = 1,
    AD = 2,
    Money = 3,
}
