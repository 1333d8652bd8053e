namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>For the length of a night, has the board's pieces fire the shots that the simulation decides.</summary>
public sealed class ShootingPieces
{
    private readonly List<(ShootingCellObject Piece, CastleShootingDefender Defender)> _shootingDefenders = [];
    private CellsContainer _cells = null!;
    private BoardSettings _settings = null!;
    private DragonFlock _flock = null!;
    private CancellationToken _cancellationToken;

    public void Construct(
        CellsContainer cells, BoardSettings settings, DragonFlock flock, CancellationToken cancellationToken) =>
        (_cells, _settings, _flock, _cancellationToken) = (cells, settings, flock, cancellationToken);

    public void BeginNight(IEnumerable<CastleDefender?> defenders)
    {
        foreach (var defender in defenders.OfType<CastleShootingDefender>())
        {
            var piece = (ShootingCellObject)_cells[defender.CurrentCoord];
            piece.OnDragonHit += _flock.ShowHit;
            _shootingDefenders.Add((piece, defender));
        }
    }

    /// <summary>Starts the shots of the step that has just been simulated.</summary>
    public void Fire()
    {
        foreach (var (piece, defender) in _shootingDefenders)
        {
            if (defender.PointOfHit is { } point)
                piece.InitializeShoot(_settings.GetCellPosition(point), defender, _cancellationToken);
        }
    }

    public void ChangeTimeScale(float scale) => _shootingDefenders.ForEach(pair => pair.Piece.TimeScale = scale);

    public void TurnToRest() => _shootingDefenders.ForEach(static pair => pair.Piece.DirectionDefault());

    public void EndNight()
    {
        // A night can end behind the pause popup, and by day nobody would tell the pieces that play has resumed.
        ChangeTimeScale(1);
        foreach (var (piece, _) in _shootingDefenders)
            piece.OnDragonHit -= _flock.ShowHit;
        _shootingDefenders.Clear();
    }
}
