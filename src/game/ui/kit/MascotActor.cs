namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Brings the mascot to life: she breathes, blinks and waves, and moves her lips while she talks.</summary>
public sealed class MascotActor : Component, IUpdatable
{
    public const string DefaultId = "mascot_01";

    private const float ArtHeight = 536;
    private const float BreathSeconds = 2.6f;
    private const float WaveSeconds = 0.8f;
    private const float BlinkEverySeconds = 3.2f;
    private const float BlinkSeconds = 0.13f;
    private const float SyllableSeconds = 0.22f;
    private const float WaveDegrees = 11;
    private const float DroopDegrees = -75;

    private float _age;

    public required Rig Rig { get; init; }

    public bool IsTalking { get; set; }

    public bool IsSad { get; set; }

    /// <summary>Stands the mascot in a rectangle, as tall as it is.</summary>
    public static MascotActor Build(SceneObject target, string id = DefaultId)
    {
        var feet = target.Rect("Feet").At(Anchor.Bottom, 0, 0, 0, 0);
        feet.Transform.LocalScale = new Vector2(target.RectTransform.Height / ArtHeight);
        return target.Add(new MascotActor { Rig = Rig.Build($"mascot/{id}", feet) });
    }

    public void Update()
    {
        _age += Time.RealDelta;
        var breath = Ease.Wave(_age / BreathSeconds);
        Rig["body"].LocalScale = new Vector2(1, 1 + 0.012f * breath);
        Rig["head"].LocalRotation = 2.5f * breath;
        Rig["plume"].LocalRotation = -6 * breath;
        Rig["arm"].LocalRotation = IsSad ? DroopDegrees : WaveDegrees * (Ease.Wave(_age / WaveSeconds) - 0.5f);

        var isBlinking = _age % BlinkEverySeconds > BlinkEverySeconds - BlinkSeconds;
        var isMouthOpen = IsTalking && Ease.Wave(_age / SyllableSeconds) > 0;
        Rig.Show("eyes", !isBlinking);
        Rig.Show("eyes_closed", isBlinking);
        Rig.Show("mouth_open", isMouthOpen);
        Rig.Show("mouth", !isMouthOpen && !IsSad);
        Rig.Show("mouth_sad", !isMouthOpen && IsSad);
    }

    // Switched on late in a frame, she would be drawn once as the art has her, smiling.
    protected override void OnEnable() => Update();
}
