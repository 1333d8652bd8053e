/*
 * Draws the remote options' own fields, then a titled section for each entry that has properties
 * marked with RemotePropertyAttribute. Values are read afresh by reflection on each draw, so the
 * list follows changes made elsewhere.
 */
using System.Globalization;
using System.Reflection;
using Korvelin.Utilities;
using Newtonsoft.Json;

namespace Korvelin.Core;

/// <summary>Edits the remote options, and lists every remote key with the value now in force.</summary>
public sealed class RemoteConfigOptionDrawer : ConfigEntryDrawer<RemoteConfigOptions>
{
    protected override void Draw(Prefs prefs, RemoteConfigOptions config, IReadOnlyList<ConfigEntry> configs)
    {
        GUITools.DrawSimpleFields(config);
        DrawAllRemotes(configs);
    }

    private static void DrawAllRemotes(IReadOnlyList<ConfigEntry> configs)
    {
        foreach (var entry in configs)
        {
            var remotes = GetRemoteData(entry);
            // Checked before the section opens, so that entries without remote keys leave no empty
            // box.
            if (remotes.Count == 0)
                continue;

            using var section = GUITools.BeginSectionScope(entry.Name);
            foreach (var (id, text) in remotes)
                GUITools.DrawTextField(id, text);
        }
    }

    private static OrderedDictionary<string, string> GetRemoteData(ConfigEntry entry)
    {
        OrderedDictionary<string, string> remotes = [];
        foreach (var property in entry.GetType().GetProperties())
        {
            // Add throws on a repeated key, so remote ids must be unique within one entry.
            if (property.GetCustomAttribute<RemotePropertyAttribute>() is { } remote)
                remotes.Add(remote.Id, TextOf(property.GetValue(entry), property.PropertyType));
        }

        return remotes;
    }

    /// <summary>
    /// The declared type decides the form. A float of 0.5 gives 0.5 in any culture, while lists,
    /// structs and nullable types such as int? become JSON, where null reads as "null". A null
    /// string gives empty text.
    /// </summary>
    private static string TextOf(object? value, Type type) =>
        Type.GetTypeCode(type) is TypeCode.Object or TypeCode.Char or TypeCode.DateTime
            ? JsonConvert.SerializeObject(value)
            : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
