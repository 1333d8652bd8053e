using Newtonsoft.Json;

namespace Korvelin.Utilities;

/// <summary>A converter that only reads: what it reads, the serializer writes by its own rules.</summary>
public abstract class ReadingConverter : JsonConverter
{
    public sealed override bool CanWrite => false;

    public sealed override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("It only reads.");
}
