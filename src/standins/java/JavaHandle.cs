using System.Globalization;
using System.Reflection;
using Korvelin.Brannoch;

namespace Korvelin.StandIns;

/// <summary>Lets an object of ours be called by Java's names.</summary>
/// <remarks>
/// <c>doIt</c> is the method <c>DoIt</c>. Failing that, <c>getSize</c> reads the property or field <c>Size</c>,
/// <c>isOpen</c> reads <c>IsOpen</c>, and <c>getValue</c> on an enumeration gives its number.
/// </remarks>
internal sealed class JavaHandle(object target) : IJavaObject
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
    private const string GetterPrefix = "get";

    private bool _released;

    private object Target => _released ? throw new ObjectDisposedException(target.GetType().Name) : target;

    public object? Call(string method, params object?[] arguments)
    {
        if (Target is Enum constant && method == "getValue")
            return Convert.ToInt32(constant, CultureInfo.InvariantCulture);

        if (FindMethod(method, arguments.Length) is { } found)
        {
            var values = Array.ConvertAll(arguments, value => value is JavaHandle handle ? handle.Target : value);
            return Wrap(found.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, values, null));
        }

        var name = method.StartsWith(GetterPrefix, StringComparison.Ordinal) ? method[GetterPrefix.Length..] : method;
        return arguments is [] && TryRead(name, out var result)
            ? result
            : throw new MissingMethodException(Target.GetType().Name, method);
    }

    public object? GetField(string name) =>
        TryRead(name, out var value) ? value : throw new MissingFieldException(Target.GetType().Name, name);

    public void Dispose() => _released = true;

    private static object? Wrap(object? value) =>
        value is null or string or bool or int or double ? value : new JavaHandle(value);

    // Methods of object itself are passed over, or getType would find .NET's own GetType.
    private MethodInfo? FindMethod(string name, int argumentCount) => Target.GetType()
        .GetMember(name, MemberTypes.Method, Members)
        .Cast<MethodInfo>()
        .Where(method => method.DeclaringType != typeof(object))
        .FirstOrDefault(method => method.GetParameters().Length == argumentCount);

    private bool TryRead(string name, out object? value)
    {
        var property = Target.GetType().GetProperty(name, Members);
        var field = Target.GetType().GetField(name, Members);
        value = Wrap(property?.GetValue(Target) ?? field?.GetValue(Target));
        return property is not null || field is not null;
    }
}
