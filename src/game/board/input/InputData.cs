/*
 * Collects distinct squares up to expectedCount; once that count is reached the pick is frozen,
 * and further additions and removals are ignored.
 */
namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>The squares of one pick, in the order in which the player chose them.</summary>
public sealed class InputData(
    int expectedCount, Action<(int X, int Y)>? addedCallback = null, Action<(int X, int Y)>? removedCallback = null)
{
    private readonly List<(int X, int Y)> _selectedCells = [];

    public bool Done => _selectedCells.Count == expectedCount;

    public (int X, int Y) this[int index] => _selectedCells[index];

    public bool Contains((int X, int Y) cell) => _selectedCells.Contains(cell);

    public void AddCell((int X, int Y) cell)
    {
        if (Done || Contains(cell))
            return;

        // Runs before the list changes, so inside the callback Contains is still false for this
        // square and Done is not yet true.
        addedCallback?.Invoke(cell);
        _selectedCells.Add(cell);
    }

    public void RemoveCell((int X, int Y) cell)
    {
        if (Done || !Contains(cell))
            return;

        removedCallback?.Invoke(cell);
        _selectedCells.Remove(cell);
    }
}
