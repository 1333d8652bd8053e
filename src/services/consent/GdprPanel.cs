/*
 * Puts the consent text together from translations and ends in a GdprState. Construct must supply
 * the localizer before Initialize runs, because the body and both link captions are looked up
 * there.
 */
using System.Globalization;

namespace Korvelin.Core;

/// <summary>The consent popup. Closing it in any way but <see cref="Accept"/> declines.</summary>
public class GdprPanel : Popup<GdprState>
{
    /// <summary>
    /// {0} takes the address, {1} the visible caption.
    /// </summary>
    public const string TermsOfUseLinkPattern = "<link={0}><color=#2ba0c6>{1}</color></link>";
    public const string PrivacyPolicyLinkPattern = TermsOfUseLinkPattern;

    private ILocalizer _localizer = null!;

    public required Label Text { get; init; }

    /// <summary>The key of the body: a format that takes the terms of use, then the privacy policy.</summary>
    public string TextTerm { get; init; } = "gdpr.screen.description.olvisten";

    public string TermOfUseTerm { get; init; } = "gdpr.screen.terms.olvisten";

    public string PrivacyTerm { get; init; } = "gdpr.screen.policy.olvisten";

    /// <summary>
    /// Read in Initialize, so a derived panel has to set another address before that runs.
    /// </summary>
    public string TermsOfUseLink { get; protected set; } = "https://example.com/policies/terms-of-use";

    public string PrivacyPolicyLink { get; protected set; } = "https://example.com/policies/privacy-policy";

    public void Construct(ILocalizer localizer) => _localizer = localizer;

    public void Accept() => HideWithResult(GdprState.Applied);

    protected override GdprState GetDefaultResult() => GdprState.Declined;

    protected override void Initialize()
    {
        base.Initialize();
        // The inner calls finish first: each caption becomes a complete link, and the two links
        // then fill {0} and {1} of the body. A lone literal brace in the body's translation would
        // make string.Format throw.
        Text.Text = Fill(
            _localizer.Translate(TextTerm),
            Fill(TermsOfUseLinkPattern, TermsOfUseLink, _localizer.Translate(TermOfUseTerm)),
            Fill(PrivacyPolicyLinkPattern, PrivacyPolicyLink, _localizer.Translate(PrivacyTerm)));
    }

    private static string Fill(string format, string first, string second) =>
        string.Format(CultureInfo.InvariantCulture, format, first, second);
}
