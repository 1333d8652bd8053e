namespace Korvelin.Platform;

/// <summary>One value of a container: an instance, or a factory that makes it on first request.</summary>
internal sealed class Binding
{
    public object? Instance { get; set; }

    public Func<object>? Factory { get; init; }
}
