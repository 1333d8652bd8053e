namespace Korvelin.Utilities;

/// <summary>The application's templates by path, for objects that are built on demand.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Func<Component>> _templates = [];

    private static Dictionary<string, Func<Component>> Templates => Engine.Current.Local<Resources>()._templates;

    /// <summary>Files a template under a path, in place of any that was there.</summary>
    public static ResourceRef Register(string path, Func<Component> template)
    {
        Templates[path] = template;
        return new ResourceRef(path);
    }

    /// <summary>Gives the template in the next frame, so that building it does not delay a click's frame.</summary>
    public static async Flow<Func<Component>> LoadAsync(string path)
    {
        await Flow.NextFrame();
        return Templates.GetValueOrDefault(path)
            ?? throw new InvalidOperationException($"No template is registered as \"{path}\".");
    }
}
