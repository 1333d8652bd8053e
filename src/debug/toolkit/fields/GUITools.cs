/*
 * Builds labelled rows out of the immediate-mode calls in Gui, so the methods must run during a
 * surface's pass. A field opens a row through LabelledRow, draws its control in it and returns the
 * value to keep; the caller stores that and passes it in again next time. Number fields are text
 * fields whose text is parsed and clamped afterwards.
 */
using System.Globalization;

namespace Korvelin.Utilities;

/// <summary>Editors for the debug menu: sections, labelled rows, typed fields, lists and whole objects.</summary>
public static partial class GUITools
{
    public const int LabelSize = 155;
    public const int ShortLabelSize = 75;
    public const int ListIndexSize = 25;
    public const int EditButtonSize = 25;

    /// <summary>Makes a toggle look like a push button that stays pressed while it is on.</summary>
    public const ToggleStyle ButtonStyle = ToggleStyle.Button;

    private const int FoldoutArrowSize = 18;
    private const int SliderValueSize = 45;

    /// <summary>
    /// Dropping the scope closes nothing, as it is a plain struct, so the section stays open until
    /// EndSection is called.
    /// </summary>
    public static void BeginSection(string? title = null) => _ = BeginSectionScope(title);

    /// <summary>
    /// Closes whichever group was opened last, so groups opened inside the section have to be
    /// closed before this call.
    /// </summary>
    public static void EndSection() => Gui.EndGroup();

    /// <summary>Opens a boxed column that closes when the result is disposed.</summary>
    public static GuiScope BeginSectionScope(string? title = null)
    {
        var section = Gui.Column(boxed: true);
        if (title is not null)
            Gui.Label(title, style: GuiTextStyle.Emphasis);
        return section;
    }

    public static bool DrawFoldout(string label, bool value)
    {
        using var row = Gui.Row();
        Gui.Label(value ? "▼" : "▶", FoldoutArrowSize);
        // The arrow was drawn from the value passed in, so after a click it turns only in the next
        // pass.
        return Gui.Toggle(value, label, style: ButtonStyle);
    }

    public static bool DrawToggleField(string label, bool value, int size = LabelSize)
    {
        using var row = LabelledRow(label, size);
        return Gui.Toggle(value);
    }

    public static string DrawTextField(string label, string value, int size = LabelSize)
    {
        using var row = LabelledRow(label, size);
        return Gui.TextField(value);
    }

    public static int DrawIntField(
        string label, int value, int min = int.MinValue, int max = int.MaxValue, int size = LabelSize) =>
        DrawWholeNumber(label, value, min, max, size);

    public static long DrawLongField(
        string label, long value, long min = long.MinValue, long max = long.MaxValue, int size = LabelSize) =>
        DrawWholeNumber(label, value, min, max, size);

    public static float DrawFloatField(
        string label, float value, float min = float.MinValue, float max = float.MaxValue, int size = LabelSize)
    {
        // A decimal comma is accepted: "1,5" reads as 1.5. "1,234.5" turns into "1.234.5", which
        // does not parse, so the old value stays.
        var text = DrawTextField(label, value.ToString(CultureInfo.InvariantCulture), size).Replace(',', '.');
        // NaN is refused here because Math.Clamp would let it through.
        var isNumber = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var typed)
            && !float.IsNaN(typed);
        return Math.Clamp(isNumber ? typed : value, min, max);
    }

    /// <summary>A slider whose result is kept to two decimals.</summary>
    public static float DrawSliderField(string label, float value, float min, float max, int size = LabelSize)
    {
        using var row = LabelledRow(label, size);
        // Rounds by way of hundredths: 0.126 becomes 12.6, then 13, then 0.13.
        var result = (float)(Math.Round(Gui.Slider(value, min, max) * 100.0) / 100);
        Gui.Label($"[{result}]", SliderValueSize);
        return result;
    }

    /// <summary>Scales the GUI to make the safe area so many units wide, and gives that area, y down.</summary>
    /// <param name="botOffset">Screen pixels to leave free at the bottom.</param>
    public static Rect ResizeGUI(float screenWidth, float botOffset = 0)
    {
        var area = Screen.SafeArea;
        // Screen pixels per GUI unit: a safe area 1000 pixels wide shown as 500 units gives 2, and
        // dividing by it turns pixels into units.
        var scale = area.Width / screenWidth;
        var canvas = Gui.Surface.Owner.FindInParents<Canvas>()!;
        canvas.ReferenceSize = Screen.Size / scale;
        canvas.LayOutNow();
        // The safe area is measured from the bottom of the screen, so its top edge is flipped:
        // height 2000 and Max.Y 1900 leave 100 pixels, or 50 units at scale 2.
        var corner = new Vector2(area.X, Screen.Height - area.Max.Y) / scale;
        return new Rect(corner, new Vector2(screenWidth, (area.Height - botOffset) / scale));
    }

    private static T DrawWholeNumber<T>(string label, T value, T min, T max, int size)
        where T : IBinaryInteger<T>
    {
        var text = DrawTextField(label, value.ToString(null, CultureInfo.InvariantCulture), size);
        var isNumber = T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var typed);
        // Text that is no number, or overflows the type, keeps the old value; only a parsed number
        // can be pulled to a bound, as 150 is to a max of 100.
        return T.Clamp(isNumber ? typed! : value, min, max);
    }

    /// <summary>
    /// Returns the row still open so that the caller's control lands beside the label; the caller
    /// must dispose it. An empty label takes no room.
    /// </summary>
    private static GuiScope LabelledRow(string label, int size)
    {
        var row = Gui.Row();
        if (label.Length > 0)
            Gui.Label(label, size);
        return row;
    }
}
