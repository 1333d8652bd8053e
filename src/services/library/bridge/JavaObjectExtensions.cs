namespace Korvelin.Brannoch;

/// <summary>Typed calls on Java objects.</summary>
internal static class JavaObjectExtensions
{
    /// <summary>Calls a method that must answer with a value.</summary>
    public static T Get<T>(this IJavaObject target, string method, params object?[] arguments) =>
        target.Call(method, arguments) is T value
            ? value
            : throw new InvalidOperationException($"The plugin's {method}() did not answer with {typeof(T).Name}.");

    /// <summary>Calls a method that answers with a string or null.</summary>
    public static string? Text(this IJavaObject target, string method, params object?[] arguments) =>
        (string?)target.Call(method, arguments);

    /// <summary>Calls a method that answers with an object or null, and reads the object, then releases it.</summary>
    public static T? ReadOrNull<T>(
        this IJavaObject target, Func<IJavaObject, T?> read, string method, params object?[] arguments)
        where T : class
    {
        using var result = (IJavaObject?)target.Call(method, arguments);
        return result is null ? null : read(result);
    }

    /// <summary>Calls a method that answers with a constant of a Java enum, and gives that constant's number.</summary>
    public static int EnumValue(this IJavaObject target, string method)
    {
        using var constant = target.Get<IJavaObject>(method);
        return constant.Get<int>("getValue");
    }
}
