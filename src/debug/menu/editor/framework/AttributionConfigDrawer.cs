/*
 * Draws the attribution entry's own fields, its two secrets, and then the Adjust events found by
 * reflection, first on this entry and then on the others. DrawEvents treats every entry alike, so
 * a new property of the event type appears here without a change to the drawer.
 */
using System.Reflection;
using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>Edits the attribution secrets, and the milestones of every entry that has any.</summary>
public sealed class AttributionConfigDrawer : ConfigEntryDrawer<AttributionConfig>
{
    private const int Indent = 15;
    private const int EventGap = 8;

    /// <summary>
    /// Keyed by the entry's class, so reflection runs once per class; a class without events is
    /// remembered with an empty array.
    /// </summary>
    private readonly Dictionary<Type, PropertyInfo[]> _adjustProperties = [];
    private readonly GuiTextStyle _titleLabel = GuiTextStyle.Emphasis with { Size = 18 };

    protected override void Draw(Prefs prefs, AttributionConfig config, IReadOnlyList<ConfigEntry> configs)
    {
        GUITools.DrawSimpleFields(config);
        DrawSecret("Adjust Secret for GPS", config.AdjustSecretGPS);
        DrawSecret("Adjust Secret for iOS", config.AdjustSecretIOS);

        Gui.Label("General Adjust Events:", style: _titleLabel);
        DrawEvents(config);
        Gui.Label("Custom Adjust Events:", style: _titleLabel);
        // This entry is skipped because its events are already listed under the general title.
        foreach (var other in configs.Where(other => other != config))
            DrawEvents(other);
    }

    private static void DrawSecret(string title, AdjustController.Secret secret)
    {
        Gui.Label(title);
        using var section = GUITools.BeginSectionScope();
        // Masking covers just the secret's fields: the title is drawn before it, and it is
        // switched off for whatever follows.
        Gui.Masked = true;
        GUITools.DrawSimpleFields(secret);
        Gui.Masked = false;
    }

    private void DrawEvents(ConfigEntry entry)
    {
        if (!_adjustProperties.TryGetValue(entry.GetType(), out var properties))
        {
            // The comparison is exact, so a property declared with a class derived from the event
            // type is not picked up.
            _adjustProperties[entry.GetType()] = properties = Array.FindAll(
                entry.GetType().GetProperties(), property => property.PropertyType == typeof(AdjustController.Event));
        }

        foreach (var property in properties)
        {
            Gui.Label(property.Name + ":", style: GuiTextStyle.Emphasis);
            using (Gui.Row())
            {
                Gui.Space(Indent);
                using var section = GUITools.BeginSectionScope();
                GUITools.DrawSimpleFields(property.GetValue(entry));
            }

            Gui.Space(EventGap);
        }
    }
}
