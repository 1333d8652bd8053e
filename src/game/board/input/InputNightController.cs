using Korvelin.Core;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Answers a press on the board at night with a short bubble that asks the player to wait.</summary>
public sealed class InputNightController
{
    private const float DelayTime = 2;

    private IPanel<DontClickPanel> _dontClickPanel = null!;
    private CancellationToken _cancellationToken;
    private Flow _bubble = Flow.Completed;
    private bool _isWanted;

    public void Construct(IPanel<DontClickPanel> dontClickPanel, CancellationToken cancellationToken) =>
        (_dontClickPanel, _cancellationToken) = (dontClickPanel, cancellationToken);

    /// <summary>
    /// A bubble that is up keeps its timer, and one that is on its way out is let go; only a press after that brings
    /// the next one.
    /// </summary>
    public void ShowDontClickPopup()
    {
        if (!_bubble.IsCompleted)
            return;

        _isWanted = true;
        (_bubble = ShowForAWhile()).Forget();
    }

    public void HideDontClickPopup() => _isWanted = false;

    private async Flow ShowForAWhile()
    {
        var panel = await _dontClickPanel.LoadPanel();
        if (!_isWanted || _cancellationToken.IsCancellationRequested)
            return;

        await panel.ShowAsync();
        var end = Time.Now + DelayTime;
        await Flow.WaitWhile(() => _isWanted && Time.Now < end, _cancellationToken);
        _isWanted = false;
        await panel.HideAsync();
    }
}
