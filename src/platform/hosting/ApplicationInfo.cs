namespace Korvelin.Platform;

/// <summary>What the running application calls itself.</summary>
public sealed record ApplicationInfo(string ProductName, string Identifier, string Version);
