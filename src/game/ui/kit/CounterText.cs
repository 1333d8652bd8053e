using System.Globalization;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Writes counts into labels.</summary>
public static class CounterText
{
    // The runtime keeps the texts of small numbers, so a counter that is written every frame makes no garbage.
    public static void ShowCount(this Label label, int count) =>
        label.Text = count.ToString(CultureInfo.InvariantCulture);
}
