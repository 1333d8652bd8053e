namespace Korvelin.Core;

/// <summary>Marks a service that is Ready once the player has answered one of the consent questions.</summary>
public interface IConsentService;
