namespace Quennet.Zoradi.Modules.Puzzle.UI;

// How one page fades in and types itself out.
public sealed partial class MascotPanel
{
    // Ends with the page, so that a fade or a typing left over from it cannot touch the next.
    private CancellationTokenSource? _page;
    private bool _changing;
    private bool _animated;

    public required Label DescriptionText { get; init; }

    /// <summary>Scaled seconds of one fade of the text.</summary>
    public float DescriptionChangeTime { get; init; } = 0.35f;

    /// <summary>Real seconds between two characters.</summary>
    public float AimatedCharacterDelay { get; init; } = 0.025f;

    public bool IsTyping => _animated;

    /// <summary>The key of the page that is showing, or fading in.</summary>
    public string Page => _descriptions[_index];

    private async Flow ShowFirstPage()
    {
        var page = BeginPage();
        SetTextAlpha(0);
        await Flow.NextFrame(page);
        await FadeIn(page);
    }

    private async Flow ChangeDescription()
    {
        var page = BeginPage();
        var alpha = DescriptionText.Color.A;
        await Tween.Run(DescriptionChangeTime, t => SetTextAlpha(alpha * (1 - t)), page);
        await FadeIn(page);
    }

    private async Flow FadeIn(CancellationToken page)
    {
        DescriptionText.Text = _localizer.Translate(Page);
        AnimatedText(page).Forget();
        page.ThrowIfCancellationRequested();
        await Tween.Run(DescriptionChangeTime, SetTextAlpha, page);
        _changing = false;
    }

    private async Flow AnimatedText(CancellationToken page)
    {
        _animated = true;
        for (var i = 0; i < DescriptionText.CharacterCount && _animated; i++)
        {
            DescriptionText.VisibleCharacters = i;
            _autoChangeTime = 0;
            await Flow.DelayReal(AimatedCharacterDelay, page);
        }

        DescriptionText.VisibleCharacters = null;
        _animated = false;
        _autoChangeTime = 0;
        CheckComplete();
    }

    private void CheckComplete()
    {
        if (_autoComplete)
            OnComplete.Value = IsOnLastPage;
    }

    private CancellationToken BeginPage()
    {
        EndPage();
        _page = CancellationTokenSource.CreateLinkedTokenSource(_cancellationToken);
        (_changing, _autoChangeTime) = (true, 0);
        return _page.Token;
    }

    private void EndPage()
    {
        _page?.Cancel();
        _page?.Dispose();
        (_page, _animated) = (null, false);
    }

    private void SetTextAlpha(float alpha) => DescriptionText.Color = DescriptionText.Color.WithAlpha(alpha);
}
