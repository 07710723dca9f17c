/*
 * Drives the block game inside a cabinet built in a bare scene, partly through key presses and
 * partly by calling the controller and its pieces directly. The test framework makes a new
 * instance for each case, so the constructor starts a fresh game and Dispose tears its scene down.
 * Tests prepare the grid with Fill and Put, trigger one action, and let frames or seconds pass
 * where the game works over time. Results are read from the grid, the piece's cells and the score
 * fields.
 */
using PearlLane.Content.Arcade;
using PearlLane.Game.Arcade.ArcadeMiniGames;
using PearlLane.Platform.Input;

namespace PearlLane.Tests.Game.Arcade;

public sealed class BlockGameTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so this one must stay above the next: it builds
    /// the scene in which the controller is then looked up.
    /// </summary>
    private readonly Playtester play = Playtester.InScene(root => ArcadeCabinet.Build(root.Child("Cabinet"), touch: null));
    private readonly BlockGameController game = App.Scenes.FindAll<BlockGameController>().Single();

    /// <summary>
    /// The start signal is held for a moment and then released, so that it is not still on while a
    /// test plays. The frames before it let the new components start first.
    /// </summary>
    public BlockGameTests()
    {
        play.Frames();
        var input = game.Node.Get<InputController>();
        game.Activate();
        input.InUse = input.ContinueStart = true;
        play.Frames();
        input.ContinueStart = false;
    }

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The figures fit 100, 300, 500 and 800 points for one to four rows, times 1, 1.5 and 2 at
    /// levels 1 to 3. In the third case 800 + 800 + 500 brings 11 rows and level 2 with 1 on the
    /// counter; then 1200 + 150 makes 3450 and the counter 6. The clear that raises the level is
    /// itself paid at the old one. Exactly ten rows, as in the first case, leave level 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4 }, 1700, 1, 10)]
    [InlineData(new[] { 4, 4, 1, 4 }, 2500, 2, 3)]
    [InlineData(new[] { 4, 4, 3, 4, 1 }, 3450, 2, 6)]
    [InlineData(new[] { 4, 4, 4, 4, 4, 1, 4 }, 6550, 3, 5)]
    public void Clears_score_by_rows_and_level_and_the_eleventh_row_raises_the_level(int[] clears, int score, int level, int counter)
    {
        foreach (var count in clears)
        {
            // Rows are filled from the bottom up, and a clear takes time, so the next may begin
            // when the flag has dropped; otherwise the new blocks would mix with rows still being
            // removed.
            var rows = Enumerable.Range(0, count).ToList();
            rows.ForEach(row => Fill(row));
            game.CheckLines(rows);
            play.Until("the rows were gone", () => !game.isClearingLines);
        }

        Assert.Equal((score, level, counter), (game.Score.Value, game.level.Value, game.levelCounter));
        // Each level takes a fifth off the delay: level 1 gives 1, level 2 gives 0.8 and level 3
        // gives 0.64.
        Assert.Equal(MathF.Pow(0.8f, level - 1), game.fallDelay, 1e-4f);
    }

    [Fact]
    public void What_lay_between_and_above_cleared_rows_comes_down()
    {
        // Row 1 is handed to CheckLines but holds a single block, so it must survive. That block
        // drops one row, for row 0, while the block in row 3 drops two, for rows 0 and 2.
        Fill(0);
        Fill(2);
        var (between, above) = (Put(new Pos(3, 1)), Put(new Pos(7, 3)));
        game.CheckLines([0, 1, 2]);
        play.Seconds(1.2f);

        // Enumerating the grid runs through x before y, hence column 3 before column 7. OfType
        // skips the empty cells, so this also proves that no other block is left.
        Assert.Equal([between, above], game.grid.OfType<Node>());
        Assert.Equal((between, above), (game.grid[3, 0], game.grid[7, 1]));
        Assert.Equal(new Vector3(7, 1, 0), above.LocalPosition);
    }

    /// <summary>The long piece lies flat with its pivot second from the left, so its last block starts two cells right of it.</summary>
    [Theory]
    [InlineData("turn left", 5, 5, null, null, 5, 5, 0, 2)]
    [InlineData("turn right", 5, 5, null, null, 5, 5, 0, -2)]
    [InlineData("turn left", 5, 5, 5, 7, 5, 5, 2, 0)]
    [InlineData("turn right", 5, 1, null, null, 5, 1, 2, 0)]
    [InlineData("move left", 2, 5, null, null, 1, 5, 2, 0)]
    [InlineData("move left", 1, 5, null, null, 1, 5, 2, 0)]
    [InlineData("move right", 5, 5, 8, 5, 5, 5, 2, 0)]
    [InlineData("move down", 5, 0, null, null, 5, 0, 2, 0)]
    [InlineData("left and right at once", 5, 5, null, null, 5, 5, 2, 0)]
    [InlineData("left and right at once", 5, 5, 3, 5, 6, 5, 2, 0)]
    public void A_turn_or_a_move_is_taken_whole_or_refused_whole(
        string action, int x, int y, int? blockX, int? blockY, int endX, int endY, int endDx, int endDy)
    {
        // With its pivot at 5 the piece covers columns 4 to 7. A block at 8 therefore stops a move
        // right, and one at (5, 7) stops a left turn, which would put the last block there. At
        // height 1 a right turn would reach row -1.
        var input = game.Node.Get<InputController>();
        var piece = game.PlayField.Instantiate(ArcadePieces.All[0]).Get<Shape>();
        piece.Instantiate(x, y, game, input);
        if (blockX is { } column) Put(new Pos(column, blockY!.Value));

        switch (action)
        {
            case "turn left": piece.TurnLeft(game.grid); break;
            case "turn right": piece.TurnRight(game.grid); break;
            case "move left": Assert.Equal(endX != x, piece.Move(game.grid, Pos.Left)); break;
            case "move right": Assert.Equal(endX != x, piece.Move(game.grid, Pos.Right)); break;
            case "move down": Assert.Equal(endY != y, piece.Move(game.grid, Pos.Down)); break;
            // Left is tried before right. In the open the piece goes from 5 to 4 and back to 5;
            // with a block in column 3 the left step is refused and the right one ends at 6.
            default:
                input.SetDirectionalInput(newLeft: true, newRight: true, newUp: false, newDown: false);
                Assert.True(piece.Tick(game.grid));
                break;
        }

        // The centre shows whether the piece moved and the last cell's offset shows how it is
        // turned, so a half-applied action would fail one of the two.
        Assert.Equal(new Pos(endX, endY), piece.centre);
        Assert.Equal(new Pos(endDx, endDy), piece.cells[^1] - piece.centre);
    }

    /// <summary>The square is the second piece; its pivot is its lower left block.</summary>
    [Theory]
    [InlineData("L", 5, 5)]
    [InlineData("R", 5, 5)]
    [InlineData("LL", 8, 10)]
    [InlineData("LLL", 1, 18)]
    [InlineData("RL", 3, 1)]
    public void A_square_turns_in_place(string turns, int x, int y)
    {
        var piece = game.PlayField.Instantiate(ArcadePieces.All[1]).Get<Shape>();
        piece.Instantiate(x, y, game, game.Node.Get<InputController>());
        // Compared as a set and as a sorted list, because a turn may change which block holds
        // which corner without changing the square that is seen.
        var (cells, blocks) = (piece.cells.ToHashSet(), Blocks(piece));

        foreach (var turn in turns)
        {
            if (turn == 'L') piece.TurnLeft(game.grid);
            else piece.TurnRight(game.grid);
            Assert.True(cells.SetEquals(piece.cells), $"The cells moved to {string.Join(", ", piece.cells)}.");
            Assert.Equal(blocks, Blocks(piece));
        }
    }

    /// <summary>
    /// The block at (5, 18) stands where the first piece would return, so that swap must leave both
    /// pieces as they were. Once it is gone, the first of two presses swaps and the second has to
    /// be refused; were it accepted, the pair would be back in its earlier order.
    /// </summary>
    [Fact]
    public void A_hold_swaps_once_a_piece_and_is_refused_when_the_returning_piece_would_overlap()
    {
        var first = game.shape!;
        play.Press(Key.Space);
        var turned = Offsets(first);
        play.Press(Key.Shift);
        var second = game.shape;
        for (var i = 0; i < 5; i++) play.Press(Key.Down);

        Put(new Pos(5, 18));
        play.Press(Key.Shift);
        Assert.Equal((second, first), (game.shape, game.holdShape));

        game.grid[5, 18] = null;
        play.Press(Key.Shift);
        play.Press(Key.Shift);
        Assert.Equal((first, second), (game.shape, game.holdShape));

        // It comes back as it was put aside, and waits twice the fall delay before it falls.
        Assert.Equal(turned, Offsets(first));
        // At level 1 the fall delay is one second, so the wait is two: after 1.8 seconds the piece
        // is still in row 18, and after 2.2 it has fallen once.
        play.Seconds(1.8f);
        Assert.Equal(new Pos(5, 18), first.centre);
        play.Seconds(0.4f);
        Assert.Equal(new Pos(5, 17), first.centre);
    }

    [Fact]
    public void A_piece_whose_spawn_ends_the_game_does_not_lock()
    {
        // The first piece cannot fall, so it locks where the next one must appear; a drop pressed as that one appears would lock it.
        Fill(17, except: 0);
        play.Until("the first piece locked", () => game.shape is null);
        App.Input.Queue.SetKey(Key.Down, true);
        play.Frames();

        Assert.True(game.gameOver);
        // Nine blocks come from the row with its gap and four from the first piece. A second piece
        // that locked would raise the count.
        Assert.Equal(9 + 4, game.grid.OfType<Node>().Count());
    }

    /// <summary>
    /// A tie ranks below the score that it equals: 500 takes third place behind the 500 already
    /// there, and 10 against a last 10 gets none. The lowest entry falls off the end. Places count
    /// from 1, and -1 means no place, so a zero never enters a table of zeros.
    /// </summary>
    [Theory]
    [InlineData(new[] { 900, 500, 99, 10 }, 10, -1, new[] { 900, 500, 99, 10 })]
    [InlineData(new[] { 900, 500, 99, 10 }, 500, 3, new[] { 900, 500, 500, 99 })]
    [InlineData(new[] { 900, 500, 99, 10 }, 600, 2, new[] { 900, 600, 500, 99 })]
    [InlineData(new[] { 900, 500, 99, 10 }, 901, 1, new[] { 901, 900, 500, 99 })]
    [InlineData(new[] { 0, 0, 0, 0 }, 0, -1, new[] { 0, 0, 0, 0 })]
    [InlineData(new[] { 0, 0, 0, 0 }, 1, 1, new[] { 1, 0, 0, 0 })]
    public void A_score_takes_the_first_place_that_it_beats(int[] before, int score, int expectedPlace, int[] after)
    {
        (int Place, bool IsNew)? reported = null;
        game.OnGameEnd += (_, isNew, place) => reported = (place, isNew);
        game.SetHiScores(before);
        game.Score.Value = score;
        game.StartRoutine(game.GameOver(false, null));
        play.Until("the high scores showed", () => game.HighscoreScreen.IsActive);

        Assert.Equal((expectedPlace, expectedPlace > 0), reported);
        Assert.Equal(after, game.GetHiScores());
    }

    /// <summary>
    /// The default of -1 matches no column, since these start at 0, so the whole row is filled.
    /// </summary>
    private void Fill(int row, int except = -1)
    {
        foreach (var x in Enumerable.Range(0, game.GridX).Except([except])) Put(new Pos(x, row));
    }

    /// <summary>Where its blocks show on the play field, left to right and bottom to top.</summary>
    private static List<Vector3> Blocks(Shape piece) =>
        [.. piece.Node.Children.Select(block => block.Position).Order(Comparer<Vector3>.Create((a, b) => (a.X, a.Y).CompareTo((b.X, b.Y))))];

    /// <summary>
    /// Relative to the centre, so two results can be compared for how the piece is turned, wherever
    /// it stands.
    /// </summary>
    private static Pos[] Offsets(Shape piece) => Array.ConvertAll(piece.cells, cell => cell - piece.centre);

    /// <summary>
    /// The grid cell and the visible node are set together, as tests read both. Whatever the cell
    /// held before is overwritten in the grid.
    /// </summary>
    private Node Put(Pos cell) => game.grid[cell.x, cell.y] = game.PlayField.Child("Block", cell.ToVector());
}
