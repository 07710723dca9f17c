/*
 * Plays the arcade's block game through the playtester's hands. After StepUpToArcade, PlacePiece
 * handles one falling piece per call: it scores each turn and column with Badness and steers to
 * the cheapest. LoseArcadeGame instead holds the stick down until the game is over.
 */
using PearlLane.Content.Shop;
using PearlLane.Game.Arcade.ArcadeMiniGames;

namespace PearlLane.Playtest.Scripts;

public static class ArcadeScripts
{
    public static BlockGameController BlockGame => App.Scenes.FindAll<BlockGameController>().Single();

    extension(Playtester play)
    {
        public void StepUpToArcade()
        {
            play.WalkTo(ShopPlan.Arcade + Vector3.UnitX * 1.1f);
            play.LookAt(ShopPlan.Arcade + Vector3.UnitY * 1.35f);
            play.Interact();
        }

        /// <summary>Turns and steers the falling piece to where it lies best, and drops it there.</summary>
        public void PlacePiece(BlockGameController game)
        {
            play.Until("a piece fell", () => game.shape is not null);
            var piece = game.shape!;
            // MinBy keeps the first of equal scores, so a tie goes to fewer turns, then to the
            // lower column.
            var (turns, column) = Enumerable.Range(0, 4)
                .SelectMany(turn => Enumerable.Range(0, game.GridX).Select(x => (Turns: turn, Column: x)))
                .MinBy(choice => Badness(game.grid, piece, choice.Turns, choice.Column));

            for (var i = 0; i < turns; i++) play.Tap(play.Hands.SetArcadeTurn);
            // The number of pushes is fixed before the first one: from centre 5 to column 2 it is
            // three, to the left.
            for (var i = Math.Abs(column - piece.centre.x); i > 0; i--) play.Steer(new Vector2(Math.Sign(column - piece.centre.x), 0));
            while (game.shape == piece && game.playing) play.Steer(-Vector2.UnitY);
        }

        public void LoseArcadeGame(BlockGameController game)
        {
            play.Hands.Steer(-Vector2.UnitY);
            play.Until("the well was full", () => game.gameOver, patience: 90);
            play.Hands.Steer(Vector2.Zero);
        }
    }

    /// <summary>Low is good, and covering an empty cell is bad.</summary>
    private static float Badness(Node?[,] grid, Shape piece, int turns, int column)
    {
        var cells = piece.cells.Select(cell => cell - piece.centre).ToArray();
        // One quarter turn about the centre takes (1, 0) to (0, 1), and the next to (-1, 0).
        for (var i = 0; i < turns; i++) cells = Array.ConvertAll(cells, cell => new Pos(-cell.y, cell.x));
        cells = Array.ConvertAll(cells, cell => cell + piece.centre with { x = column });
        // Cells that do not fit at the piece's present height rule the choice out.
        if (!cells.All(cell => Shape.IsEmpty(grid, cell))) return float.MaxValue;

        while (cells.All(cell => Shape.IsEmpty(grid, cell + Pos.Down))) cells = Array.ConvertAll(cells, cell => cell + Pos.Down);
        // Four cells resting at y = 1 over one gap score 4 + 12 = 16.
        var covered = cells.Count(cell => Shape.IsEmpty(grid, cell + Pos.Down) && !cells.Contains(cell + Pos.Down));
        return cells.Sum(cell => cell.y) + 12 * covered;
    }
}
