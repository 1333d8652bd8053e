/*
 * Joins the translated invitation text and the configured link with one space and hands the result
 * to the system share sheet, so Construct has to run before Share.
 */
namespace Korvelin.Core;

/// <summary>Lets the player invite somebody to the game.</summary>
public sealed class Sharing : Service
{
    private ILocalizer _localizer = null!;
    private SocialConfig _config = null!;
    private IShareSheet _sheet = null!;

    protected override string LogTag => "Sharing";

    public void Construct(ILocalizer localizer, SocialConfig config, IShareSheet sheet)
    {
        _localizer = localizer;
        _config = config;
        _sheet = sheet;
    }

    public void Share() => _sheet.Share($"{_localizer.Translate(_config.ShareTextTerm)} {_config.ShareLink}");
}
