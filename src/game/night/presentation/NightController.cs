using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Quennet;

/// <summary>Turns the scene's look from day to night and back. It owns no rules.</summary>
public sealed class NightController : Component, IInitializable, IDisposable
{
    public const string GateCloseState = "CastleClose";
    public const string GateOpenState = "CastleOpen";

    private WaveController _wave = null!;
    private CellsContainer _cellsContainer = null!;
    private NightAudio _audio = null!;
    private CancellationToken _cancellationToken;
    private bool _isNight;

    /// <summary>Raised when the scene is fully back to day.</summary>
    public event Action? OnNightDisabled;

    /// <summary>The wash over the scenery.</summary>
    public required SpriteRenderer NightLayer { get; init; }

    /// <summary>The wash's colour at night. By day it is clear.</summary>
    public required Color NightColorLayer { get; init; }

    /// <summary>The tint, at night, of the pieces and of the blocked controls.</summary>
    public required Color NightColorCells { get; init; }

    /// <summary>The material that tints the pieces.</summary>
    public required Material CellsNightMaterial { get; init; }

    public required Color NightColorCastle { get; init; }

    public required Material CastleNightMaterial { get; init; }

    /// <summary>The material that tints the blocked controls.</summary>
    public Material NightMaterial { get; } = new();

    /// <summary>The materials of all that shines only at night; their intensity goes from 0 to 1.</summary>
    public required IReadOnlyList<Material> LightMaterials { get; init; }

    public required IReadOnlyList<ParticleEmitter> Fires { get; init; }

    public required Animator CastleAnimator { get; init; }

    /// <summary>The controls that look blocked at night.</summary>
    public List<UIImages> BlockedControls { get; } = [];

    /// <summary>The seconds that dusk and dawn take.</summary>
    public float WaitTime { get; init; } = 1;

    public void Construct(
        WaveController wave, CellsContainer cellsContainer, NightAudio audio, CancellationToken cancellationToken) =>
        (_wave, _cellsContainer, _audio, _cancellationToken) = (wave, cellsContainer, audio, cancellationToken);

    public void Initialize()
    {
        _wave.OnVisualizationStarted += NightEnabler;
        _wave.OnVisualizationFinished += NightDisabler;
    }

    public void Dispose()
    {
        _wave.OnVisualizationStarted -= NightEnabler;
        _wave.OnVisualizationFinished -= NightDisabler;
    }

    private void NightEnabler()
    {
        _isNight = true;
        SetPiecesMaterial(CellsNightMaterial);
        BlockedControls.ForEach(control => control.Block(NightMaterial));
        foreach (var fire in Fires)
            fire.Looping = true;

        Tween.Run(WaitTime, ShowDarkness, _cancellationToken).Forget();
        NightAudioEnabler().Forget();
    }

    private async Flow NightAudioEnabler()
    {
        _wave.FreezeWave = true;
        try
        {
            await _audio.PlayDusk();
        }
        finally
        {
            _wave.FreezeWave = false;
        }

        // A night without dragons is over before its opening is.
        if (_isNight)
            CastleAnimator.Play(GateCloseState);
    }

    private void NightDisabler(WaveState waveState)
    {
        _isNight = false;
        NightDisablerAudio();
        CastleAnimator.Play(GateOpenState);
        foreach (var fire in Fires)
            fire.Looping = false;

        FadeToDay().Forget();
    }

    private void NightDisablerAudio() => _audio.PlayDawn().Forget();

    private async Flow FadeToDay()
    {
        await Tween.Run(WaitTime, progress => ShowDarkness(1 - progress), _cancellationToken);
        if (_isNight)
            return;

        SetPiecesMaterial(null);
        BlockedControls.ForEach(static control => control.Unblock());
        OnNightDisabled?.Invoke();
    }

    /// <param name="darkness">0 is day and 1 is night.</param>
    private void ShowDarkness(float darkness)
    {
        LerpColor(darkness);
        LerpCellsTint(darkness);
        LerpImageTint(darkness);
        LerpLight(darkness);
    }

    private void LerpColor(float darkness)
    {
        NightLayer.Color = NightColorLayer.WithAlpha(NightColorLayer.A * darkness);
        CastleNightMaterial.Color = Color.Lerp(Color.White, NightColorCastle, darkness);
    }

    private void LerpCellsTint(float darkness) =>
        CellsNightMaterial.Color = Color.Lerp(Color.White, NightColorCells, darkness);

    private void LerpImageTint(float darkness)
    {
        NightMaterial.Color = Color.Lerp(Color.White, NightColorCells, darkness);
        foreach (var control in BlockedControls)
            control.TintText(NightColorCells, darkness);
    }

    private void LerpLight(float darkness)
    {
        for (var i = 0; i < LightMaterials.Count; i++)
            LightMaterials[i].Intensity = darkness;
    }

    private void SetPiecesMaterial(Material? material)
    {
        foreach (var piece in _cellsContainer)
        {
            foreach (var part in piece.CellsParts)
                part.Material = material;
        }
    }
}
