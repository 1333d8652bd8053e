using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Menu;

/// <summary>How the menu module ends.</summary>
public sealed class MenuToken : ModuleToken<MenuToken.Next>
{
    /// <summary>Where the menu leads.</summary>
    public enum Next
    {
        PlayPuzzle = 0,
    }
}
