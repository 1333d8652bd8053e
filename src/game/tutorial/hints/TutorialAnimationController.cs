using Korvelin.Core;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Finds hints by id under the board or the HUD, shows them, and hides those that it has shown.</summary>
public sealed class TutorialAnimationController
{
    private readonly List<TutorialAnimation> _currentAnims = [];
    private BoardSettings _boardSettings = null!;
    private IPanel<PuzzleHudPanel> _puzzleHudPanel = null!;

    /// <summary>Where a hint is looked for.</summary>
    public enum AnimationType
    {
        GameBoard = 0,
        PuzzleHud = 1,
    }

    public void Construct(BoardSettings boardSettings, IPanel<PuzzleHudPanel> puzzleHudPanel) =>
        (_boardSettings, _puzzleHudPanel) = (boardSettings, puzzleHudPanel);

    /// <param name="position">A world position to move the hints to; without one they stay where they are.</param>
    public async Flow ShowAnim(AnimationType type, string id, Vector3? position = null)
    {
        foreach (var animation in await FindAnimations(type, id))
        {
            if (position is { } place)
                animation.SetPosition(place);
            animation.SetActive(true);
            _currentAnims.Add(animation);
        }
    }

    /// <summary>Finds hints without showing them. A HUD that is not on screen has none.</summary>
    public Flow<IEnumerable<TutorialAnimation>> GetAnim(AnimationType type, string id) => FindAnimations(type, id);

    public void HideAnim()
    {
        _currentAnims.ForEach(animation => animation.SetActive(false));
        _currentAnims.Clear();
    }

    private async Flow<IEnumerable<TutorialAnimation>> FindAnimations(AnimationType type, string id)
    {
        var root = type switch
        {
            AnimationType.GameBoard => _boardSettings.Owner,
            AnimationType.PuzzleHud when _puzzleHudPanel.IsPanelShow() => (await _puzzleHudPanel.LoadPanel()).Owner,
            _ => null,
        };
        return root?.FindAllInChildren<TutorialAnimation>(includeInactive: true).Where(hint => hint.Id == id) ?? [];
    }
}
