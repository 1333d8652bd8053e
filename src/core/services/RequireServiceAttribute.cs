namespace Korvelin.Core;

/// <summary>Makes a service wait for every service of the given class or interface before it starts.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequireServiceAttribute(Type service, bool atleastOne = true) : Attribute
{
    public Type Service { get; } = service;

    /// <summary>Whether it is an error that no bound service matches.</summary>
    public bool AtleastOne { get; } = atleastOne;
}
