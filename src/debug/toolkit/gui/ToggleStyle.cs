namespace Korvelin.Utilities;

/// <summary>How a toggle looks.</summary>
public enum ToggleStyle
{
    Check,

    /// <summary>A push button that stays pressed while it is on.</summary>
    Button,
}
