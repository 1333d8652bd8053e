/*
 * Drives the property editor that GUITools draws for a Settings object, through simulated keys and
 * clicks, and checks the object's values and the captions on screen. The constructor builds a
 * camera and a canvas whose component redraws the fields in LateUpdate, then steps the host so
 * that captions exist before a test looks for them. xUnit makes a new instance for every test
 * case, so no edit carries over, and Dispose fails a case that left errors in the log.
 */
using System.ComponentModel;
using System.Globalization;
using Korvelin.Utilities;
using Component = Korvelin.Platform.Component;

namespace Zoradi.Tests.Game;

public sealed class FieldToolkitTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Settings _settings = new();
    private readonly GuiDriver _gui;

    public FieldToolkitTests()
    {
        var camera = new SceneObject("Camera").With(new EventSystem()).Add(new Camera());
        var surface = Canvas.Create("Gui", camera).Owner.Add(new GuiSurface());
        surface.Owner.Add(new EveryFrame(() => surface.Draw(() =>
        {
            GUITools.ResizeGUI(380);
            GUITools.DrawSimpleFields(_settings, nameof(Settings.Excluded));
        })));
        _gui = new GuiDriver(_host);
        _host.Step();
    }

    public void Dispose()
    {
        // The log is read after the host is gone, so errors logged during shutdown count too.
        _host.Dispose();
        Assert.Empty(_host.Log.Errors);
    }

    [Theory]
    [InlineData(nameof(Settings.Whole), "-12", "-12")]
    [InlineData(nameof(Settings.Whole), "12a", "12")]
    [InlineData(nameof(Settings.Small), "300", "255")]
    [InlineData(nameof(Settings.Unsigned), "-5", "0")]
    [InlineData(nameof(Settings.Real), "-1.5", "-1.5")]
    [InlineData(nameof(Settings.Real), "1,5", "1.5")]
    [InlineData(nameof(Settings.Real), "NaN", "7")]
    [InlineData(nameof(Settings.Money), "1e30", "79228162514264337593543950335")]
    public void Typed_numbers_are_parsed_key_by_key_and_held_to_their_type(string field, string typed, string expected)
    {
        // The old text is selected and replaced one character at a time, so "12a" loses just its
        // last key and leaves 12. A byte given "300" ends at 255, and "NaN" leaves the initial 7.
        _gui.Type(field, typed);

        var value = typeof(Settings).GetProperty(field)!.GetValue(_settings);
        Assert.Equal(expected, Convert.ToString(value, CultureInfo.InvariantCulture));
    }

    [Fact]
    public void The_caret_and_the_clipboard_edit_a_text_but_never_give_a_secret_away()
    {
        // "ac", Left and "b" give "abc", which Ctrl+C copies whole. End and Backspace leave "ab",
        // and pasting makes "ababc". The later copy from Secret must leave "abc" on the clipboard.
        _gui.Type(nameof(Settings.Words), "ac");
        _host.PressKey(Key.Left);
        _host.Type("b");
        _host.PressKey(Key.C, KeyModifiers.Control);
        _host.PressKey(Key.End);
        _host.PressKey(Key.Backspace);
        _host.PressKey(Key.V, KeyModifiers.Control);

        _gui.Type(nameof(Settings.Secret), "hush");
        _host.PressKey(Key.C, KeyModifiers.Control);

        Assert.Equal(("ababc", "hush", "abc"), (_settings.Words, _settings.Secret, _host.Shell.Clipboard));
        Assert.DoesNotContain("hush", _gui.Texts);
    }

    [Fact]
    public void A_list_loses_the_element_beside_the_minus_and_gains_a_zero()
    {
        // "1:" labels the element at index 1, so the minus after it removes the value 2; the plus
        // then appends 0.
        _gui.Click("-", after: "1:");
        _gui.Click("+");

        Assert.Equal([1, 3, 0], _settings.Numbers);
    }

    [Fact]
    public void A_chooser_offers_what_its_condition_allows_and_folds_after_a_pick()
    {
        _gui.Click("...");
        Assert.DoesNotContain("Saturday", _gui.Texts);

        _gui.Click("Friday");

        Assert.Equal(DayOfWeek.Friday, _settings.Day);
        // Monday was the initial value. Once Friday is picked, it could appear only in a list that
        // is still unfolded.
        Assert.DoesNotContain("Monday", _gui.Texts);
    }

    /// <summary>
    /// Captions are property names, so a missing name means a skipped property: one excluded by
    /// argument, one not browsable, one a list of strings and one without a setter.
    /// </summary>
    [Fact]
    public void The_walker_passes_over_what_it_cannot_or_should_not_edit() =>
        Assert.Empty(_gui.Texts.Intersect(["Excluded", "Hidden", "Names", "ReadOnly"]));

    private sealed class EveryFrame(Action run) : Component, ILateUpdatable
    {
        public void LateUpdate() => run();
    }

    private sealed class Settings
    {
        public int Whole { get; set; } = 7;

        public byte Small { get; set; } = 7;

        public uint Unsigned { get; set; } = 7;

        public float Real { get; set; } = 7;

        public decimal Money { get; set; } = 7;

        public string? Words { get; set; }

        [PasswordPropertyText(true)]
        public string Secret { get; set; } = "x";

        [EnumCondition(nameof(IsWorkday))]
        public DayOfWeek Day { get; set; } = DayOfWeek.Monday;

        public List<int> Numbers { get; set; } = [1, 2, 3];

        [Browsable(false)]
        public List<int> Hidden { get; set; } = [1];

        public List<string> Names { get; set; } = ["a"];

        public int Excluded { get; set; }

        public int ReadOnly => Whole;

        private static bool IsWorkday(DayOfWeek day) => day is not (DayOfWeek.Saturday or DayOfWeek.Sunday);
    }
}
