namespace Korvelin.Core;

/// <summary>A join point that is Ready once every consent and permission question has been settled.</summary>
[RequireService(typeof(IConsentService))]
[RequireService(typeof(NotificationService))]
public sealed class UserConsent : Service;
