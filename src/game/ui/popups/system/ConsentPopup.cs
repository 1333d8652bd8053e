using Korvelin.Core;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The game's consent popup, which links to the same configured policies as the settings do.</summary>
public sealed class ConsentPopup : GdprPanel
{
    public void Construct(MarketingConfig config) =>
        (TermsOfUseLink, PrivacyPolicyLink) = (config.TermsOfUse, config.PrivacyPolicy);
}
