/*
 * Pins the grid's enumeration order, its bounds and the direction helpers, with y growing upwards.
 */
namespace Zoradi.Tests.Rules;

public sealed class GridTests
{
    [Fact]
    public void A_grid_enumerates_rows_from_the_bottom_and_never_wraps_round_an_edge()
    {
        var grid = new RegularGrid<char>(3, 2, '.');
        grid[(1, 1)] = 'x';

        // Width 3 puts (1, 1) at index 1 * 3 + 1 = 4.
        Assert.Equal("....x.", string.Concat(grid));
        Assert.Equal((1, 1), grid.GetCoords().ElementAt(4));
        // Unchecked, (3, 0) would land on index 3, which is (0, 1), and (-1, 1) on index 2.
        Assert.Throws<IndexOutOfRangeException>(() => grid[3, 0]);
        Assert.Throws<IndexOutOfRangeException>(() => grid[-1, 1]);
    }

    [Fact]
    public void Neighbours_go_clockwise_from_the_left_and_directions_lead_there_and_back()
    {
        var neighbours = (0, 0).GetNeighbors(includeDiagonals: true).ToList();
        Assert.Equal([(-1, 0), (-1, 1), (0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1)], neighbours);
        // Reversing the direction from the origin to a neighbour must lead from that neighbour
        // back to the origin.
        Assert.All(
            neighbours, next => Assert.Equal((0, 0), next.GetNeighbor((0, 0).GetDirectionTo(next, true).Reverse())));
        Assert.Equal(Direction.None, (2, 2).GetDirectionTo((3, 3), includeDiagonals: false));
        Assert.Throws<ArgumentOutOfRangeException>("direction", () => Direction.None.Reverse());
    }
}
