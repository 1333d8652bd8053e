namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>A bolt of the castle's ballista.</summary>
public sealed class BallistaHUDArrow : Component
{
    public required Image Image { get; init; }

    /// <summary>Darts at the point. Halfway through its time it has all but arrived, and vanishes.</summary>
    public async Flow MoveToTarget(
        Vector2 finishPos, float lifeTime, BallistaHUD ballista, CancellationToken cancellation)
    {
        var rect = RectTransform;
        for (var elapsed = 0f; elapsed < lifeTime; elapsed += Time.Delta * ballista.TimeScale)
        {
            if (ballista.TimeScale > 0)
                rect.AnchoredPosition = Maths.Lerp(rect.AnchoredPosition, finishPos, elapsed / lifeTime);
            Image.Color = Image.Color.WithAlpha(elapsed > lifeTime / 2 ? 0 : 1);
            await Flow.NextFrame(cancellation);
        }

        rect.AnchoredPosition = finishPos;
    }
}
