using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;

namespace Korvelin.StandIns;

/// <summary>The record of everything the game would have told an outside service: one line of JSON a call.</summary>
public sealed class OutsideCallLog
{
    public const string FileName = "outside-calls.jsonl";

    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new DefaultContractResolver { NamingStrategy = new CamelCaseNamingStrategy() },
        Converters = [new StringEnumConverter()],
    };

    private readonly CappedFile _file = new(Path.Combine(Engine.Current.Host.DataDirectory, FileName));
    private readonly Lock _gate = new();

    /// <summary>Adds one line. Any thread may call it.</summary>
    /// <param name="args">Anything that serializes. Never a key or a secret.</param>
    public void Append(string sdk, string call, object? args)
    {
        var line = JsonConvert.SerializeObject(new { sdk, call, args }, Settings);
        lock (_gate)
            _file.TryAppendLine(line);
    }
}
