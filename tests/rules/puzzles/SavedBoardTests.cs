/*
 * Fixes the JSON form of a board and how much of it survives damage, then the text written to the
 * log. A ruined grid loses the whole board, while a bad square or bag entry costs only itself.
 * Most tests build JSON around one damaged fragment and check that its surroundings still load.
 * Squares enumerate from the bottom row up, so in a one-column board the first is the lowest.
 */
using Newtonsoft.Json;

namespace Zoradi.Tests.Rules;

public sealed class SavedBoardTests
{
    [Fact]
    public void A_board_is_saved_by_columns_from_the_bottom_without_type_names()
    {
        var (_, state) = TestConfig.For("# / c3");
        state.CellsPool.AddRange([CellType.Tower, CellType.Wall]);
        // Auto adds type names where the runtime type differs from the declared one; the expected
        // text shows that none may appear.
        var settings = new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.Auto };

        Assert.Equal(
            """{"CellsPool":[3,4],"Cells":{"Columns":1,"Rows":2,"Cells":"""
            + """[[{"Type":1,"Level":3},{"Type":101,"Level":0}]]}}""",
            JsonConvert.SerializeObject(state, settings));
    }

    /// <summary>
    /// The grid is in turn not an object, given a width that is no number, without cells, and short
    /// of squares. One square out of three or four is too few, while one out of two still loads in
    /// a later test.
    /// </summary>
    [Theory]
    [InlineData("7")]
    [InlineData("""{"Columns":"wide","Rows":1,"Cells":[]}""")]
    [InlineData("""{"Columns":1,"Rows":1,"Cells":null}""")]
    [InlineData("""{"Columns":1,"Rows":3,"Cells":[[{"Type":1,"Level":0}]]}""")]
    [InlineData("""{"Columns":2,"Rows":2,"Cells":[[{"Type":1,"Level":0}]]}""")]
    public void A_board_whose_grid_is_damaged_reads_as_no_board(string grid)
    {
        // A board without its grid never reaches whoever holds it, so nothing can write it back half.
        Assert.Null(JsonConvert.DeserializeObject<MergesState>($$"""{"Cells":{{grid}},"CellsPool":[3]}"""));
        // Inside a list the board becomes a null entry, and the list itself still loads.
        var held = JsonConvert.DeserializeObject<List<MergesState?>>($$"""[{"Cells":{{grid}},"CellsPool":[3]}]""")!;
        Assert.Null(Assert.Single(held));
    }

    // The square's holder gives it a piece of its own; the rest of the board stands.
    [Theory]
    [InlineData("""{"Type":1,"Level":-5}""")]
    [InlineData("""{"Level":0}""")]
    [InlineData("null")]
    [InlineData("""{"Type":40000,"Level":0}""")]
    [InlineData("""{"Type":"x","Level":0}""")]
    [InlineData("""{"Type":1,"Level":0,"Kind":1}""")]
    public void A_square_that_cannot_be_read_reads_as_no_known_piece(string square)
    {
        var grid = $$"""{"Columns":1,"Rows":2,"Cells":[[{{square}},{"Type":3,"Level":1}]]}""";
        var state = JsonConvert.DeserializeObject<MergesState>($$"""{"Cells":{{grid}},"CellsPool":[3]}""")!;
        // All these cases give the same marker, while the Tower above and the bag come through
        // whole.
        Assert.Equal([MergesCell.Unreadable, new MergesCell(CellType.Tower, 1)], state);
        Assert.Equal([CellType.Tower], state.CellsPool);
    }

    // A square that the grid lacks is one that cannot be read; one beyond its size is left out.
    [Theory]
    [InlineData("""[[{"Type":1,"Level":0}]]""", new[] { CellType.Cannon, (CellType)short.MinValue })]
    [InlineData("""[[{"Type":1,"Level":0},{"Type":3,"Level":1},{"Type":4,"Level":0}]]""", new[] { CellType.Cannon, CellType.Tower })]
    [InlineData("""[[{"Type":1,"Level":0},{"Type":3,"Level":1}],[{"Type":4,"Level":0}]]""", new[] { CellType.Cannon, CellType.Tower })]
    public void A_grid_that_lacks_a_square_or_holds_one_too_many_loses_that_alone(string cells, CellType[] kinds)
    {
        // The size says one column of two rows; the cells hold one square too few, a third row, or
        // a second column.
        var grid = $$"""{"Columns":1,"Rows":2,"Cells":{{cells}}}""";
        var state = JsonConvert.DeserializeObject<MergesState>($$"""{"Cells":{{grid}},"CellsPool":[3]}""")!;
        Assert.Equal(kinds, state.Select(square => square.Type));
    }

    // Each kind in the bag costs only itself.
    [Theory]
    [InlineData("[40000]", new CellType[0])]
    [InlineData("[3, -32769]", new[] { CellType.Tower })]
    [InlineData("[3, 1e30, \"x\", null, 4]", new[] { CellType.Tower, CellType.Wall })]
    public void A_bag_with_what_is_no_kind_loses_that_alone_and_keeps_the_grid(string bag, CellType[] kept)
    {
        var grid = """{"Columns":1,"Rows":1,"Cells":[[{"Type":3,"Level":0}]]}""";
        // Here the bag precedes the grid, the reverse of the tests above, so both orders must
        // load.
        var state = JsonConvert.DeserializeObject<MergesState>($$"""{"CellsPool":{{bag}},"Cells":{{grid}}}""")!;
        Assert.True(state.IsValid());
        Assert.Equal(kept, state.CellsPool);
    }

    [Fact]
    public void The_log_shows_the_bag_then_the_top_row_first_in_columns_of_one_width()
    {
        var (_, state) = TestConfig.For("t . / b1 c");
        // Level 10 makes "CN 10" the widest entry at five characters, so the others are padded on
        // the left with an underscore.
        state.Cells[1, 0] = new MergesCell(CellType.Cannon, 10);
        state.CellsPool.AddRange([CellType.Tower, CellType.Wall]);

        Assert.Equal(
            ["CellsPool: [TW, WL]", "[_TW 0, _EM 0]", "[_BL 1, CN 10]"],
            state.ToDiagnosticString().Split(Environment.NewLine));
    }
}
