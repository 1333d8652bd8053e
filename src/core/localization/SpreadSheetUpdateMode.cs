namespace Korvelin.Core;

/// <summary>What an imported sheet does to the terms that are already known.</summary>
public enum SpreadSheetUpdateMode
{
    None = 0,
    Replace = 1,
    Merge = 2,
    AddNewTerms = 3,
}
