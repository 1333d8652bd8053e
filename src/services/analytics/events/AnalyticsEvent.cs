using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Korvelin.Core;

/// <summary>Something worth reporting: a name fixed by the class, and text parameters set by its constructor.</summary>
/// <remarks>A subclass names its parameters in public constants, which the configuration editor lists.</remarks>
public abstract class AnalyticsEvent
{
    private static readonly ConcurrentDictionary<Type, string> EventNames = new();

    private Dictionary<string, string>? _params = [];

    public string Name => GetName(GetType());

    /// <summary>The name in the class's attribute, or the class's own name when it has none.</summary>
    public static string GetName(Type type) =>
        EventNames.GetOrAdd(type, key => key.GetCustomAttribute<AnalyticsEventAttribute>()?.Name ?? key.Name);

    public static string GetName<T>() => GetName(typeof(T));

    public static string GetName<T>(T data) where T : notnull => GetName(data.GetType());

    /// <summary>The parameters themselves, not a copy, in the order they were added.</summary>
    public Dictionary<string, string> GetParams() => _params ??= [];

    public void SetParams(Dictionary<string, string>? parameters) => _params = parameters;

    /// <exception cref="ArgumentException">The event already has a parameter of that name.</exception>
    public void AddParam(string paramName, string paramValue) => GetParams().Add(paramName, paramValue);

    /// <inheritdoc cref="AddParam(string, string)"/>
    public void AddParam(string paramName, int paramValue) =>
        AddParam(paramName, paramValue.ToString(CultureInfo.InvariantCulture));

    public override string ToString() => string.Join(
        System.Environment.NewLine,
        GetParams().Select(parameter => $"{parameter.Key}: {parameter.Value}").Prepend($"[{Name}][{GetType().Name}]:"));

    /// <summary>A copy that lacks the named parameters. This event keeps them all.</summary>
    internal AnalyticsEvent Without(IReadOnlySet<string> paramNames)
    {
        var copy = (AnalyticsEvent)MemberwiseClone();
        copy.SetParams(GetParams().Where(parameter => !paramNames.Contains(parameter.Key)).ToDictionary());
        return copy;
    }
}
