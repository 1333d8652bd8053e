namespace Korvelin.Core;

/// <summary>A splash that lasts as long as its clip. A clip that cannot be played is skipped.</summary>
public sealed class VideoSplashScreen : BaseSplashScreen
{
    private CommonProfile _profile = null!;

    public required VideoPlayer Player { get; init; }

    public void Construct(CommonProfile profile) => _profile = profile;

    public override async Flow Show(Action? showCallback = null)
    {
        Player.Soundtrack?.Mute = _profile.Music.IsMuted();
        Player.Play();

        // Whatever the clip replaces stays until a frame of the clip has surely been drawn.
        await Flow.NextFrame();
        await Flow.NextFrame();
        showCallback?.Invoke();
        await Flow.WaitWhile(() => Player.IsPlaying);
    }

    public override async Flow Hide()
    {
        await FadeOutAsync();
        Player.Release();
    }
}
