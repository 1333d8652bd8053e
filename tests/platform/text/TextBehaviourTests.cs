/*
 * Drives on-screen text through a headless host: a label is shown, frames are stepped, and the
 * result is read from drawn ink, opened addresses or the label's text. The link test finds words
 * by colour, so it must step once before measuring. The counter test reads the text only.
 */
using Korvelin.Utilities;

namespace Zoradi.Tests.Platform;

public sealed class TextBehaviourTests : LabelStageTest
{
    private const uint Green = 0x00FF00;
    private const uint Blue = 0x0000FF;
    private const uint Hover = 0x3C78FF;

    [Fact]
    public void Link_lights_up_under_the_pointer_and_opens_when_clicked()
    {
        const string text = "Read the <link=\"https://example.com/terms\"><color=#00FF00>terms</color></link> and the "
            + "<link=https://example.com/privacy><color=#0000FF>policy</color></link>";
        Show(new Label { Text = text, Size = 80 }, 700, 400, y: 300)
            .Owner.Add(new HyperlinkOpener { DoesColorChangeOnHover = true });
        Host.Step();
        var (terms, policy) = (InkOf(Green), InkOf(Blue));
        // One link width left of the centre of "terms" falls on the unlinked text before it.
        var plainWord = terms.Center - new Vector2(terms.Width, 0);

        Host.MovePointer(policy.Center);
        Assert.Equal((policy, terms), (InkOf(Hover), InkOf(Green)));
        Host.MovePointer(plainWord);
        Assert.Equal(policy, InkOf(Blue));

        // The plain word is clicked between the links and must add nothing to the opened list.
        Host.Click(policy.Center);
        Host.Click(plainWord);
        Host.Click(terms.Center);
        Assert.Equal(["/privacy", "/terms"], Host.Shell.OpenedUrls.Select(url => url.AbsolutePath));
    }

    [Fact]
    public void Counter_reaches_its_target_in_time_whichever_way_it_counts()
    {
        var label = Show(new Label());
        var counter = label.Owner.Add(new TextSmoothCounter { TextFormat = "x{0}" });
        Assert.Equal("x0", label.Text);

        counter.SetValue(1_000_000);
        Host.Step();
        // One step covers a sixtieth of the way: 1,000,000 / 60 rounds to 16,667.
        Assert.Equal("x16\u2009667", label.Text);
        Host.Wait(1);
        Assert.Equal("x1\u2009000\u2009000", label.Text);

        counter.SetValueForce(5000);
        Assert.Equal("x5000", label.Text);
        counter.SetValue(4999);
        Host.Step();
        Assert.Equal("x4\u2009999", label.Text);
    }
}
