namespace Quennet.Puzzles.Merges;

/// <summary>The lists of piece kinds, and the names by which the rest of the game knows a piece.</summary>
public static class CellTypeUtils
{
    public static IReadOnlyList<CellType> AllTypes { get; } = Enum.GetValues<CellType>();

    public static IReadOnlyList<CellType> RegularTypes { get; } = [.. AllTypes.Where(IsRegular)];

    public static bool IsRegular(this CellType type) => type is not (CellType.Void or CellType.Empty);

    public static bool IsVoid(this CellType type) => type == CellType.Void;

    public static bool IsEmpty(this CellType type) => type == CellType.Empty;

    public static CellType GetRandomCell(SeededRandom sequence) => RegularTypes.GetRandom(sequence);

    public static string ToShortString(this CellType type) => type switch
    {
        CellType.Ballista => "BL",
        CellType.Cannon => "CN",
        CellType.Chest => "CH",
        CellType.Tower => "TW",
        CellType.Wall => "WL",
        CellType.Void => "VD",
        CellType.Empty => "EM",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a kind of cell."),
    };

    /// <summary>The key of a piece's templates, projectiles and icons, such as "Tower_2".</summary>
    public static string GetCellId(this CellType type, int level) => $"{type}_{level}";

    /// <summary>The product id of a piece, such as "towertier2".</summary>
    public static string GetCellProductId(this CellType type, int level) =>
        $"{type.ToString().ToLowerInvariant()}tier{level}";
}
