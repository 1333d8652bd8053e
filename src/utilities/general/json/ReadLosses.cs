using System.Runtime.Serialization;
using Newtonsoft.Json;
using ErrorEventArgs = Newtonsoft.Json.Serialization.ErrorEventArgs;

namespace Korvelin.Utilities;

/// <summary>What a forgiving reader left out of a file, so that the caller can tell it from a whole one.</summary>
/// <remarks>It travels in the serializer's context, which reaches every converter and callback of a read.</remarks>
public sealed class ReadLosses
{
    // The reader's own words for a member that a record requires and the text lacks or holds as null, and for a null
    // in place of a record that cannot be null.
    private static readonly string[] Missing = ["Required property", "Error converting value {null}"];

    private readonly List<string> _losses = [];

    public IReadOnlyList<string> Items => _losses;

    /// <summary>The context that lets a read note its losses here.</summary>
#pragma warning disable SYSLIB0050 // The serializer's context is the one thing that it hands to every converter.
    public StreamingContext Context => new(StreamingContextStates.Persistence, this);
#pragma warning restore SYSLIB0050

    /// <summary>Tells the read's collector, if it has one, what could not be read.</summary>
    public static void Note(JsonSerializer serializer, string what) => Note(serializer.Context, what);

    /// <inheritdoc cref="Note(JsonSerializer, string)"/>
    public static void Note(StreamingContext context, string what) =>
        (context.Context as ReadLosses)?._losses.Add(what);

    /// <summary>
    /// Notes a required member or record that the text lacks or holds as null, and lets the read go on past it, so
    /// that what was lost costs only itself. Any other error still ends the read.
    /// </summary>
    public void NoteMissingMember(object? sender, ErrorEventArgs args)
    {
        var error = args.ErrorContext.Error;
        if (error is JsonSerializationException
            && Array.Exists(Missing, words => error.Message.StartsWith(words, StringComparison.Ordinal)))
        {
            _losses.Add(error.Message);
            args.ErrorContext.Handled = true;
        }
    }
}
