namespace Korvelin.Utilities;

/// <summary>Names an asset that is loaded on demand, such as a template in <see cref="Resources"/>.</summary>
public readonly record struct ResourceRef(string Path);
