namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>A bolt of the castle's ballista.</summary>
public sealed class BallistaHUDArrow : Component
{
    public required Image Image { get; init; }

    /// <summary>Darts at the point. It has all but arrived halfway through its time, and is not seen after that.</summary>
    public async Flow MoveToTarget(Vector2 finishPos, float lifeTime, BallistaHUD ballista, CancellationToken cancellation)
    {
        for (var elapsed = 0f; elapsed < lifeTime; elapsed += Time.Delta * ballista.TimeScale)
        {
            if (ballista.TimeScale > 0)
                RectTransform.AnchoredPosition = Maths.Lerp(RectTransform.AnchoredPosition, finishPos, elapsed / lifeTime);
            Image.Color = Image.Color.WithAlpha(elapsed > lifeTime / 2 ? 0 : 1);
            await Flow.NextFrame(cancellation);
        }

        RectTransform.AnchoredPosition = finishPos;
    }
}
