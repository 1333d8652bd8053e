namespace Korvelin.Core;

/// <summary>Which modules have been played, named by the classes of their tokens.</summary>
public interface IModuleHistory
{
    /// <summary>Raised once for every module, when it is on screen and has begun.</summary>
    event Action? OnModuleLoaded;

    /// <summary>Empty before the first module.</summary>
    string CurrentModule { get; }

    /// <summary>Empty before the second module.</summary>
    string PreviousModule { get; }
}
