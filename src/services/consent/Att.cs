namespace Korvelin.Core;

/// <summary>Tracking authorization. No prompt is needed, so it is settled as soon as consent is.</summary>
[RequireService(typeof(Gdpr))]
public sealed class Att : Service, IConsentService
{
    public static bool NeedShow() => false;
}
