namespace Korvelin.Utilities;

/// <summary>A grid of any cell type, as <see cref="RegularGridConverter"/> sees it.</summary>
internal interface IJsonGrid
{
    int Columns { get; }

    int Rows { get; }

    object? this[int x, int y] { get; set; }
}
