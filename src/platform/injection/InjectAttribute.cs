namespace Korvelin.Platform;

/// <summary>Refines what a parameter of a <c>Construct</c> method asks the container for.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>The id the value was bound under.</summary>
    public object? Id { get; init; }

    /// <summary>Whether the parameter takes its default when nothing is bound.</summary>
    public bool Optional { get; init; }
}
