using System.Globalization;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Plays its animator's "Rise" or "Fall" whenever the number that a label shows has changed.</summary>
public sealed class CountWatcher : Component, IUpdatable
{
    public const string RiseState = "Rise";
    public const string FallState = "Fall";

    private int? _shown;

    public required Label Label { get; init; }

    public required Animator Animator { get; init; }

    public void Update()
    {
        if (!int.TryParse(Label.Text, CultureInfo.InvariantCulture, out var count))
            return;
        if (_shown is { } before && before != count)
            Animator.Play(count > before ? RiseState : FallState);
        _shown = count;
    }
}
