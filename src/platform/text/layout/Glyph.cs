namespace Korvelin.Platform;

/// <summary>A shaped glyph, measured in ems so that one shaping serves every size.</summary>
/// <param name="Face">Null for what takes no ink: a line break, or a character that no font has.</param>
/// <param name="Cluster">Index in the plain text of the first character of the letter it belongs to.</param>
/// <param name="Offset">From the pen, y down.</param>
internal readonly record struct Glyph(FontFace? Face, ushort Id, int Cluster, float Advance, Vector2 Offset);
