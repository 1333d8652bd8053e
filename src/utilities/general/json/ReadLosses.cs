using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Korvelin.Utilities;

/// <summary>What a forgiving reader left out of a file, so that the caller can tell it from a whole one.</summary>
/// <remarks>It travels in the serializer's context, which reaches every converter of a read.</remarks>
public sealed class ReadLosses
{
    private readonly List<string> _losses = [];

    public IReadOnlyList<string> Items => _losses;

    /// <summary>The context that lets a read note its losses here.</summary>
#pragma warning disable SYSLIB0050 // The serializer's context is the one thing that it hands to every converter.
    public StreamingContext Context => new(StreamingContextStates.Persistence, this);
#pragma warning restore SYSLIB0050

    /// <summary>Tells the read's collector, if it has one, what could not be read.</summary>
    public static void Note(JsonSerializer serializer, string what) =>
        (serializer.Context.Context as ReadLosses)?._losses.Add(what);
}
