using R3;

namespace Korvelin.Core;

/// <summary>Tells whether an <see cref="AudioState"/> is silent, for whichever reason.</summary>
public static class AudioStateExtensions
{
    public static bool IsMuted(this AudioState state) => state is AudioState.Muted or AudioState.TemporaryMuted;

    public static bool IsMuted(this ReadOnlyReactiveProperty<AudioState> state) => state.CurrentValue.IsMuted();
}
