namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>A hint that stands ready in the scene until a lesson asks for it by its id.</summary>
public sealed class TutorialAnimation : Component
{
    public required string Id { get; init; }

    /// <summary>What is seen of the hint. It starts inactive.</summary>
    public required SceneObject Animation { get; init; }

    /// <summary>The hole that the overlay cuts for this hint, if it has one.</summary>
    public AnimationMask? AnimationMask { get; init; }

    public void SetActive(bool isActive) => Animation.SetActive(isActive);

    public void SetPosition(Vector3 position) => Animation.Transform.Position = position;
}
