namespace Korvelin.Brannoch;

/// <summary>The way from our code to the Java objects of native plugins.</summary>
public interface IJavaBridge
{
    /// <summary>A handle on the class of that name. Its calls and fields are the static ones.</summary>
    IJavaObject FindClass(string className);

    /// <summary>The application's current activity; the caller releases it.</summary>
    IJavaObject CurrentActivity();
}

/// <summary>A handle on a Java object or class. Disposing releases the handle, not the object.</summary>
public interface IJavaObject : IDisposable
{
    /// <summary>Calls a method by name. Strings, numbers and booleans come back as such, objects as handles.</summary>
    object? Call(string method, params object?[] arguments);

    object? GetField(string name);
}

/// <summary>An object of ours that Java code can call, as an implementation of one of its interfaces.</summary>
public interface IJavaProxy
{
    string InterfaceName { get; }

    void Invoke(string method, params object?[] arguments);
}
