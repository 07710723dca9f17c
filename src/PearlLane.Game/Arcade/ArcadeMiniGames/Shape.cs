/*
 * Holds a piece as absolute grid cells around a centre, which is its pivot. A move or a turn works
 * out new cells, tests them against the grid and places them only if all are free. Tick applies
 * the input and the fall, and a piece that cannot go down hands its blocks to the grid through
 * AddToGrid, which has the controller check the rows.
 */
namespace PearlLane.Game.Arcade.ArcadeMiniGames;

/// <summary>One piece: falling, held or shown as the next. A grid holds the blocks that have locked, by column and row.</summary>
public sealed class Shape : Component
{
    private const float SoftDropSpeed = 10;

    private readonly List<Node> blocks = [];
    private BlockGameController blockGameController = null!;
    private InputController? inputController;
    private float fallDelayRemaining;

    /// <summary>
    /// Each cell's offset from the centre carries the piece's rotation, so Reset moves a piece
    /// without turning it back.
    /// </summary>
    public required Pos[] cells { get; set; }
    public required Pos centre { get; set; }
    public required Template block { get; init; }

    /// <summary>
    /// Cells outside the grid count as taken, which makes walls and floor solid. The bounds come
    /// first, so the lookup cannot overrun.
    /// </summary>
    public static bool IsEmpty(Node?[,] playGrid, Pos cell) =>
        cell.x >= 0 && cell.x < playGrid.GetLength(0) && cell.y >= 0 && cell.y < playGrid.GetLength(1) && playGrid[cell.x, cell.y] is null;

    /// <summary>
    /// Must run before any other use: Reset needs the controller, and Place needs one block for
    /// each cell, in the same order.
    /// </summary>
    public void Instantiate(int x, int y, BlockGameController blockGameController, InputController? inputController)
    {
        (this.blockGameController, this.inputController) = (blockGameController, inputController);
        blocks.AddRange(cells.Select(_ => Node.Instantiate(block)));
        Reset(x, y);
    }

    public void Reset(int x, int y)
    {
        Place(CellsAround(new Pos(x, y)), new Pos(x, y));
        // The first row takes twice the usual delay, after a spawn and after a swap alike.
        fallDelayRemaining = 2 * blockGameController.fallDelay;
    }

    /// <returns>False once the piece has locked.</returns>
    public bool Tick(Node?[,] playGrid)
    {
        // Only a piece made with an input may be ticked; the next-piece display has none.
        var input = inputController!;
        if (input.LeftStart) Move(playGrid, Pos.Left);
        if (input.RightStart) Move(playGrid, Pos.Right);
        if (input.AStart) TurnLeft(playGrid);
        else if (input.BStart) TurnRight(playGrid);

        // Holding down runs the delay 11 times as fast, so 1 second shrinks to about 0.09. A fresh
        // press skips the rest of the delay.
        fallDelayRemaining -= Clock.Delta * (input.Down ? 1 + SoftDropSpeed : 1);
        if (!input.DownStart && fallDelayRemaining > 0) return true;

        fallDelayRemaining = blockGameController.fallDelay;
        if (Move(playGrid, Pos.Down)) return true;
        AddToGrid(playGrid);
        return false;
    }

    public bool Move(Node?[,] playGrid, Pos direction) => TryPlace(playGrid, CellsAround(centre + direction), centre + direction);

    /// <summary>
    /// An offset of (1, 0) becomes (0, 1), a quarter turn anticlockwise; TurnRight gives (0, -1).
    /// </summary>
    public void TurnLeft(Node?[,] playGrid) => Turn(playGrid, offset => new Pos(-offset.y, offset.x));

    public void TurnRight(Node?[,] playGrid) => Turn(playGrid, offset => new Pos(offset.y, -offset.x));

    public bool Check(Node?[,] playGrid) => FitsAt(playGrid, centre);

    public bool FitsAt(Node?[,] playGrid, Pos place) => AreEmpty(playGrid, CellsAround(place));

    public void AddToGrid(Node?[,] playGrid)
    {
        foreach (var (cell, locked) in cells.Zip(blocks))
        {
            if (playGrid[cell.x, cell.y] is not null) Log.Error("overlapping blocks");
            playGrid[cell.x, cell.y] = locked;
            locked.SetParent(blockGameController.PlayField, keepWorldPose: false);
            // Set after the change of parent, since it is relative to the play field.
            locked.LocalPosition = cell.ToVector();
        }
        // Runs once all blocks are in the grid. Each row may appear only once: a flat piece has
        // several cells in one row, and a repeated full row would be emptied twice and fail on the
        // null cells.
        blockGameController.CheckLines([.. cells.Select(cell => cell.y).Distinct().Order()]);
    }

    private static bool AreEmpty(Node?[,] playGrid, Pos[] wanted) => Array.TrueForAll(wanted, cell => IsEmpty(playGrid, cell));

    private Pos[] CellsAround(Pos place) => Array.ConvertAll(cells, cell => cell - centre + place);

    /// <summary>
    /// A piece that looks the same turned, as the square does, turns in place: turned about its pivot block it would step a column
    /// aside or a row down.
    /// </summary>
    private void Turn(Node?[,] playGrid, Func<Pos, Pos> turn)
    {
        var turned = Array.ConvertAll(cells, cell => centre + turn(cell - centre));
        if (!LooksTheSame(turned, cells)) TryPlace(playGrid, turned, centre);
    }

    private static bool LooksTheSame(Pos[] some, Pos[] others)
    {
        // Lines up the lower left corners before comparing. A square on columns 0 and 1 turned
        // left about (0, 0) lands on columns -1 and 0; a shift of (1, 0) makes the two match.
        var shift = LowerLeft(others) - LowerLeft(some);
        return Array.TrueForAll(some, cell => others.Contains(cell + shift));
    }

    private static Pos LowerLeft(Pos[] cells) => new(cells.Min(cell => cell.x), cells.Min(cell => cell.y));

    private bool TryPlace(Node?[,] playGrid, Pos[] newCells, Pos newCentre)
    {
        // A move or turn that does not fit leaves the piece as it was.
        var fits = AreEmpty(playGrid, newCells);
        if (fits) Place(newCells, newCentre);
        return fits;
    }

    /// <summary>
    /// Tests nothing, so Reset can put a piece outside the grid, as the hold and next places are.
    /// </summary>
    private void Place(Pos[] newCells, Pos newCentre)
    {
        (cells, centre) = (newCells, newCentre);
        Node.LocalPosition = centre.ToVector();
        for (var i = 0; i < cells.Length; i++) blocks[i].LocalPosition = (cells[i] - centre).ToVector();
    }
}
