namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>A hole of any shape in the overlay, such as one round a counter, with its trimmings.</summary>
public sealed class AnimationMask : Component
{
    public List<SpriteMask> Masks { get; init; } = [];

    /// <summary>Shown only while the hole is fully open.</summary>
    public List<SceneObject> CompleteParts { get; init; } = [];

    /// <summary>Fade in and out with the hole.</summary>
    public List<Visual> UpdatingParts { get; init; } = [];

    public void ShowMask()
    {
        SetMasksActive(true);
        SetCompletePartsActive(false);
    }

    public void CompleteShowMask() => SetCompletePartsActive(true);

    public void UpdateMask(float alpha)
    {
        foreach (var part in UpdatingParts)
            part.Color = part.Color.WithAlpha(alpha);
    }

    public void HideMask() => SetCompletePartsActive(false);

    public void CompleteHideMask() => SetMasksActive(false);

    public void SetupMask(MaskRange range) => Masks.ForEach(range.ApplyTo);

    private void SetMasksActive(bool isActive) => Masks.ForEach(mask => mask.Owner.SetActive(isActive));

    private void SetCompletePartsActive(bool isActive) => CompleteParts.ForEach(part => part.SetActive(isActive));
}
