/*
 * Walks the game's screens and saves a picture at each stop. Walks run in parallel and share
 * TakePicture, so the count goes up atomically.
 */
using Zoradi.Gallery;

if (Options.Parse(args) is not { } options)
{
    Console.Error.WriteLine(Options.Usage);
    // A request for help also fails to parse, so only the exit code sets it apart.
    return args is ["--help"] ? 0 : 2;
}

// An engine belongs to its thread, so the walks can go side by side.
var pictures = 0;
Parallel.ForEach(options.Walks, walk => Tour.Walks[walk](new Tour(options.Languages, TakePicture)));
Console.WriteLine($"{pictures} pictures in {Path.GetFullPath(options.Folder)}");
return 0;

void TakePicture(TestGame game, string stop)
{
    var display = game.Host.Engine.Display;
    var size = display.WindowSize;
    // Resizing needs a step before the picture, and another after the old size returns.
    display.WindowSize = Screen.DesignSize * (options.Width / Screen.DesignSize.X);
    game.Step();
    game.Screenshot(Path.Combine(options.Folder, Localization.Current.Language.Tag, $"{stop.ToLowerInvariant()}.png"));
    display.WindowSize = size;
    game.Step();
    Interlocked.Increment(ref pictures);
}
