/*
 * Flips IsOn on each Clicked, whether from pointer or OnSubmit, and raises ValueChanged for real
 * changes only.
 */
namespace Korvelin.Platform;

/// <summary>A button that each click turns on or off.</summary>
public class Toggle : Button
{
    private bool _isOn;

    /// <summary>
    /// Subscribes first, so handlers added to Clicked later see the flipped value.
    /// </summary>
    public Toggle() => Clicked += () => IsOn = !IsOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            _isOn = value;
            ValueChanged?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool isOn) => _isOn = isOn;
}
