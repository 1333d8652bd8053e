/*
 * Brings the application up from Awake, which sets the engine's frame rate and screen and then has
 * RunContext find the scene's SceneContext, add the installers and run it. With more than one
 * scene loaded it restarts its own scene and does none of this. A failure to run aborts the engine
 * and is then thrown on.
 */
using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>Prepares the engine and runs the start scene's container. Add it last, so that the rest is awake.</summary>
public sealed class Bootstrapper : Component
{
    private const int TargetFrameRate = 60;

    public required CoreInstaller CoreInstaller { get; init; }

    public IInstaller? DebugInstaller { get; init; }

    protected override void Awake()
    {
        var engine = Engine.Current;
        if (engine.Scenes.Loaded.Count > 1)
        {
            Log.Warning($"Multiple scenes are currently loaded. Force open {Owner.Scene.Name}");
            engine.Scenes.Restart(Owner.Scene.Name);
            return;
        }

        engine.TargetFrameRate = TargetFrameRate;
        engine.Host.Shell.KeepScreenAwake = true;
        try
        {
            RunContext();
        }
        catch (Exception exception)
        {
            // Nothing would ever take the static splash away.
            engine.Abort("The game could not start.", exception);
            throw;
        }
    }

    private void RunContext()
    {
        // An inactive context is found too; with none, the throw ends in Awake's abort.
        var context = Owner.Scene.FindFirstComponentOfType<SceneContext>(includeInactive: true)
            ?? throw new InvalidOperationException($"Add a {nameof(SceneContext)} to the scene {Owner.Scene.Name}.");
        // Installers must be in the list before Run is called.
        context.Installers.Add(CoreInstaller);
        if (DebugInstaller is not null)
            context.Installers.Add(DebugInstaller);
        context.Run();
    }
}
