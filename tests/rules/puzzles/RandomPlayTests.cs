/*
 * States properties that must hold for any random game: settled boards, unchanging states, undo,
 * saving and repeatability. Each test samples RandomPlay.Any and observes Run through its
 * callbacks or its returned game. Boards are compared through Describe, which covers both squares
 * and bag.
 */
using CsCheck;
using Newtonsoft.Json;

namespace Zoradi.Tests.Rules;

public sealed class RandomPlayTests
{
    [Fact]
    public void A_settled_board_holds_no_run_and_keeps_its_holes() => RandomPlay.Any.Sample(play => play.Run(game =>
    {
        var state = game.State;
        foreach (var coord in state.GetCoords())
        {
            // RandomPlay fixes only holes, so a fixed square and a hole are the same thing here.
            Assert.Equal(game.Config.InitialValues.ContainsKey(coord), state[coord].IsVoid);
            // Spawning skips the bottom row, so only row 0 may stay free.
            Assert.False(state[coord].IsEmpty && coord.Y > 0, $"{coord} is free in {BoardSketch.Of(state)}");
            Assert.False(StartsRun(state, coord, 1, 0) || StartsRun(state, coord, 0, 1), BoardSketch.Of(state));
        }
    }));

    [Fact]
    public void Reported_states_chain_and_never_change_afterwards() => RandomPlay.Any.Sample(play =>
    {
        List<(MergesState State, string Text)> seen = [];
        play.Run(onReport: (_, previous, step) =>
        {
            if (seen.Count == 0)
                seen.Add((previous, Describe(previous)));
            Assert.Same(seen[^1].State, previous);
            Assert.Same(previous, step!.Initial);
            seen.Add((step.Final, Describe(step.Final)));
        });

        // The texts were taken when each state was reported, so a state altered later no longer
        // matches its own.
        Assert.All(seen, report => Assert.Equal(report.Text, Describe(report.State)));
    });

    [Fact]
    public void Undo_restores_board_and_bag() => RandomPlay.Any.Sample(play =>
    {
        List<MergesState> history = [];
        var game = play.Run(settled => history.Add(settled.State));

        // Goes from newest to oldest. The game must hold a separate object after each undo, or
        // later play would alter the recorded state.
        foreach (var recorded in Enumerable.Reverse(history))
        {
            game.UndoGrid(recorded);
            Assert.NotSame(recorded, game.State);
            Assert.Equal(Describe(recorded), Describe(game.State));
        }
    });

    [Fact]
    public void The_saved_form_round_trips() => RandomPlay.Any.Sample(play =>
    {
        var state = play.Run().State;
        var loaded = JsonConvert.DeserializeObject<MergesState>(JsonConvert.SerializeObject(state))!;
        Assert.Equal(Describe(state), Describe(loaded));
    });

    [Fact]
    public void The_same_seed_gives_the_same_reports() =>
        RandomPlay.Any.Sample(play => Assert.Equal(Reports(play), Reports(play)));

    private static List<string> Reports(RandomPlay play)
    {
        List<string> reports = [];
        play.Run(onReport: (action, _, step) => reports.Add($"{action} {step!.GetType()} {Describe(step.Final)}"));
        return reports;
    }

    private static string Describe(MergesState state) =>
        $"{BoardSketch.Of(state)} | {string.Join(' ', state.CellsPool)}";

    /// <summary>
    /// Looks only right or up from a square, which suffices because the caller tries each square as
    /// a run's first. The far end is validated before indexing, since the grid throws outside its
    /// edges. Length 3 and level 4 repeat TestConfig's values and must change with them.
    /// </summary>
    private static bool StartsRun(MergesState state, (int X, int Y) coord, int dx, int dy) =>
        state[coord] is { IsRegular: true, Level: < 4 } cell
        && state.IsValid(coord.Shift(2 * dx, 2 * dy))
        && state[coord.Shift(dx, dy)] == cell
        && state[coord.Shift(2 * dx, 2 * dy)] == cell;
}
