using Korvelin.Utilities;
using Quennet.Zoradi;

namespace Korvelin.Core;

/// <summary>The configuration editor: a folding section for each entry, filled by the drawer of its class.</summary>
public static class ConfigGUI
{
    private const string FrameworkPrefix = "__";

    public static void DrawAllEntries(Prefs prefs, IReadOnlyList<ConfigEntry> configs)
    {
        foreach (var entry in configs.OrderByDescending(IsFrameworks).ThenBy(GetOrderName, StringComparer.Ordinal))
        {
            using var section = GUITools.BeginSectionScope();
            var (drawer, key) = (GetDrawer(entry), entry.Name + ".Visible");
            var isOpen = GUITools.DrawFoldout(entry.Name, prefs.GetBool(key, drawer.DefaultVisible));
            prefs.SetBool(key, isOpen);
            if (isOpen)
                Engine.Current.Local<GuiGuard>().Draw(entry, () => drawer.DrawInternal(prefs, entry, configs));
        }
    }

    /// <summary>The one drawer written for exactly the entry's class, or else a default one.</summary>
    public static ConfigEntryDrawer GetDrawer(ConfigEntry entry)
    {
        var drawers = Engine.Current.Local<Dictionary<Type, ConfigEntryDrawer>>();
        if (drawers.TryGetValue(entry.GetType(), out var known))
            return known;

        var wanted = typeof(ConfigEntryDrawer<>).MakeGenericType(entry.GetType());
        var found = Array.Find(typeof(ConfigGUI).Assembly.GetTypes(), type => type.BaseType == wanted);
        return drawers[entry.GetType()] =
            found is null ? new ConfigEntryDrawer.Default() : (ConfigEntryDrawer)Activator.CreateInstance(found)!;
    }

    public static string GetOrderName(ConfigEntry entry) =>
        IsFrameworks(entry) ? FrameworkPrefix + entry.Name : entry.Name;

    private static bool IsFrameworks(ConfigEntry entry) => entry.GetType().Assembly != typeof(ZoradiGame).Assembly;

    /// <summary>The editor as the configuration service, which lies below it, knows it.</summary>
    internal sealed class Editor : IConfigEditor
    {
        void IConfigEditor.DrawAllEntries(Prefs prefs, IReadOnlyList<ConfigEntry> configs) =>
            DrawAllEntries(prefs, configs);
    }
}
