/*
 * Takes the best candidate from Merge, keeps its move in Suggestion and outlines the squares that
 * would merge. While Suggestion is set, Update pushes the suggested piece a little towards its
 * target and back, driven by _clock. HideHelp undoes both effects. Nothing is shown or hidden
 * before Initialize or after DeInitialize.
 */
using Korvelin.Utilities;
using Quennet.Puzzles;
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Shows a hint: outlines the squares that could merge, and nudges the piece that should move.</summary>
public sealed class MergeHelper : Component, IUpdatable
{
    /// <summary>The nudges after which the pattern repeats.</summary>
    private const float AnimPeriod = 2;

    private const float DistancePercent = 0.15f;
    private const float MoveTime = 0.15f;
    private const float DelayIn = 0.05f;
    private const float DelayOut = 0.1f;
    private const float DelayAfterPair = 0.3f;
    /// <summary>
    /// 0.15 out, 0.05 held and 0.15 back make 0.35.
    /// </summary>
    private const float NudgeTime = MoveTime + DelayIn + MoveTime;
    /// <summary>
    /// Two nudges of 0.35, the short rest of 0.1 and the long rest of 0.3 make 1.1, after which
    /// _clock wraps.
    /// </summary>
    private const float PairTime = AnimPeriod * NudgeTime + DelayOut + DelayAfterPair;

    /// <summary>
    /// Masks are created on first use and afterwards only switched on and off, so a square keeps
    /// its mask from one hint to the next.
    /// </summary>
    private readonly Dictionary<(int X, int Y), HelpCellMask> _masks = [];
    private BoardSettings _boardSettings = null!;
    private CellsContainer _cellsContainer = null!;
    private IMergesConfig _mergesConfig = null!;
    private float _clock;
    private bool _isInit;

    public required Func<HelpCellMask> CellMask { get; init; }

    public required Transform MaskRoot { get; init; }

    public float TimeScale { get; set; } = 1;

    /// <summary>The move that is being suggested, if any.</summary>
    public Move? Suggestion { get; private set; }

    public void Construct(BoardSettings settings, CellsContainer cellsContainer, IMergesConfig mergesConfig) =>
        (_boardSettings, _cellsContainer, _mergesConfig) = (settings, cellsContainer, mergesConfig);

    public void Initialize() => _isInit = true;

    public void DeInitialize() => _isInit = false;

    /// <param name="type">The kind to suggest, or Empty for any.</param>
    public void ShowHelp(MergesState state, CellType type)
    {
        if (!_isInit)
            return;

        if (FindBestMerge(state, type) is not { } merge)
        {
            Log.Info("Not found merges...");
            return;
        }

        // The group holds the centre and the pieces that stay put, but not the mover, which is
        // therefore nudged without being outlined.
        var (mover, group) = merge.Plan();
        (Suggestion, _clock) = (new Move(mover, merge.Center), 0);
        foreach (var coord in group)
            ShowMask(coord, group);
    }

    public void HideHelp()
    {
        if (!_isInit)
            return;

        // Must come before Suggestion is cleared, since Nudge reads the piece from it; in the
        // other order the piece would stay off its square.
        Nudge(0);
        Suggestion = null;
        foreach (var mask in _masks.Values)
            mask.Owner.SetActive(false);
    }

    public Merge? FindBestMerge(MergesState state, CellType type) =>
        Merge.FindBest(state, _mergesConfig.MaxCellLevel, type);

    public void Update()
    {
        if (!_isInit || Suggestion is null)
            return;

        // Nudges come in pairs: out, a beat, back; a short rest; the same again; a long rest.
        var time = _clock < NudgeTime + DelayOut ? _clock : _clock - NudgeTime - DelayOut;
        // The smaller of time since the start and time to the end gives a ramp up and down, and
        // the clamp makes the hold and the rests. At time 0.075 the share is half of 0.15; at
        // 0.175 it is the full 0.15; at 0.4 the value is negative and becomes 0.
        Nudge(Maths.Clamp01(Math.Min(time, NudgeTime - time) / MoveTime) * DistancePercent);
        _clock = (_clock + Time.Delta * TimeScale) % PairTime;
    }

    private void Nudge(float share)
    {
        if (Suggestion is not Move move || !_cellsContainer.TryGetValue(move.From, out var piece))
            return;

        piece.Transform.Position =
            Maths.Lerp(_boardSettings.GetCellPosition(move.From), _boardSettings.GetCellPosition(move.To), share);
        // GetCellPosition returns depth 0, so the piece's own depth has to be set again after each
        // move.
        _cellsContainer.UpdateCellsZPosition(piece);
    }

    private void ShowMask((int X, int Y) coord, HashSet<(int X, int Y)> group)
    {
        if (!_masks.TryGetValue(coord, out var mask))
            _masks[coord] = mask = CreateMask(coord);

        mask.Owner.SetActive(true);
        // An edge is drawn only where the neighbour is outside the group. Of two squares side by
        // side, the left one shows top, left and bottom, and the shared edge stays open.
        mask.SetVisible(
            top: !group.Contains(coord.Top()),
            left: !group.Contains(coord.Left()),
            right: !group.Contains(coord.Right()),
            bottom: !group.Contains(coord.Bottom()));
    }

    private HelpCellMask CreateMask((int X, int Y) coord)
    {
        var mask = SceneObject.Instantiate(CellMask, MaskRoot.Owner);
        mask.Transform.Position = _boardSettings.GetCellPosition(coord) with { Z = MaskRoot.Position.Z };
        return mask;
    }
}
