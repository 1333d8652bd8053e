namespace Korvelin.Platform;

/// <summary>The container has no value for a request, or more than one.</summary>
public sealed class InjectionException(string message) : InvalidOperationException(message);
