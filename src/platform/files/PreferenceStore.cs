using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvelin.Platform;

/// <summary>Small values by key that outlast the run, saved as the focus changes and as the run ends.</summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string _path = Path.Combine(Engine.Current.Host.DataDirectory, FileName);
    private readonly Values _values;
    private bool _changed;

    public PreferenceStore()
    {
        _values = Load();
        Engine.Current.Lifecycle.FocusChanged += _ => Flush();
    }

    public static PreferenceStore Current => Engine.Current.Local<PreferenceStore>();

    public bool Has(string key) =>
        _values.Ints.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Strings.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _values.Ints.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => _values.Floats.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue = "") =>
        _values.Strings.GetValueOrDefault(key) ?? defaultValue;

    public void SetInt(string key, int value) => Set(_values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(_values.Floats, key, value);

    public void SetString(string key, string value) => Set(_values.Strings, key, value);

    public void Delete(string key) =>
        _changed |= _values.Ints.Remove(key) | _values.Floats.Remove(key) | _values.Strings.Remove(key);

    /// <summary>Writes what has changed. A refusal leaves it changed, so that the next flush tries again.</summary>
    public void Flush()
    {
        if (!_changed)
            return;

        _changed = !PlayerFiles.TryWrite(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Format));
    }

    public void Dispose() => Flush();

    private void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        // A key holds one value, whatever its kind.
        Delete(key);
        values[key] = value;
        _changed = true;
    }

    private Values Load()
    {
        if (!File.Exists(_path))
            return new Values();

        try
        {
            return JsonSerializer.Deserialize<Values>(File.ReadAllBytes(_path), Format) ?? new Values();
        }
        catch (Exception error) when (error is JsonException || FileErrors.Covers(error))
        {
            Log.Warning($"Starting with empty preferences, since {_path} cannot be read: {error.Message}");
            return new Values();
        }
    }

    /// <summary>The file's contents.</summary>
    private sealed class Values
    {
        public Dictionary<string, int> Ints { get; set; } = [];

        public Dictionary<string, float> Floats { get; set; } = [];

        public Dictionary<string, string> Strings { get; set; } = [];
    }
}
