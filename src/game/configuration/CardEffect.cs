using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Configs;

/// <summary>What one bonus card does.</summary>
/// <param name="Piece">The kind of piece that it applies to; null for a card that applies to the whole game.</param>
public readonly record struct CardEffect(BonusCardType Kind, CellType? Piece, int Value);
