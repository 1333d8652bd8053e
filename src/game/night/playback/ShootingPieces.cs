using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>For the length of a night, has the board's pieces fire the shots that the simulation decides.</summary>
public sealed class ShootingPieces
{
    /// <summary>About as many as a piece has in the air at once on the busiest night.</summary>
    private const int ShotsInFlightPerPiece = 3;

    private readonly List<(ShootingCellObject Piece, CastleShootingDefender Defender)> _shootingDefenders = [];
    private readonly Dictionary<MergesCell, int> _shootersOfEachKind = [];
    private CellsContainer _cells = null!;
    private BulletsFactory _bulletsFactory = null!;
    private BoardSettings _settings = null!;
    private DragonFlock _flock = null!;
    private CancellationToken _cancellationToken;

    public void Construct(
        CellsContainer cells, BulletsFactory bulletsFactory, BoardSettings settings, DragonFlock flock,
        CancellationToken cancellationToken)
    {
        (_cells, _bulletsFactory, _settings) = (cells, bulletsFactory, settings);
        (_flock, _cancellationToken) = (flock, cancellationToken);
    }

    /// <summary>
    /// Builds the shots of tonight's shooters ahead of the night, as many as they have in the air at once: the pools
    /// start with a shot or so for each piece, and growing them mid-flight would hold up the night's frames.
    /// </summary>
    public void Prepare(IEnumerable<CastleDefender?> defenders, MergesState board)
    {
        foreach (var defender in defenders.OfType<CastleShootingDefender>())
        {
            var kind = board[defender.CurrentCoord];
            _shootersOfEachKind[kind] = _shootersOfEachKind.GetValueOrDefault(kind) + 1;
        }

        foreach (var (kind, shooters) in _shootersOfEachKind)
            _bulletsFactory.Reserve(kind, shooters * ShotsInFlightPerPiece);
        _shootersOfEachKind.Clear();
    }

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
