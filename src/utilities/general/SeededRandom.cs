namespace Korvelin.Utilities;

/// <summary>A small generator (SplitMix64) whose sequence depends on its seed alone, on every machine.</summary>
public sealed class SeededRandom(int seed)
{
    private const int FloatPrecisionBits = 24;

    private ulong _state = (uint)seed;

    public ulong NextUInt64()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    /// <summary>An integer from 0 up to, but not including, <paramref name="max"/>.</summary>
    public int Next(int max) => Next(0, max);

    /// <summary>An integer from min up to, but not including, max; min itself when the two are equal.</summary>
    public int Next(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(max, min);
        var span = (ulong)((long)max - min);
        return (int)(min + (long)Math.BigMul(NextUInt64(), span, out _));
    }

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float NextFloat() => (NextUInt64() >> (64 - FloatPrecisionBits)) / (float)(1 << FloatPrecisionBits);

    public float Range(float min, float max) => min + (max - min) * NextFloat();

    public Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        foreach (ref var value in bytes)
            value = (byte)NextUInt64();
        return new Guid(bytes);
    }
}
