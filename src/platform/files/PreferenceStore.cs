using System.Text;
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
    private PreferenceValues _values;
    private bool _changed;

    // Set while the file holds what could not be read, and no copy of it could be kept yet: it is replaced only once
    // its copy is safe.
    private bool _damaged;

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

        if (PlayerFiles.TryWrite(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Format), keepOld: _damaged))
            (_changed, _damaged) = (false, false);
    }

    public void Dispose() => Flush();

    private void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        // A key holds one value, whatever its kind.
        Delete(key);
        values[key] = value;
        _changed = true;
    }

    private PreferenceValues Load()
    {
        if (!File.Exists(_path))
            return new PreferenceValues();

        string text;
        try
        {
            text = StrictUtf8.ReadAllText(_path);
        }
        catch (Exception error) when (error is DecoderFallbackException || FileErrors.Covers(error))
        {
            return Damaged(new PreferenceValues(), [$"it could not be read ({error.Message})"]);
        }

        List<string> lost = [];
        var values = PreferenceValues.Read(text, lost.Add);
        return lost.Count > 0 ? Damaged(values, lost) : values;
    }

    // What could be read is written back at once, once a copy of the file is safe, so that the next launch finds it
    // whole. A copy that could not be kept holds the file as it is until one can be.
    private PreferenceValues Damaged(PreferenceValues values, List<string> lost)
    {
        var kept = PlayerFiles.TryKeep(_path, out var refusal);
        _damaged = kept is null;
        var copy = kept is null
            ? $"no copy of it could be kept ({refusal}), so it is left as it is until one can be"
            : $"a copy of it is kept beside it as {Path.GetFileName(kept)}";
        PlayerFiles.ReportDamage(
            _path,
            $"{_path} could not be read whole ({string.Join("; ", lost)}), so {copy}. The game goes on with the " +
            "preferences that could be read.",
            foretellsRefusals: _damaged);
        _values = values;
        _changed = !_damaged;
        Flush();
        return values;
    }
}
