namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>The idle pieces of one kind and level, bound under their id.</summary>
public sealed class CellsPool : Pool<CellObject>;
