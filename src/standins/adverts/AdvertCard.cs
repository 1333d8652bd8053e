using System.Globalization;

namespace Korvelin.StandIns;

/// <summary>A placeholder advert: a countdown, at whose end the way on appears.</summary>
public sealed class AdvertCard : OverlayCard
{
    private const float RaysDegreesPerSecond = 8;

    private float _watched;
    private int _secondsShown;

    /// <summary>The player tapped the advert itself.</summary>
    public event Action? Clicked;

    public event Action? Rewarded;

    public required float Seconds { get; init; }

    public required bool GivesReward { get; init; }

    public required Image Ring { get; init; }

    public required Label Countdown { get; init; }

    public required Transform Rays { get; init; }

    public required SceneObject WhileWatching { get; init; }

    public required SceneObject WhenWatched { get; init; }

    public bool IsWatched => _watched >= Seconds;

    public void Click() => Clicked?.Invoke();

    public override void Update()
    {
        Rays.LocalRotation -= RaysDegreesPerSecond * Time.RealDelta;

        // Frames are added up, not read off a clock, so time spent minimized or fading out earns nothing.
        if (IsOpen && !IsWatched)
            Watch(Time.RealDelta);
        base.Update();
    }

    protected override void Awake()
    {
        base.Awake();
        Watch(0);
    }

    private void Watch(float seconds)
    {
        _watched += seconds;
        Ring.FillAmount = _watched / Seconds;
        var left = (int)MathF.Ceiling(Seconds - _watched);
        if (left != _secondsShown)
            Countdown.Text = (_secondsShown = left).ToString(CultureInfo.InvariantCulture);

        WhileWatching.SetActive(!IsWatched);
        WhenWatched.SetActive(IsWatched);
        if (IsWatched && GivesReward)
            Rewarded?.Invoke();
    }
}
