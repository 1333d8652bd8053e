namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>A defender that slows the dragons over its square.</summary>
public interface ISlowerable
{
    /// <summary>The seconds that it adds to a whole row's flight.</summary>
    float SpeedModifierValue { get; }

    /// <summary>The share of its square, nearest the castle, in which it does so.</summary>
    float SpeedModifierZone { get; }
}
