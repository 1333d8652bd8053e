namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>Puts the night's pooled objects onto the board.</summary>
internal static class WavePlacement
{
    /// <summary>Moves the object under the wave container, which sizes it for the board's squares.</summary>
    public static void PlaceOnBoard(this Component item, BoardSettings settings, Vector3 position)
    {
        item.Owner.SetParent(settings.WaveContainer.Owner);
        item.Transform.Position = position;
        item.Transform.Rotation = 0;
    }
}
