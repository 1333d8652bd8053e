/*
 * Replaces the localizer's data with the CSV files of one folder during initialization. Both
 * checks come before the clearing, so a missing or empty folder, or a localizer without sources,
 * throws before any terms are dropped. Localized texts are refreshed once, after the last sheet.
 */
namespace Korvelin.Core;

/// <summary>Fills the localizer with the shipped sheets, which have no header row of their own.</summary>
public sealed class LocalizationService : Service
{
    public const string RssLocalesFolder = "Localization";

    /// <summary>
    /// Sheets must keep this column order, the key and then 16 languages, since this row alone
    /// tells the importer which column is which.
    /// </summary>
    public const string HeaderCsv =
        "Key,English,German,Spanish,French,Indonesian,Italy,Japanese,Korean,Portuguese (Brazil)," +
        "Portuguese (Portugal),Russian [ru-RU],Thai,Turkish,Vietnamese,Chinese (Simplified),Chinese (Traditional)";

    private ILocalizer _localizer = null!;

    /// <summary>The folder whose CSV files are imported, in the order of their names.</summary>
    public string Folder { get; init; } = ContentFiles.PathOf(RssLocalesFolder);

    public void Construct(ILocalizer localizer) => _localizer = localizer;

    protected override Flow InitializeAsync()
    {
        var sheets = Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*.csv") : [];
        if (sheets.Length == 0)
        {
            throw new InvalidOperationException(
                "You should add csv files with translations in Resources/Localization folder");
        }

        if (!_localizer.IsAnySources)
            throw new InvalidOperationException("You should add source on starter scene");

        _localizer.ClearAllData();
        try
        {
            // Ordinal order keeps the import sequence independent of the culture and of how the
            // file system lists the files.
            foreach (var sheet in sheets.Order(StringComparer.Ordinal))
            {
                var text = $"{HeaderCsv}\n{File.ReadAllText(sheet)}".Replace(Environment.NewLine, "\n");
                _localizer.ImportCsv(text, SpreadSheetUpdateMode.AddNewTerms, ',');
            }

            _localizer.LocalizeAll();
        }
        catch
        {
            LogError("Something wrong with locales csv import.");
            throw;
        }

        return Flow.Completed;
    }
}
