using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>Draws the inside of one entry's section. One instance serves the whole run, so it may keep state.</summary>
public abstract class ConfigEntryDrawer
{
    /// <summary>Whether the section is open until a tester folds it.</summary>
    public virtual bool DefaultVisible => false;

    /// <param name="configs">All the entries, for drawers that look at others.</param>
    public abstract void DrawInternal(Prefs prefs, ConfigEntry config, IReadOnlyList<ConfigEntry> configs);

    /// <summary>Shows an entry's simple properties and nothing else.</summary>
    public sealed class Default : ConfigEntryDrawer
    {
        public override void DrawInternal(Prefs prefs, ConfigEntry config, IReadOnlyList<ConfigEntry> configs) =>
            GUITools.DrawSimpleFields(config);
    }
}

/// <summary>Derive from this directly, and the editor finds the drawer for entries of that class.</summary>
public abstract class ConfigEntryDrawer<T> : ConfigEntryDrawer
    where T : ConfigEntry
{
    public sealed override void DrawInternal(Prefs prefs, ConfigEntry config, IReadOnlyList<ConfigEntry> configs) =>
        Draw(prefs, (T)config, configs);

    protected abstract void Draw(Prefs prefs, T config, IReadOnlyList<ConfigEntry> configs);
}
