namespace Korvelin.Core;

/// <summary>A cover over the whole screen that fades in and out, and takes all input while it is there.</summary>
public abstract class CoreScreen : Component
{
    private const float DefaultFadeTime = 0.3f;

    /// <summary>The group that fades the whole cover: the one on the same object, unless another is given.</summary>
    public CanvasGroup Background
    {
        get => field ??= Owner.Get<CanvasGroup>();
        init;
    }

    public float FadeInTime { get; init; } = DefaultFadeTime;

    public float FadeOutTime { get; init; } = DefaultFadeTime;

    public float Alpha
    {
        get => Background.Alpha;
        set => Background.Alpha = value;
    }

    public bool BlockInput
    {
        get => Background.BlocksRaycasts;
        set => Background.BlocksRaycasts = value;
    }

    public Flow FadeInAsync()
    {
        BlockInput = true;
        Owner.SetActive(true);
        return Fade(from: 0, to: 1, FadeInTime);
    }

    public async Flow FadeOutAsync()
    {
        await Fade(from: 1, to: 0, FadeOutTime);
        ForceFadeOut();
    }

    public void ForceFadeIn()
    {
        BlockInput = true;
        Alpha = 1;
        Owner.SetActive(true);
    }

    public void ForceFadeOut()
    {
        Alpha = 0;
        BlockInput = false;
        Owner.SetActive(false);
    }

    private async Flow Fade(float from, float to, float time)
    {
        for (var start = Time.Now; Time.Now < start + time;)
        {
            Alpha = Maths.Lerp(from, to, (float)(Time.Now - start) / time);
            await Flow.NextFrame();
        }

        Alpha = to;
    }
}
