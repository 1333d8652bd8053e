using Newtonsoft.Json;

namespace Quennet.Puzzles.Merges;

/// <summary>The content of one square: a kind and a level, 0 for a fresh piece.</summary>
[JsonObject(MemberSerialization.OptIn, ItemRequired = Required.Always)]
[JsonConverter(typeof(StoredCellConverter))]
public readonly record struct MergesCell([property: JsonProperty] CellType Type, [property: JsonProperty] ushort Level)
    : IComparable<MergesCell>
{
    public static MergesCell Empty => new(CellType.Empty, 0);

    public static MergesCell Void => new(CellType.Void, 0);

    /// <summary>What a saved square that could not be read holds: a kind that no piece has.</summary>
    public static MergesCell Unreadable => new((CellType)short.MinValue, 0);

    public bool IsRegular => Type.IsRegular();

    public bool IsEmpty => Type.IsEmpty();

    public bool IsVoid => Type.IsVoid();

    public bool IsResource => Level == 0;

    public static bool operator <(MergesCell left, MergesCell right) => left.CompareTo(right) < 0;

    public static bool operator <=(MergesCell left, MergesCell right) => left.CompareTo(right) <= 0;

    public static bool operator >(MergesCell left, MergesCell right) => left.CompareTo(right) > 0;

    public static bool operator >=(MergesCell left, MergesCell right) => left.CompareTo(right) >= 0;

    public int CompareTo(MergesCell other) => (Type, Level).CompareTo((other.Type, other.Level));

    public override string ToString() => Type.GetCellId(Level);
}
