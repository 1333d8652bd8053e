namespace Zoradi.Benchmarks;

/// <summary>What one frame cost.</summary>
/// <param name="Logic">Milliseconds of the engine's step.</param>
/// <param name="Total">Milliseconds until GL had finished drawing it.</param>
/// <param name="Processor">Milliseconds of processor time on all threads, which other programs disturb less.</param>
/// <param name="Bytes">What it allocated on the managed heap.</param>
internal readonly record struct Frame(double Logic, double Total, double Processor, long Bytes, DrawTally Drawn);
