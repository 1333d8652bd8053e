using Korvelin.Brannoch;

namespace Korvelin.StandIns;

/// <summary>A bridge to Java with no Java behind it: each class name stands for an ordinary object of ours.</summary>
public sealed class JavaBridgeStandIn : IJavaBridge
{
    private readonly Dictionary<string, object> _classes = [];

    /// <param name="statics">An object whose members are the class's static methods and fields.</param>
    public void Register(string className, object statics) => _classes[className] = statics;

    public IJavaObject FindClass(string className) => new JavaHandle(
        _classes.GetValueOrDefault(className)
        ?? throw new TypeLoadException($"No stand-in is registered for the Java class {className}."));

    public IJavaObject CurrentActivity() => new JavaHandle(new { Engine.Current.Host.Application });
}
