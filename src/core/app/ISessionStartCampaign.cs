namespace Korvelin.Core;

/// <summary>The service that may show something of its own between the splash and the game.</summary>
public interface ISessionStartCampaign
{
    Flow RequestSessionStartCampaign();
}
