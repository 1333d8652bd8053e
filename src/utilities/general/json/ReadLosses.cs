using System.Collections;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using ErrorEventArgs = Newtonsoft.Json.Serialization.ErrorEventArgs;

namespace Korvelin.Utilities;

/// <summary>What a forgiving reader left out of a file, so that the caller can tell it from a whole one.</summary>
/// <remarks>
/// It travels in the serializer's context, which reaches every converter and callback of a read. A read that lets it
/// <see cref="Skip">skip</see> what cannot be read goes on past each value that it could not take, so that the loss
/// costs only that value, or the record that cannot stand without it.
/// </remarks>
/// <param name="root">The object that the read fills.</param>
public sealed class ReadLosses(object root)
{
    private readonly List<string> _losses = [];
    private readonly HashSet<string> _struckRecords = [];

    public IReadOnlyList<string> Items => _losses;

    /// <summary>
    /// The members of the filled object that hold a record of their own which lost part of itself. Such a record was
    /// filled only up to its damage, and cannot stand in part.
    /// </summary>
    public IReadOnlyCollection<string> StruckRecords => _struckRecords;

    /// <summary>The context that lets a read note its losses here.</summary>
#pragma warning disable SYSLIB0050 // The serializer's context is the one thing that it hands to every converter.
    public StreamingContext Context => new(StreamingContextStates.Persistence, this);
#pragma warning restore SYSLIB0050

    /// <summary>Tells the read's collector, if it has one, what could not be read.</summary>
    public static void Note(JsonSerializer serializer, string what) => Note(serializer.Context, what);

    /// <inheritdoc cref="Note(JsonSerializer, string)"/>
    public static void Note(StreamingContext context, string what) => (context.Context as ReadLosses)?.Note(what);

    public void Note(string what) => _losses.Add(what);

    /// <summary>
    /// Notes a value that the reader could not take, and lets the read go on past it. The text is JSON by then, so
    /// every error of the read is a value that does not fit its member: a missing or null one, one of the wrong type,
    /// or one out of its range.
    /// </summary>
    /// <remarks>
    /// An error rises from the innermost object that was being filled to those that hold it, and is taken where
    /// skipping costs least. A record in a list, a set or a map cannot stand without any of its members, as every
    /// member of it is always written, so the collection leaves out the whole record. A member of the filled object
    /// itself, or of a record that it holds alone, is left out of the object, and keeps the value that it had; such a
    /// record is one of the <see cref="StruckRecords"/>.
    /// </remarks>
    public void Skip(object? sender, ErrorEventArgs args)
    {
        var context = args.ErrorContext;
        if (!IsValueError(context.Error) || !(ReferenceEquals(args.CurrentObject, root) || IsCollection(args.CurrentObject)))
            return;

        _losses.Add($"{context.Path} ({context.Error.GetType().Name}: {context.Error.Message})");
        context.Handled = true;
        // The path leads from the filled object's member to the value, or ends at the record that lacks one.
        if (ReferenceEquals(args.CurrentObject, root) && !ReferenceEquals(context.OriginalObject, root)
            && context.Path is { Length: > 0 } path)
        {
            var end = path.IndexOfAny(['.', '[']);
            _struckRecords.Add(end > 0 ? path[..end] : path);
        }
    }

    private static bool IsValueError(Exception error) =>
        error is JsonException or ArgumentException or FormatException or OverflowException or InvalidCastException;

    private static bool IsCollection(object? holder) =>
        holder is IList or IDictionary || holder?.GetType().GetCollectItemTypes().Any() == true;
}
