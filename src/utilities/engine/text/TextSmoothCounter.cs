using System.Globalization;

namespace Korvelin.Utilities;

/// <summary>Counts the label on its object up or down to a number.</summary>
public sealed class TextSmoothCounter : Component, IUpdatable
{
    private const char ThinSpace = '\u2009';

    private ulong _visualValue;
    private ulong _targetValue;
    private double _setTime;

    public string TextFormat { get; init; } = "{0}";

    /// <summary>The most seconds that a count takes.</summary>
    public float LerpTime { get; init; } = 1;

    public Label Text => field ??= Owner.Get<Label>();

    public void SetValue(ulong value) => (_targetValue, _setTime) = (value, Time.Now);

    public void SetValueForce(ulong value)
    {
        _visualValue = _targetValue = value;
        Show(value);
    }

    public void Update()
    {
        if (_visualValue == _targetValue)
            return;

        // Each frame starts from the number shown, so it closes a growing share of the gap that is left.
        var share = LerpTime > 0 ? (decimal)Math.Clamp((Time.Now - _setTime) / LerpTime, 0, 1) : 1;
        var exact = _visualValue + ((decimal)_targetValue - _visualValue) * share;
        var next = (ulong)(exact < _targetValue ? Math.Ceiling(exact) : Math.Floor(exact));
        if (next == _visualValue)
            return;

        _visualValue = next;
        Show(next.ToBigNumberString(ThinSpace));
    }

    protected override void Awake() => Show(_visualValue);

    private void Show(object number) => Text.Text = string.Format(CultureInfo.InvariantCulture, TextFormat, number);
}
