/*
 * Fixes the depth of each layer in the puzzle scene as an integer that builders pass on as
 * SortingOrder, where a higher number is drawn later and so lies on top.
 */
namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>What is drawn over what in the puzzle scene. Sprites and canvases share this one order.</summary>
public static class SortingOrders
{
    public const int Backdrop = 0;
    public const int Water = 1;
    public const int Squares = 2;
    public const int BoardFrame = 3;
    public const int Hint = 4;
    public const int Wildlife = 20;
    /// <summary>
    /// The night wash covers what is numbered below 30, while the castle, the night lights and the
    /// pieces stay above it.
    /// </summary>
    public const int NightWash = 30;
    public const int Castle = 32;
    public const int NightLights = 35;
    public const int BehindPieces = 39;
    public const int Pieces = 40;
    public const int PieceEffects = 45;
    public const int Dragons = 60;
    public const int Shots = 70;
    public const int CastleBallista = 75;
    public const int Explosions = 80;
    public const int Hud = 100;
    public const int BottomBars = 120;
    public const int Dimmer = 200;
    public const int Hand = 210;
    public const int Bubbles = 220;
    public const int Popups = 300;
}
