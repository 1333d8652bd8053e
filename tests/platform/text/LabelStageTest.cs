namespace Zoradi.Tests.Platform;

/// <summary>A stage to put labels on and look at their ink.</summary>
public abstract class LabelStageTest : StageTest
{
    protected T Show<T>(T label, float width = 0, float height = 0, float y = 0)
        where T : Label => Ui.Rect("Label").At(0, y, width, height).Add(label);

    /// <summary>The bounds of the screen's pixels that have exactly this colour; empty if there are none.</summary>
    protected Rect InkOf(uint rgb)
    {
        using var screenshot = Host.TakeScreenshot();
        var (min, max) = (Screen.Size, Vector2.Zero);
        for (var y = 0; y < Screen.Height; y++)
        {
            for (var x = 0; x < Screen.Width; x++)
            {
                if (screenshot[x, y] != rgb)
                    continue;

                var pixel = new Vector2(x, Screen.Height - y);
                (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
            }
        }

        return max == Vector2.Zero ? default : Rect.FromCorners(min, max);
    }
}
