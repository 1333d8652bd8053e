namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Lets the player pick squares for a booster or for a piece from the bag.</summary>
public sealed class InputOperationController
{
    private CellsContainer _cells = null!;
    private AudioManager _audioManager = null!;
    private (FlowSource<InputData> Source, InputData Data)? _operation;

    public bool IsOperation => _operation is not null;

    public void Construct(CellsContainer cells, AudioManager audioManager) =>
        (_cells, _audioManager) = (cells, audioManager);

    /// <summary>Starts a pick, cancelling the one that is pending.</summary>
    public Flow<InputData> RequestCells(int count, Action<(int X, int Y)>? added, Action<(int X, int Y)>? removed)
    {
        TryCancel();
        var source = new FlowSource<InputData>();
        _operation = (source, new InputData(count, added, removed));
        return source.Flow;
    }

    public void TryCancel() => TakeOperation()?.TrySetCanceled();

    /// <summary>Picks the piece's square, or unpicks it: the choice can change until the last one is made.</summary>
    public void OnEndPressing(CellObject cell)
    {
        if (_operation is not var (_, data) || !_cells.TryGetValue(cell, out var coord))
            return;

        PlaySound(cell);
        if (data.Contains(coord))
            data.RemoveCell(coord);
        else
            data.AddCell(coord);

        if (data.Done)
            TakeOperation()?.TrySetResult(data);
    }

    private void PlaySound(CellObject cell) => _audioManager.PlayTap(cell.Type, MixerGroup.Dropes);

    // The pick is forgotten before it ends, because its awaiter resumes at once and may start the next.
    private FlowSource<InputData>? TakeOperation()
    {
        var source = _operation?.Source;
        _operation = null;
        return source;
    }
}
