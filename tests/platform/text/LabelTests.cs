/*
 * Checks how labels wrap, fit, style and draw their text by rendering them and measuring the
 * result. A test puts a Label on the canvas with Show, changes it, and reads either its figures,
 * such as LineCount and FittedSize, or the bounds of one colour with InkOf, which takes a new
 * screenshot per call. Label sizes are in canvas units and ink is in pixels, two units to a pixel.
 */
namespace Zoradi.Tests.Platform;

public sealed class LabelTests : LabelStageTest
{
    /// <summary>
    /// InkOf compares colours exactly, so pixels blended at the edges of letters don't count as
    /// ink.
    /// </summary>
    private const uint White = 0xFFFFFF;
    private const uint Red = 0xFF0000;
    private const uint Blue = 0x0000FF;

    [Theory]
    [InlineData("de", "Drachen größer als Türme greifen heute Nacht an")]
    [InlineData("ru", "Ночью драконы нападут на твой замок")]
    [InlineData("vi", "Những con rồng sẽ tấn công lâu đài vào ban đêm")]
    [InlineData("th", "มังกรจะโจมตีปราสาทที่นี่ในเวลากลางคืน")]
    [InlineData("ja", "夜になると、ドラゴンがお城を襲ってきます。")]
    [InlineData("ko", "밤이 되면 드래곤이 성을 공격합니다")]
    [InlineData("zh-Hans", "夜幕降临时，巨龙会来袭击你的城堡。")]
    [InlineData("zh-Hant", "夜幕降臨時，巨龍會來襲擊你的城堡。")]
    public void Every_script_is_wrapped_and_drawn_inside_its_box(string tag, string text)
    {
        Localization.Current.Language = Language.Find(tag)!;
        // With AutoSize off the text can't shrink to fit and has to wrap.
        var label = Show(new Label { Text = text, Size = 60, AutoSize = false }, 500, 400);

        Assert.Equal((tag, false, false), (Localization.Current.Language.Tag, label.HasMissingGlyphs, label.Overflows));
        Assert.InRange(label.LineCount, 2, 4);
        // The box of 500 units is 250 pixels wide; the upper bound allows 2 more.
        Assert.InRange(InkOf(White).Width, 170, 252);
    }

    /// <summary>
    /// At size 100, a width of 310 takes three full-width characters, so five need 2 lines. A full
    /// stop may not begin a line, as in あい / う。え / おか, nor an opening bracket end one. The empty
    /// line in the last case counts too.
    /// </summary>
    [Theory]
    [InlineData("あいうえお", 2)]
    [InlineData("あいう。えおか", 3)]
    [InlineData("あい「うえ」お", 3)]
    [InlineData("あ\n\nい", 3)]
    public void Lines_neither_start_nor_end_with_the_wrong_punctuation(string text, int lines)
    {
        Localization.Current.Language = Language.Find("ja")!;

        Assert.Equal(lines, Show(new Label { Text = text, Size = 100 }, width: 310).LineCount);
    }

    /// <summary>
    /// The box is as wide as room, so filling the first line would leave a single word or character
    /// for the second. The first case must instead split into four words and three, the second
    /// after its sentence, and the third at the zero-width space.
    /// </summary>
    [Theory]
    [InlineData("one two six ten one two six", "one two six ten one two", "one two six ten")]
    [InlineData("Wait here! We come at dawn", "Wait here! We come at", "We come at dawn")]
    [InlineData("あい\u200Bうえおか", "あいうえお", "うえおか")]
    public void Lines_are_even_and_end_with_a_sentence_or_phrase_if_they_can(string text, string room, string longest)
    {
        var label = Show(new Label { Text = longest, Size = 60 });
        var inkWidth = InkOf(White).Width;
        label.Text = room;
        // Must be read while the label still holds room, as it is the width of the current text.
        label.RectTransform.Width = label.PreferredWidth;

        label.Text = text;

        Assert.Equal(2, label.LineCount);
        Assert.InRange(InkOf(White).Width, inkWidth - 3, inkWidth + 3);
    }

    [Fact]
    public void Character_that_no_font_has_is_reported()
    {
        // A thin space, a line break and a zero-width space must not count as missing; the
        // private-use character below must.
        Assert.False(Show(new Label { Text = "1\u2009000\n\u200Bok" }).HasMissingGlyphs);
        Assert.True(Show(new Label { Text = "\U0010FFFD" }).HasMissingGlyphs);
    }

    [Fact]
    public void Text_shrinks_rather_than_split_a_word_and_overflows_only_at_its_smallest()
    {
        var label = Show(new Label { Text = "Wiederbeleben", Size = 100 }, 500, 400);
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        // PreferredWidth is measured at full size, so scaling it by FittedSize / Size gives the
        // drawn width, which nearly fills the 500.
        Assert.InRange(label.FittedSize / 100 * label.PreferredWidth, 490, 500.1);

        label.RectTransform.Width = 200;
        // Shrinking stops at half of Size, here 50, and only then does the word overflow.
        Assert.Equal((50, true), (label.FittedSize, label.Overflows));

        label.Text = "Ja";
        Assert.Equal((100, false), (label.FittedSize, label.Overflows));
    }

