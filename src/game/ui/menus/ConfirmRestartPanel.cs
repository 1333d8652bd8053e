namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Asks whether the running game is really to be given up. It leaves the puzzle's clock stopped.</summary>
public sealed class ConfirmRestartPanel : PausingPopup<ConfirmRestartPanel.Result>
{
    /// <summary>The player's answer.</summary>
    public enum Result
    {
        Closed = 0,
        Restart = 1,
    }

    public required Button RestartButton { get; init; }

    public required Button CloseButton { get; init; }

    public void Close()
    {
        AudioManager.PlaySwish();
        AudioManager.PlayClick();
        HideWithResult(Result.Closed);
    }

    public void Restart()
    {
        DropFastForward();
        AudioManager.PlayClick();
        HideWithResult(Result.Restart);
    }

    protected override void Initialize()
    {
        base.Initialize();
        RestartButton.Clicked += Restart;
        CloseButton.Clicked += Close;
    }

    protected override void DeInitialize()
    {
        RestartButton.Clicked -= Restart;
        CloseButton.Clicked -= Close;
        base.DeInitialize();
    }
}
