namespace Zoradi.Sound;

/// <summary>How one clip is made. It is named after its sound type, and renders one signal for each channel.</summary>
internal sealed record Recipe(string Name, Func<Signal[]> Render)
{
    public static Recipe Effect(string name, double loudness, Func<Signal> make) =>
        new(name, () => [Mastering.Effect(make(), loudness)]);

    /// <summary>Variants that the game rotates, numbered from 1: one for each note.</summary>
    public static IEnumerable<Recipe> Variants(string name, double loudness, string notes, Func<double, Signal> make) =>
        notes.Split(' ').Select((note, i) => Effect($"{name}{i + 1}", loudness, () => make(Hz(note))));

    public static Recipe Loop(string name, double loudness, Func<Score> compose) =>
        new(name, () => Mastering.Loop(compose().Render(), loudness));
}
