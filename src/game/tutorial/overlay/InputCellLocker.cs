using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Dims the screen but for chosen squares and shapes, and locks every piece that is not left open.</summary>
/// <remarks>
/// Holes cannot fade, so a change is a cross-fade between two dim layers of which only one has them.
/// An operation that is asked for during another waits its turn.
/// </remarks>
public sealed partial class InputCellLocker : Component
{
    private readonly FlowQueue _operations = new();
    private MergesGame _game = null!;
    private BoardSettings _boardSettings = null!;
    private CellsContainer _cellsContainer = null!;
    private IReadOnlyList<OpenSquare?>? _current;
    private List<AnimationMask> _animationMasks = [];

    /// <summary>The seconds of one fade, for the operations that are given none.</summary>
    public float ApplyTime { get; init; } = 0.5f;

    public float MaxAlpha { get; init; } = 0.5f;

    /// <summary>The layer that has the holes while the overlay rests.</summary>
    public required SpriteRenderer CurrentMask { get; init; }

    /// <summary>The layer that fades in during a change.</summary>
    public required SpriteRenderer NextMask { get; init; }

    /// <summary>The alpha of the layer that fades out, for each alpha of the one that fades in.</summary>
    public required Curve MaskCurve { get; init; }

    public required MaskRange CurrentMascRange { get; init; }

    public required MaskRange NextMascRange { get; init; }

    /// <summary>True from the start of an application to the end of a clear.</summary>
    public bool IsLocked { get; private set; }

    /// <summary>True while the overlay changes.</summary>
    public bool IsAnim { get; private set; }

    public void Construct(MergesGame game, BoardSettings boardSettings, CellsContainer cellsContainer)
    {
        (_game, _boardSettings, _cellsContainer) = (game, boardSettings, cellsContainer);
        CurrentMask.Owner.SetActive(false);
        NextMask.Owner.SetActive(false);
    }

    /// <param name="cells">The squares to leave open; none covers the whole board.</param>
    /// <param name="animationMasks">Further holes to cut.</param>
    public Flow ApplyMask(
        IReadOnlyList<OpenSquare?> cells, List<AnimationMask>? animationMasks, CancellationToken cancellation,
        bool isInstant) =>
        ApplyMaskByTime(cells, animationMasks, cancellation, isInstant ? 0 : ApplyTime);

    public Flow ApplyMaskByTime(
        IReadOnlyList<OpenSquare?> cells, List<AnimationMask>? animationMasks, CancellationToken cancellation,
        float applyTime) =>
        _operations.Enqueue(() => Apply(cells, animationMasks ?? [], applyTime, cancellation), cancellation);

    public Flow ClearMask(CancellationToken cancellation) => ClearMaskByTime(cancellation, ApplyTime);

    public Flow ClearMaskByTime(CancellationToken cancellation, float applyTime) =>
        _operations.Enqueue(() => Clear(applyTime, cancellation), cancellation);

    private static void SetAlpha(SpriteRenderer layer, float alpha) => layer.Color = layer.Color.WithAlpha(alpha);

    private async Flow Apply(
        IReadOnlyList<OpenSquare?> cells, List<AnimationMask> shapes, float seconds, CancellationToken cancellation)
    {
        IsLocked = IsAnim = true;
        BuildHoles();
        NextMask.Owner.SetActive(true);

        var hadOpenSquares = _current is { Count: > 0 };
        if (hadOpenSquares || _animationMasks.Count > 0)
        {
            _animationMasks.ForEach(shape => shape.HideMask());
            await ChangeMask(seconds, isShow: false, cancellation);
            _animationMasks.ForEach(shape => shape.CompleteHideMask());
        }

        CurrentMask.Owner.SetActive(_current is not null);
        (_current, _animationMasks) = (cells, shapes);

        // Closing the old squares has already left a plain cover.
        if (!hadOpenSquares || cells.Count > 0 || shapes.Count > 0)
        {
            SetMasks(cells, NextMascRange);
            shapes.ForEach(shape => shape.ShowMask());
            await ChangeMask(seconds, isShow: true, cancellation);
            shapes.ForEach(shape => shape.CompleteShowMask());
        }

        SetAlpha(CurrentMask, MaxAlpha);
        CurrentMask.Owner.SetActive(true);
        NextMask.Owner.SetActive(false);
        SetMasks(cells, CurrentMascRange);
        IsAnim = false;
    }

    private async Flow Clear(float seconds, CancellationToken cancellation)
    {
        IsAnim = true;
        _animationMasks.ForEach(shape => shape.HideMask());
        await Tween.Run(seconds, Fade, cancellation);

        CurrentMask.Owner.SetActive(false);
        _animationMasks.ForEach(shape => shape.CompleteHideMask());
        (_current, _animationMasks) = (null, []);
        DestroyHoles();
        IsLocked = IsAnim = false;

        void Fade(float t)
        {
            SetAlpha(CurrentMask, MaxAlpha * (1 - t));
            FadeShapes(1 - t);
        }
    }

    private Flow ChangeMask(float seconds, bool isShow, CancellationToken cancellation)
    {
        return Tween.Run(seconds, CrossFade, cancellation);

        void CrossFade(float t)
        {
            SetAlpha(NextMask, t * MaxAlpha);
            SetAlpha(CurrentMask, MaskCurve.Evaluate(t * MaxAlpha));
            FadeShapes(isShow ? t : 1 - t);
        }
    }

    private void FadeShapes(float alpha)
    {
        foreach (var shape in _animationMasks)
            shape.UpdateMask(alpha);
    }
}
