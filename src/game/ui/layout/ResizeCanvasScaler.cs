namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Scales its canvas by the width on a narrow screen, the height on a wide one, and both in between.</summary>
public sealed class ResizeCanvasScaler : Component, ILateUpdatable
{
    private Canvas _canvasScaler = null!;

    public float MinAspectRatio { get; init; } = 0.45f;

    public float MaxAspectRatio { get; init; } = 0.7f;

    public float MinMatch { get; init; }

    public float MaxMatch { get; init; } = 1;

    public void SetupCanvasScaler()
    {
        var aspect = Screen.Aspect;
        _canvasScaler.MatchWidthOrHeight =
            aspect < MinAspectRatio ? MinMatch : aspect > MaxAspectRatio ? MaxMatch : aspect;
    }

    public void LateUpdate() => SetupCanvasScaler();

    protected override void Awake()
    {
        _canvasScaler = Owner.Get<Canvas>();
        SetupCanvasScaler();
    }
}
