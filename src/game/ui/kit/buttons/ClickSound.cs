namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Sounds the click of a button whose handler makes no sound of its own.</summary>
public sealed class ClickSound : Component
{
    private AudioManager _audioManager = null!;

    public void Construct(AudioManager audioManager) => _audioManager = audioManager;

    protected override void Awake() => Owner.Get<Button>().Clicked += () => _audioManager.PlayClick();
}
