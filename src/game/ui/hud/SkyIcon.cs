/*
 * Polls the wave controller each frame and turns the icon towards night while a wave is
 * visualized, and back afterwards.
 */
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The day counter's picture: a sun that turns over into a moon for the night.</summary>
public sealed class SkyIcon : Component, IUpdatable
{
    private const float TurnSeconds = 0.5f;

    private WaveController _wave = null!;
    private float _turned;

    public required Image Image { get; init; }

    public required Sprite Sun { get; init; }

    public required Sprite Moon { get; init; }

    public void Construct(WaveController wave) => _wave = wave;

    public void Update()
    {
        var target = _wave.IsVisualizing ? 1 : 0;
        if (_turned == target)
            return;
        _turned = Maths.MoveTowards(_turned, target, Time.Delta / TurnSeconds);
        // The sprite changes halfway through the turn, where the width shrinks towards 0 and hides
        // the swap; at either end the width is 1.
        Image.Sprite = _turned < 0.5f ? Sun : Moon;
        Transform.LocalScale = new Vector2(Math.Abs(1 - 2 * Ease.InOut(_turned)), 1);
    }
}
