namespace Quennet.Puzzles.Merges;

/// <summary>What a reported step means for the undo history.</summary>
public enum MergesAction
{
    /// <summary>An automatic step: the first fill or part of a cascade.</summary>
    None = 0,

    /// <summary>A player's action that undo can revert.</summary>
    Recordable = 1,

    /// <summary>An action after which the history is dropped.</summary>
    Braking = 2,

    /// <summary>The undo itself.</summary>
    Undo = 3,
}
