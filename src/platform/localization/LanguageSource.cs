using System.Diagnostics.CodeAnalysis;
using CsvHelper;

namespace Korvelin.Platform;

/// <summary>A table of texts by key and language, filled from CSV sheets.</summary>
public sealed class LanguageSource
{
    private readonly Dictionary<string, Dictionary<string, string>> _terms = [];

    public IReadOnlyCollection<string> Keys => _terms.Keys;

    /// <summary>The text of a key in exactly this language. An empty cell is no text.</summary>
    public bool TryGet(string key, Language language, [NotNullWhen(true)] out string? text)
    {
        text = _terms.GetValueOrDefault(key)?.GetValueOrDefault(language.Name);
        return text is not null;
    }

    public void Clear() => _terms.Clear();

    /// <summary>Imports an RFC 4180 sheet whose first row names the languages. Rows may stop short of it.</summary>
    /// <exception cref="FormatException">The sheet is malformed; nothing of it was imported.</exception>
    public void ImportCsv(string sheet, SheetImportMode mode, char separator = ',')
    {
        if (mode == SheetImportMode.None)
            return;

        var rows = ReadRows(sheet, separator);
        if (mode == SheetImportMode.Replace)
            Clear();

        foreach (var row in rows.Skip(1))
        {
            if (!_terms.TryGetValue(row[0], out var texts))
                _terms[row[0]] = texts = [];
            else if (mode == SheetImportMode.AddNewTerms)
                continue;

            for (var column = 1; column < row.Length; column++)
            {
                if (row[column].Length > 0)
                    texts[rows[0][column]] = row[column];
            }
        }
    }

    private static List<string[]> ReadRows(string sheet, char separator)
    {
        var dialect = new CsvReaderOptions
        {
            Separator = separator,
            HasHeader = false,
            MalformedData = CsvMalformedDataHandling.Throw,
        };
        using var reader = CsvReader.FromText(sheet.ReplaceLineEndings("\n"), dialect);
        List<string[]> rows = [];
        while (reader.Read())
        {
            string[] row = [.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)];
            if (rows.Count > 0 && row.Length > rows[0].Length)
                throw new FormatException($"Row '{row[0]}' has more fields than the header. Quote its separators.");

            rows.Add(row);
        }

        return rows;
    }
}
