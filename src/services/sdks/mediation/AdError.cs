namespace Korvelin.Core;

/// <summary>A failure inside the SDK, in short and in full.</summary>
public sealed record AdError(string Message, string FullText);
