namespace Korvelin.Platform;

/// <summary>What importing a sheet does to the terms that a source already has.</summary>
public enum SheetImportMode
{
    /// <summary>Nothing is imported.</summary>
    None,

    /// <summary>The sheet takes the place of everything.</summary>
    Replace,

    /// <summary>New keys are added, and the sheet's filled cells overwrite those of known keys.</summary>
    Merge,

    /// <summary>New keys are added; known keys keep their texts.</summary>
    AddNewTerms,
}
