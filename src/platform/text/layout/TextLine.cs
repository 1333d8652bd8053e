namespace Korvelin.Platform;

/// <summary>The glyphs from Start up to End, and their width in ems without trailing spaces.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
