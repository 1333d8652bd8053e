namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>What a piece is drawn with.</summary>
/// <param name="Sprite">The whole piece as one picture, for effects that outlive it.</param>
/// <param name="Selection">The marker of a picked piece.</param>
public sealed record PieceLook(Rig Rig, Animator Animator, Sprite Sprite, SceneObject Selection);
