namespace Korvelin.Brannoch;

/// <summary>The JSON spoken between the library and the native plugin: dictionaries, lists and plain values.</summary>
public static partial class Json
{
    /// <summary>
    /// Reads objects as dictionaries, arrays as lists, and numbers as <see cref="long"/> or <see cref="double"/>.
    /// Malformed, empty and null text all give null.
    /// </summary>
    public static object? Deserialize(string? text) =>
        text is not null && new Parser(text).TryReadDocument(out var value) ? value : null;

    public static string Serialize(object? value) => new Serializer().Write(value).ToString();
}
