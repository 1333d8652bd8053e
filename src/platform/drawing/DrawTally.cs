namespace Korvelin.Platform;

/// <summary>How much a frame drew.</summary>
/// <param name="Layers">Pictures and fills that each cover most of the screen.</param>
/// <param name="Sprites">All other pictures and fills. Texts are left out.</param>
/// <param name="SpritePixels">The area of those sprites, added up.</param>
public readonly record struct DrawTally(int Layers, int Sprites, float SpritePixels)
{
    internal DrawTally Add(float pixels, float screenPixels) => pixels > screenPixels / 2
        ? this with { Layers = Layers + 1 }
        : this with { Sprites = Sprites + 1, SpritePixels = SpritePixels + pixels };
}
