/*
 * Builds one shot for a piece's type and level: a root that carries the flight component, and a
 * child view that holds the glow and the icon. The flight moves the root, while hiding before
 * launch and an arrow's foreshortening act on the view, so glow and icon change together.
 */
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>The look of the pieces' shots. Each glows, so that it can be followed in the dark.</summary>
public static class BulletBuilder
{
    private const float GlowSize = 0.7f;

    public static WaveBullet Build(CellType type, int level)
    {
        var root = new SceneObject($"Shot {type.GetCellId(level)}");
        var view = new SceneObject("View", root);
        view.AddGlow(GlowOf(type), GlowSize, SortingOrders.Shots - 1);
        var icon = view.AddSprite($"shots/{type.ToString().ToLowerInvariant()}_{level}", SortingOrders.Shots);

        // Only a cannon's shot arcs and changes its sorting order in flight. Shift matters for
        // towers alone, since other arrows start at the given position.
        return root.Add<WaveBullet>(type == CellType.Cannon
            ? new BulletCannonball
            {
                View = view.Transform,
                BulletIcon = icon,
                SortingOrderStart = SortingOrders.Shots,
                SortingOrderFinish = SortingOrders.Shots + 1,
            }
            : new BulletArrow
            {
                View = view.Transform,
                BulletIcon = icon,
                SortingOrderStart = SortingOrders.Shots,
                IsCircleShooting = type == CellType.Tower,
                Shift = 0.15f,
            });
    }

    private static Color GlowOf(CellType type) => type switch
    {
        CellType.Cannon => WorldPalette.Firelight,
        CellType.Tower => Color.Rgb(0x7FD4FF, 0.8f),
        _ => WorldPalette.FireYellow.WithAlpha(0.8f),
    };
}
