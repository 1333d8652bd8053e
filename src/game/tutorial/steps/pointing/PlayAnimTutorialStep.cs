using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using static Quennet.Zoradi.Modules.Puzzle.Tutorial.TutorialAnimationController;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Shows a hint, which stays until another step hides it.</summary>
public sealed class PlayAnimTutorialStep(
    string id, AnimationType animType, string animId, TutorialAnimationController hints, CancellationToken token)
    : TutorialStep(id, token)
{
    private readonly Func<Vector3>? _locate;

    /// <summary>Shows the hint over the first piece of a kind and level, counting from the bottom left.</summary>
    public PlayAnimTutorialStep(
        string id, MergesGame game, BoardSettings boardSettings, AnimationType animType, string animId, CellType type,
        int level, TutorialAnimationController hints, CancellationToken token)
        : this(id, animType, animId, hints, token) =>
        _locate = () => GetCellPoint(game.State, boardSettings, type, level);

    public override Flow Apply() => hints.ShowAnim(animType, animId, _locate?.Invoke());

    private static Vector3 GetCellPoint(MergesState board, BoardSettings settings, CellType type, int level) => board
        .GetCoords()
        .Where(coord => board[coord].Type == type && board[coord].Level == level)
        .Select(coord => settings.GetCellPosition(coord))
        .FirstOrDefault();
}
