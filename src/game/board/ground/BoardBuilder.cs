/*
 * Sets up the board's scene objects in two steps. Build creates the board with its frame and two
 * empty containers, and BuildGround then needs the settings it returned, because the ground is
 * hung under the Cells container.
 */
namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Builds the board's containers, its frame and its checkered ground.</summary>
internal static class BoardBuilder
{
    /// <summary>
    /// Converts 16 design units to the world units that the scene is laid out in.
    /// </summary>
    private const float FrameWidth = 16 / Screen.DesignUnitsPerWorldUnit;

    public static BoardSettings Build(SceneObject world)
    {
        var board = new SceneObject("Board", world);
        return board.Add(new BoardSettings
        {
            Area = new Vector2(5, 7),
            Tile = board.AddSprite("scenery/board_frame", SortingOrders.BoardFrame),
            CellsContainer = new SceneObject("Cells", board).Transform,
            WaveContainer = new SceneObject("Wave", board).Transform,
        });
    }

    public static BoardGround BuildGround(BoardSettings board) =>
        new SceneObject("Ground", board.CellsContainer.Owner).Add(new BoardGround
        {
            Light = Sprite.Load("scenery/tile_light"),
            Dark = Sprite.Load("scenery/tile_dark"),
            Hole = Sprite.Load("scenery/hole"),
            FrameWidth = FrameWidth,
        });
}
