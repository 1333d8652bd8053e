namespace Korvelin.StandIns;

/// <summary>How a stand-in advert network behaves, so that the game's failure paths can be reached.</summary>
public enum AdSupply
{
    Plentiful,

    /// <summary>Every load fails, and an advert that was loaded has expired.</summary>
    NoFill,

    /// <summary>Adverts load, but fail when they are to be displayed.</summary>
    Broken,
}
