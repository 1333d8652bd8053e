namespace Korvelin.Platform;

/// <summary>What the tags round a character say of it. Link is an index among the text's links.</summary>
internal readonly record struct CharacterStyle(Color? Color, int? Link, bool IsUnderlined);
