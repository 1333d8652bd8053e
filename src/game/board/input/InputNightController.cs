using Korvelin.Core;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Answers a press on the board at night with a short bubble that asks the player to wait.</summary>
public sealed class InputNightController
{
    private const float DelayTime = 2;

    private IPanel<DontClickPanel> _dontClickPanel = null!;
    private CancellationToken _cancellationToken;
    private bool _isDontPopupShowing;
    private bool _isDontPopupHiding;

    public void Construct(IPanel<DontClickPanel> dontClickPanel, CancellationToken cancellationToken) =>
        (_dontClickPanel, _cancellationToken) = (dontClickPanel, cancellationToken);

    /// <summary>A bubble that is already up keeps the timer of the press that showed it.</summary>
    public void ShowDontClickPopup()
    {
        _isDontPopupHiding = false;
        if (!_isDontPopupShowing)
            ShowForAWhile().Forget();
    }

    public void HideDontClickPopup() => _isDontPopupHiding = true;

    private async Flow ShowForAWhile()
    {
        _isDontPopupShowing = true;
        try
        {
            var panel = await _dontClickPanel.LoadPanel();
            await panel.ShowAsync();
            var end = Time.Now + DelayTime;
            await Flow.WaitUntil(() => _isDontPopupHiding || Time.Now >= end, _cancellationToken);
            await panel.HideAsync();
        }
        finally
        {
            _isDontPopupShowing = false;
        }
    }
}