    [Fact]
    public void Fitter_gives_a_text_the_room_it_needs_at_full_size()
    {
        var label = Show(new Label { Text = "Merge three pieces of a kind to build a stronger one", Size = 60 });
        label.Owner.Add(new ContentFitter { FitWidth = true, FitHeight = true, MaxSize = new Vector2(600, 2000) });
        Host.Step();

        Assert.Equal((60, false), (label.FittedSize, label.Overflows));
        Assert.InRange(label.LineCount, 3, 4);
    }

    [Fact]
    public void Alignment_outline_and_shadow_put_ink_where_they_say()
    {
        Show(
            new Label
            {
                Text = "H",
                Size = 200,
                Align = Anchor.TopLeft,
                Outline = new TextOutline(Color.Rgb(Red), 20),
                Shadow = new TextShadow(Color.Rgb(Blue), new Vector2(0, -30)),
            },
            880,
            1720);
        var (letter, outline, shadow) = (InkOf(White), InkOf(Red), InkOf(Blue));

        // The box leaves 100 units, or 50 pixels, free on each side of the 540x960 screen. Ink
        // heights count from the bottom, so its top is at 960 - 50 = 910.
        Assert.InRange(letter.X, 50, 62);
        Assert.InRange(letter.Max.Y, 880, 910);
        // The outline of 20 units shows as 10 pixels, and the shadow's drop of 30 as 15.
        Assert.InRange(letter.X - outline.X, 9, 11);
        Assert.InRange(outline.Y - shadow.Y, 14, 16);
    }

    [Fact]
    public void A_glow_shines_round_the_letters_as_brightly_as_the_material_says()
    {
        var material = new Material();
        Show(new Label { Text = "H", Size = 200, Material = material, Glow = new TextGlow(Color.Rgb(Red), 30) }, 880);
        var letter = InkOf(White);

        List<uint> redness = [];
        foreach (var power in (float[])[0, 1, 0.5f])
        {
            material.GlowPower = power;
            using var screenshot = Host.TakeScreenshot();
            // 12 pixels left of the letter is still within the glow's 30 units, or 15 pixels. The
            // height is turned back into a row counted from the top, and the shift leaves only
            // red.
            redness.Add(screenshot[(int)letter.X - 12, (int)(Screen.Height - letter.Center.Y)] >> 16);
        }

        var (dark, bright, half) = (redness[0], redness[1], redness[2]);
        Assert.InRange(bright, dark + 0x40, 0xFFu);
        Assert.InRange(half, (dark + bright) / 2 - 8, (dark + bright) / 2 + 8);
    }

    [Fact]
    public void Typing_reveals_letters_where_they_will_stay()
    {
        // Tags don't count as characters, but the lone sign in a<b is plain text, which makes 12.
        var label = Show(new Label { Text = "<color=#FF0000>Hi</color> a<b <color=#0000FF>there</color>", Size = 90 });
        var greeting = InkOf(Red);
        Assert.Equal("Hi a<b there".Length, label.CharacterCount);
        Assert.False(InkOf(Blue).IsEmpty);

        label.VisibleCharacters = 2;
        // The hidden letters still take part in the layout, so the red ink must not move.
        Assert.Equal((greeting, true, true), (InkOf(Red), InkOf(White).IsEmpty, InkOf(Blue).IsEmpty));
    }

    [Fact]
    public void Unchanged_text_is_drawn_without_allocating()
    {
        Show(new Label { Text = "Day <color=#FF0000>15</color>", Outline = new TextOutline(Color.Black, 4) }, 100, 60)
            .Owner.Add(new ContentFitter { FitHeight = true });
        using var renderer = new Renderer();
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(540, 960));
        var canvas = surface.Canvas;
        var allocated = 0L;
        for (var frame = 0; frame < 5; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step();
            renderer.Draw(canvas);
            // Overwritten in each round, so only the fifth frame is judged and the earlier ones
            // may allocate.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Localized_label_follows_its_arguments_and_the_language_even_while_hidden()
    {
        var label = Show(new LocalizedLabel { Key = "day", Arguments = [3] });
        // The label was made before its key had a text, so LocalizeAll has to refresh it.
        Localization.Current.Sources[0].ImportCsv("Key,English,German\nday,Day {0},Tag {0}", SheetImportMode.Merge);
        Localization.Current.LocalizeAll();
        Assert.Equal("Day 3", label.Text);

        label.Arguments = [4];
        label.Owner.SetActive(false);
        // Changed while the label is inactive; once shown again it must have both the new language
        // and the argument 4.
        Localization.Current.Language = Language.Find("de")!;
        label.Owner.SetActive(true);
        Assert.Equal("Tag 4", label.Text);
    }
}
