/*
 * Reads and writes preferences through in-memory dictionaries placed before the store. The key is
 * first turned into a scoped one; a read asks the store only when its dictionary lacks that key,
 * and a write reaches the store only when the value differs from the cached one or none is cached.
 * Bools and vectors have no dictionary of their own: they are kept as ints and floats under
 * suffixed keys. The dictionaries belong to one instance and are not refreshed when the store
 * changes by another way.
 */
namespace Korvelin.Utilities;

/// <summary>A cached view of the preference store in which every key is prefixed with a scope.</summary>
/// <remarks>A default is cached like a stored value: a missing key keeps answering with its first default.</remarks>
public sealed class Prefs(string prefix, Prefs? parent = null)
{
    private const string BoolSuffix = ".b";

    /// <summary>
    /// Nesting joins the prefixes once: parent "a", prefix "b" and key "c" give "a.b.c". The
    /// parent's caches are not shared.
    /// </summary>
    private readonly string _prefix = parent is null ? prefix : $"{parent._prefix}.{prefix}";
    private readonly Dictionary<(string Key, string Suffix), string> _keys = [];
    private readonly Dictionary<string, int> _intValues = [];
    private readonly Dictionary<string, float> _floatValues = [];
    private readonly Dictionary<string, string> _stringValues = [];

    private static PreferenceStore Store => PreferenceStore.Current;

    public string GetKey(string key) => Scoped(key, "");

    public bool HasKey(string key) => Store.Has(GetKey(key));

    public void DeleteKey(string key)
    {
        // The cached copies must go too, or later reads would still return the deleted value.
        var scoped = GetKey(key);
        _intValues.Remove(scoped);
        _floatValues.Remove(scoped);
        _stringValues.Remove(scoped);
        Store.Delete(scoped);
    }

    public int GetInt(string key, int defaultValue = 0) => ReadInt(GetKey(key), defaultValue);

    public void SetInt(string key, int value) => WriteInt(GetKey(key), value);

    public float GetFloat(string key, float defaultValue = 0) => ReadFloat(GetKey(key), defaultValue);

    public void SetFloat(string key, float value) => WriteFloat(GetKey(key), value);

    public string GetString(string key, string defaultValue = "")
    {
        var scoped = GetKey(key);
        return _stringValues.TryGetValue(scoped, out var value)
            ? value
            : _stringValues[scoped] = Store.GetString(scoped, defaultValue);
    }

    public void SetString(string key, string value)
    {
        var scoped = GetKey(key);
        if (Change(_stringValues, scoped, value))
            Store.SetString(scoped, value);
    }

    /// <summary>
    /// Kept as 1 or 0, and any number but 1 reads as false. The suffix keeps it apart from an int
    /// of the same key.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) =>
        ReadInt(Scoped(key, BoolSuffix), defaultValue ? 1 : 0) == 1;

    public void SetBool(string key, bool value) => WriteInt(Scoped(key, BoolSuffix), value ? 1 : 0);

    public Vector2 GetVector2(string key, Vector2 defaultValue = default) =>
        new(ReadFloat(Scoped(key, ".x"), defaultValue.X), ReadFloat(Scoped(key, ".y"), defaultValue.Y));

    public void SetVector2(string key, Vector2 value)
    {
        WriteFloat(Scoped(key, ".x"), value.X);
        WriteFloat(Scoped(key, ".y"), value.Y);
    }

    /// <summary>
    /// X and Y use the same keys as a Vector2 of this name, so setting either one changes both.
    /// </summary>
    public Vector3 GetVector3(string key, Vector3 defaultValue = default) =>
        new(GetVector2(key, defaultValue.AsVector2()), ReadFloat(Scoped(key, ".z"), defaultValue.Z));

    public void SetVector3(string key, Vector3 value)
    {
        SetVector2(key, value.AsVector2());
        WriteFloat(Scoped(key, ".z"), value.Z);
    }

    /// <summary>
    /// Looking up by the pair avoids building the string again on each access.
    /// </summary>
    private string Scoped(string key, string suffix) =>
        _keys.TryGetValue((key, suffix), out var scoped) ? scoped : _keys[(key, suffix)] = $"{_prefix}.{key}{suffix}";

    private int ReadInt(string scoped, int defaultValue) =>
        _intValues.TryGetValue(scoped, out var value) ? value : _intValues[scoped] = Store.GetInt(scoped, defaultValue);

    private void WriteInt(string scoped, int value)
    {
        if (Change(_intValues, scoped, value))
            Store.SetInt(scoped, value);
    }

    private float ReadFloat(string scoped, float defaultValue) =>
        _floatValues.TryGetValue(scoped, out var value)
            ? value
            : _floatValues[scoped] = Store.GetFloat(scoped, defaultValue);

    private void WriteFloat(string scoped, float value)
    {
        if (Change(_floatValues, scoped, value))
            Store.SetFloat(scoped, value);
    }

    /// <summary>Caches a value and tells whether that was news.</summary>
    private static bool Change<T>(Dictionary<string, T> cache, string scoped, T value)
    {
        // Without a cached entry the value counts as changed, even if the store already holds it.
        if (cache.TryGetValue(scoped, out var cached) && EqualityComparer<T>.Default.Equals(cached, value))
            return false;

        cache[scoped] = value;
        return true;
    }
}
