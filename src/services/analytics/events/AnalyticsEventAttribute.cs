namespace Korvelin.Core;

/// <summary>Gives an <see cref="AnalyticsEvent"/> class the name that the outside services know it by.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AnalyticsEventAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
