/*
 * Draws one foldable block for each analytics driver, with a tick for every event and, below it,
 * for every parameter of that event. The event list is gathered by reflection when the drawer is
 * created, and all drivers share it. Each draw writes the ticks straight back into the driver's
 * configuration, while the fold states are kept in the preferences.
 */
using System.Reflection;
using Korvelin.Utilities;
using Quennet.Zoradi;

namespace Korvelin.Core;

/// <summary>Edits the analytics drivers, and which events and parameters each of them sends.</summary>
public sealed class AnalyticsConfigDrawer : ConfigEntryDrawer<AnalyticsConfig>
{
    private const int Indent = 15;
    private const int SwitchWidth = 18;
    private const int TitleGap = 12;

    private readonly GuiTextStyle _titleLabel = GuiTextStyle.Emphasis with { Size = 21 };

    /// <summary>
    /// Filled once per drawer, and ConfigGUI.GetDrawer caches the drawer, so the type scan is not
    /// repeated on each draw.
    /// </summary>
    private readonly List<(string Name, string[] Parameters)> _events =
    [
        .. TypeCatalog.Of(typeof(AnalyticsEvent).Assembly, typeof(ZoradiGame).Assembly)
            .ConcreteChildrenOf(typeof(AnalyticsEvent))
            .Select(type => (AnalyticsEvent.GetName(type), ConstantsOf(type))),
    ];

    protected override void Draw(Prefs prefs, AnalyticsConfig config, IReadOnlyList<ConfigEntry> configs)
    {
        using var row = Gui.Row();
        Gui.Space(Indent);
        using var column = Gui.Column();
        GUITools.DrawSimpleFields(config);
        DrawAnalyticsDriver(prefs, config.FirebaseDriverData, "Firebase");
        DrawAnalyticsDriver(prefs, config.FlurryDriverData, "Flurry");
        DrawAnalyticsDriver(prefs, config.BrannochDriverData, "Brannoch");
    }

    /// <summary>
    /// An event's parameters are the values, not the names, of the string constants its class
    /// declares itself. IsLiteral leaves out static readonly fields, and OfType drops constants
    /// that are null or not strings.
    /// </summary>
    private static string[] ConstantsOf(Type type) =>
    [
        .. type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.IsLiteral)
            .Select(field => field.GetRawConstantValue())
            .OfType<string>(),
    ];

    /// <summary>A driver that is off shows folded, but remembers whether it was open.</summary>
    private static bool DrawHeader(Prefs prefs, AnalyticsDriverConfig driver, string name)
    {
        using var row = Gui.Row();
        // Drawn before Gui.Enabled is lowered, so that a driver that is off can still be switched
        // on.
        driver.Enabled = Gui.Toggle(driver.Enabled, width: SwitchWidth);

        var key = $"{nameof(AnalyticsConfigDrawer)}.{name}";
        // With a stored true and the driver off, wasOpen is false. The foldout then returns false
        // as well, nothing is written, and the stored true reopens the block when the driver is
        // enabled again.
        var (wasOpen, wasEnabled) = (prefs.GetBool(key) && driver.Enabled, Gui.Enabled);
        Gui.Enabled = driver.Enabled;
        var isOpen = GUITools.DrawFoldout(name, wasOpen);
        // Restores the caller's value, or the controls after this header would be disabled too.
        Gui.Enabled = wasEnabled;
        if (isOpen != wasOpen)
            prefs.SetBool(key, isOpen);
        return isOpen;
    }

    private static void DrawEvent(AnalyticsDriverConfig driver, string name, string[] parameters)
    {
        // This entry serves as the search key. If an equal one is stored, filter becomes that
        // stored instance and edits reach it; otherwise the key itself is added, so merely drawing
        // an event creates its entry.
        var unfiltered = new AnalyticsDriverConfig.EventData { Name = name };
        if (!driver.EventsData.TryGetValue(unfiltered, out var filter))
            driver.EventsData.Add(filter = unfiltered);

        // The tick means "sent" while the data records "disabled", hence the negation on the way
        // in and out. Parameters below follow the same inversion.
        filter.FullyDisabled = !GUITools.DrawField(name, !filter.FullyDisabled);
        if (filter.FullyDisabled || parameters.Length == 0)
            return;

        using var section = GUITools.BeginSectionScope();
        foreach (var parameter in parameters)
        {
            if (GUITools.DrawField(parameter, !filter.DisabledParams.Contains(parameter)))
                filter.DisabledParams.Remove(parameter);
            else
                filter.DisabledParams.Add(parameter);
        }
    }

    private void DrawAnalyticsDriver(Prefs prefs, AnalyticsDriverConfig driver, string name)
    {
        if (!DrawHeader(prefs, driver, name))
            return;

        using var section = GUITools.BeginSectionScope();
        GUITools.DrawSimpleFields(driver, nameof(driver.Enabled));
        Gui.Space(TitleGap);
        Gui.Label("Supported Events", style: _titleLabel);
        foreach (var (eventName, parameters) in _events)
            DrawEvent(driver, eventName, parameters);
    }
}
