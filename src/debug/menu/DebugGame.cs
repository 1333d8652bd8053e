using Korvelin.Core;

namespace Quennet.Zoradi;

/// <summary>The game together with its debug menu, as every host starts it.</summary>
public static class DebugGame
{
    public static void Launch() => ZoradiGame.Launch(DebugMenuBuilder.Build);
}
