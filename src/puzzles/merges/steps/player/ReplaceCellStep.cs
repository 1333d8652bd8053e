namespace Quennet.Puzzles.Merges;

/// <summary>A piece is placed over whatever a square holds; a square fixed by the settings keeps its own.</summary>
public sealed class ReplaceCellStep(IMergesConfig config, MergesState initial) : MergesStep(config, initial)
{
    public (int X, int Y) Coord { get; private init; }

    public override bool MakeSense => true;

    public static ReplaceCellStep CalculateStep(
        IMergesConfig config, MergesState state, (int X, int Y) coord, CellType type, int level)
    {
        var step = new ReplaceCellStep(config, state) { Coord = coord };
        step.Final.Cells[coord] = config.InitialValues.GetFixedCell(coord) ?? new MergesCell(type, (ushort)level);
        return step;
    }
}
