namespace Zoradi.Sound;

/// <summary>An instrument's place in the mix: its gain, and its pan from -1 (left) to 1 (right).</summary>
internal sealed record Player(Voice Voice, double Gain, double Pan = 0);
