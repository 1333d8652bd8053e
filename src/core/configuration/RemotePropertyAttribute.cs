namespace Korvelin.Core;

/// <summary>Lets the remote configuration replace this property of an entry.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class RemotePropertyAttribute(string id) : Attribute
{
    /// <summary>The remote key, unique across all entries.</summary>
    public string Id { get; } = id;
}
