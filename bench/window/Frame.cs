namespace Zoradi.Benchmarks;

/// <summary>What one frame cost.</summary>
/// <param name="Logic">Milliseconds of the engine's step.</param>
/// <param name="Total">Milliseconds until GL had finished drawing it.</param>
/// <param name="Bytes">What it allocated on the managed heap.</param>
internal readonly record struct Frame(double Logic, double Total, long Bytes, DrawTally Drawn);
