using Quennet.Zoradi.Modules.Puzzle.Session;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Zoradi.Harness;

// Playing through a night.
public sealed partial class TestGame
{
    private const float LongestNight = 180;

    public WaveController Wave => Get<WaveController>();

    public bool IsNight => Wave.IsVisualizing;

    /// <summary>Steps until night has fallen. The moves must be spent.</summary>
    public void WaitForNight() => WaitUntil(() => IsNight);

    /// <summary>Steps through the coming or running night, until a new day begins or the game is lost.</summary>
    public void PlayNight()
    {
        WaitForNight();
        var night = Wave.WaitVisualizing();
        WaitUntil(() => night.IsCompleted, LongestNight);
        var dawn = Get<SessionController>().WaitForDawn();
        WaitUntil(() => dawn.IsCompleted);
    }
}
