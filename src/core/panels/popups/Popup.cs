namespace Korvelin.Core;

/// <summary>A popup that is either confirmed or closed.</summary>
public class Popup : Popup<Popup.Result>
{
    /// <summary>How the popup was left.</summary>
    public enum Result
    {
        Close = 0,
        Ok = 1,
    }

    public void Ok() => HideWithResult(Result.Ok);

    protected override Result GetDefaultResult() => Result.Close;
}
