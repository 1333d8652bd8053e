/*
 * Sizes the frame once at start, then redraws the ground each time the session publishes a board
 * state that is not null. BoardSettings must have been constructed before Initialize runs, because
 * the frame's size and the squares' positions come from its column and row counts and its Offset.
 */
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.UserProfile;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Fits the frame to the board, and keeps the ground's holes where the stored board has them.</summary>
public sealed class MergesBackground : IInitializable, IDisposable
{
    private BoardSettings _settings = null!;
    private BoardGround _ground = null!;
    private IMergesConfig _config = null!;
    private Profile.Session _session = null!;
    private IDisposable? _subscription;

    public void Construct(BoardSettings settings, BoardGround ground, IMergesConfig config, Profile.Session session) =>
        (_settings, _ground, _config, _session) = (settings, ground, config, session);

    public void Initialize()
    {
        _settings.Tile.Size =
            new Vector2(_config.Columns, _config.Rows) * _settings.Offset + new Vector2(2 * _ground.FrameWidth);
        _subscription = _session.State.WhereNotNull().Subscribe(ShowSquares);
    }

    public void Dispose() => _subscription?.Dispose();

    /// <summary>
    /// BoardGround creates a square the first time its coordinate comes up; later states only
    /// change its sprite.
    /// </summary>
    private void ShowSquares(MergesState state)
    {
        foreach (var coord in state.GetCoords())
            _ground.ShowSquare(coord, _settings.GetCellPosition(coord), state[coord].IsVoid);
    }
}
