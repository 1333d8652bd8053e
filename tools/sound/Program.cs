using System.Collections.Concurrent;
using Zoradi.Sound;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: Zoradi.Sound FOLDER   Renders every clip of the game into FOLDER.");
    return 2;
}

Recipe[] recipes =
[
    .. DayMusic.Recipes, .. NightMusic.Recipes, .. Stingers.Recipes,
    .. BoardEffects.Recipes, .. BattleEffects.Recipes, .. InterfaceEffects.Recipes,
];

Directory.CreateDirectory(folder);

// Handed out singly, or one thread would get all of the loops, which are nearly all of the work.
var queue = Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering);
Parallel.ForEach(queue, recipe => WaveFile.Write(Path.Combine(folder, recipe.Name + ".wav"), recipe.Render()));
return 0;
