using R3;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>The puzzle's own clock, which a popup stops without stopping the interface.</summary>
public sealed class TimeScaleController
{
    /// <summary>1 while playing, 0 while a pausing popup is open.</summary>
    public ReactiveProperty<float> TimeScale { get; } = new(1);

    /// <summary>The seconds of play in this frame.</summary>
    public float Delta => Time.Delta * TimeScale.Value;
}
