namespace Korvelin.Core;

/// <summary>The service that starts the outside campaign library, which the splashes wait for.</summary>
public interface ICampaignLibraryInitializer;
