/*
 * Plays the falling-block game on a grid shared with Shape, which tests its moves against it and
 * writes its blocks into it on locking. StartGame fills the bag of coming pieces and spawns the
 * first; PlayUpdate then ticks the falling one. When Tick reports a lock, shape becomes null, and
 * the next update that finds no rows clearing spawns a successor. A spawn that does not fit ends
 * the game, and OnGameOver empties the field for the next one.
 */
namespace PearlLane.Game.Arcade.ArcadeMiniGames;

/// <summary>The falling-block game. One cell of the grid is one unit of the play field's own space.</summary>
public sealed partial class BlockGameController : BaseController
{
    /// <summary>The top row lies above the visible field.</summary>
    public const int GridY = 21;

    private static readonly Pos HoldPlace = new(-5, 10);

    /// <summary>
    /// The first entry is the piece on show and the next to spawn. SpawnShape needs at least one
    /// and refills the list before it returns to play.
    /// </summary>
    private List<Template> nextShapes = [];
    private bool canSwitch = true;

    public required Template[] shapes { get; init; }
    public int bagSize { get; init => field = Math.Max(value, 1); } = 3;
    public int GridX { get; init; } = 10;
    public required Node GridBG { get; init; }
    public required Node GridBorder { get; init; }
    public required Number level { get; init; }
    public int clearsToLevelUp { get; init; } = 10;
    public float startFallDelay { get; init; } = 1;
    public float fallDelayMultiplier { get; init; } = 0.8f;
    public required SoundClip LandSound { get; init; }
    public required SoundClip ScoreSound { get; init; }

    public Node?[,] grid { get; private set; } = null!;
    public Shape? shape { get; private set; }
    public Shape? holdShape { get; private set; }
    public Shape? nextShapeDisplay { get; private set; }
    public float fallDelay { get; private set; } = 1;

    private Pos SpawnPlace => new(GridX / 2, 18);

    public void CreateShapesBag()
    {
        // Drawing without replacement evens out the luck: with seven templates and a bagSize of 3,
        // each comes three times in 21 pieces.
        var bag = Enumerable.Repeat(shapes, bagSize).SelectMany(set => set).ToList();
        while (bag.Count > 0)
        {
            var index = App.Random.Range(0, bag.Count);
            nextShapes.Add(bag[index]);
            bag.RemoveAt(index);
        }
    }

    public void SpawnShape()
    {
        shape = MakeNextShape(SpawnPlace, inputController);
        nextShapes.RemoveAt(0);
        if (!shape.Check(grid))
        {
            // The piece stays in shape, so OnGameOver can destroy it.
            StartRoutine(GameOver(false, null));
            return;
        }

        nextShapeDisplay?.Node.Destroy();
        // The refill must come before the display, which reads the first entry.
        if (nextShapes.Count == 0) CreateShapesBag();
        nextShapeDisplay = MakeNextShape(new Pos(GridX + 4, 10), null);
    }

    protected override void OnCreate()
    {
        const int VisibleRows = GridY - 1;
        const float BorderWidth = 0.4f;

        // The field is drawn for ten columns; any other width is centred on the same spot.
        var shift = Vector3.UnitX * (GridX - 10) * 0.5f;
        foreach (var child in PlayField.Children) child.LocalPosition += shift;
        PlayField.LocalPosition -= shift;

        grid = new Node?[GridX, GridY];
        GridBG.LocalScale = new Vector3(GridX, VisibleRows, 1);
        // Cells are centred on whole coordinates, so ten columns run from 0 to 9 with their middle
        // at 4.5, and twenty rows have theirs at 9.5.
        GridBG.LocalPosition = new Vector3((GridX - 1) * 0.5f, (VisibleRows - 1) * 0.5f, GridBG.LocalPosition.Z);
        GridBorder.LocalScale = GridBG.LocalScale + new Vector3(BorderWidth, BorderWidth, 0);
        GridBorder.LocalPosition = GridBG.LocalPosition with { Z = GridBorder.LocalPosition.Z };
    }

    protected override void StartGame()
    {
        nextShapes = [];
        CreateShapesBag();
        (levelCounter, canSwitch) = (0, true);
        // Must precede the spawn, because a piece takes its first delay from fallDelay.
        SetLevel(1);
        SpawnShape();
    }

    protected override void PlayUpdate()
    {
        if (isClearingLines) return;
        if (shape is not null && canSwitch && inputController.XStart) Hold(shape);
        // The shape is null after a lock, or after a Hold that had no piece to give back; either
        // way the next one spawns in this update.
        if (shape is null)
        {
            Speaker.PlayOnce(LandSound);
            canSwitch = true;
            SpawnShape();
        }

        // A piece whose spawn has ended the game neither locks nor scores.
        if (!playing || shape!.Tick(grid)) return;
        // The locked blocks now belong to the play field, so they outlive the piece's node.
        shape.Node.Destroy();
        shape = null;
    }

    protected override void OnGameOver()
    {
        // Stopped first, so the routine does not go on shifting rows in the emptied grid.
        clearing?.Stop();
        foreach (var block in grid) block?.Destroy();
        Array.Clear(grid);
        foreach (var piece in (Shape?[])[shape, holdShape, nextShapeDisplay]) piece?.Node.Destroy();
        shape = holdShape = nextShapeDisplay = null;
    }

    private void Hold(Shape falling)
    {
        // With nothing held the comparison is false and the swap goes ahead. A held piece that
        // does not fit at the spawn place refuses it, and canSwitch stays true.
        if (holdShape?.FitsAt(grid, SpawnPlace) == false) return;

        holdShape?.Reset(SpawnPlace.x, SpawnPlace.y);
        falling.Reset(HoldPlace.x, HoldPlace.y);
        (shape, holdShape, canSwitch) = (holdShape, falling, false);
    }

    private Shape MakeNextShape(Pos place, InputController? input)
    {
        // Leaves the entry in the list; SpawnShape removes it.
        var piece = PlayField.Instantiate(nextShapes[0]).Get<Shape>();
        piece.Instantiate(place.x, place.y, this, input);
        return piece;
    }
}
