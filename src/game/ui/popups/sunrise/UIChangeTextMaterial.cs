namespace Quennet;

/// <summary>Passes a glow, which an animation may drive, on to the material of the label beside it.</summary>
public sealed class UIChangeTextMaterial : Component, IUpdatable
{
    private const float SmallestChange = 0.01f;

    private Material? _textMaterial;
    private float _glowPowerTemp;

    /// <summary>From 0 to 1. Every label that shares the material glows alike.</summary>
    public float GlowPower { get; set; }

    void IUpdatable.Update()
    {
        if (MathF.Abs(GlowPower - _glowPowerTemp) > SmallestChange)
            _textMaterial?.GlowPower = _glowPowerTemp = GlowPower;
    }

    protected override void Start() => (_textMaterial, _glowPowerTemp) = (Owner.Get<Label>().Material, GlowPower);
}
