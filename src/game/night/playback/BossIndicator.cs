using Korvelin.Core;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>Warns of the column that tonight's boss will fly up: at first loudly, then with an arrow alone.</summary>
public sealed class BossIndicator : Component
{
    public const string EndAnimationState = "Idle";

    private IPanel<BossPanel> _bossPanel = null!;
    private CancellationToken _cancellationToken;
    private bool _isShow;

    public required Transform Arrow { get; init; }

    /// <summary>The stripe over the column. It plays when shown and ends in <see cref="EndAnimationState"/>.</summary>
    public required Animator LineAnimator { get; init; }

    /// <param name="position">The foot of the boss's column.</param>
    public void Setup(Vector3 position, IPanel<BossPanel> bossPanel, CancellationToken cancellationToken)
    {
        (_bossPanel, _cancellationToken, _isShow) = (bossPanel, cancellationToken, false);
        Arrow.Position = position;
        LineAnimator.Transform.Position = position with { Y = 0 };
    }

    public void Show() => ShowAsync().Forget();

    /// <summary>Takes the stripe and the banner away; the arrow stays.</summary>
    public void HideAnim()
    {
        _isShow = false;
        LineAnimator.Owner.SetActive(false);
        if (_bossPanel.IsPanelShow())
            HideBanner().Forget();
    }

    public void HideIndicator()
    {
        Arrow.Owner.SetActive(false);
        HideAnim();
    }

    private async Flow ShowAsync()
    {
        var banner = await _bossPanel.LoadPanel();
        if (banner.State.CurrentValue == Panel.PanelState.Hide)
            banner.Show();

        LineAnimator.Owner.SetActive(true);
        Arrow.Owner.SetActive(true);
        _isShow = true;
        await Flow.WaitWhile(() => _isShow && !LineAnimator.IsIn(EndAnimationState), _cancellationToken);
        if (_isShow)
            HideAnim();
    }

    private async Flow HideBanner()
    {
        var banner = await _bossPanel.LoadPanel();
        if (banner.IsOpen())
            banner.Hide();
    }
}
