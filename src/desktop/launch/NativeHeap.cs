using System.Runtime.InteropServices;

namespace Quennet.Zoradi.Desktop;

/// <summary>Keeps the GNU C library from holding on to the memory of pictures that have been freed.</summary>
internal static unsafe class NativeHeap
{
    private const int MappingThresholdOption = -3;
    private const int TrimThresholdOption = -1;

    /// <summary>Bytes. A block of this size comes straight from the system and goes straight back.</summary>
    private const int LargeBlock = 512 * 1024;

    /// <summary>Bytes. What a frame takes and frees again must stay at hand.</summary>
    private const int MostKeptSpare = 2 * 1024 * 1024;

    public static void ReturnLargeBlocks()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
        {
            return;
        }

        var setOption = (delegate* unmanaged<int, int, int>)mallopt;
        setOption(MappingThresholdOption, LargeBlock);
        setOption(TrimThresholdOption, MostKeptSpare);
    }
}
