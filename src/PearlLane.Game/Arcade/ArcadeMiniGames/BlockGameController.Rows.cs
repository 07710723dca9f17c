/*
 * Empties full rows after a piece has locked, scores them and raises the level. CheckLines removes
 * the blocks at once and starts ClearLines, which brings the rows above down in timed steps. While
 * that routine runs, isClearingLines makes PlayUpdate return early, so no piece spawns over a grid
 * that is still closing up.
 */
namespace PearlLane.Game.Arcade.ArcadeMiniGames;

// Full rows, and the score and the level that they bring.
public sealed partial class BlockGameController
{
    private const float HangSeconds = 0.5f;
    private const float RowSeconds = 0.1f;
    private const float SettleSeconds = 0.4f;
    private const float ScoreVolume = 0.5f;

    private Routine? clearing;

    /// <summary>Rows cleared towards the next level.</summary>
    public int levelCounter { get; private set; }

    public bool isClearingLines => clearing is { IsRunning: true };

    /// <param name="rows">In ascending order.</param>
    public void CheckLines(List<int> rows)
    {
        var full = rows.FindAll(row => Enumerable.Range(0, GridX).All(x => grid[x, row] is not null));
        if (full.Count == 0) return;

        foreach (var row in full)
        {
            for (var x = 0; x < GridX; x++)
            {
                grid[x, row]!.Destroy();
                grid[x, row] = null;
            }
        }
        clearing = StartRoutine(ClearLines(full));
        // One to four rows give 100, 300, 500 and 800 points before the level's factor. This comes
        // before SetLevel, so the old level counts.
        AddScore(full.Count < 4 ? 200 * full.Count - 100 : 200 * full.Count);

        levelCounter += full.Count;
        // With the default of 10, a counter of 9 plus 2 rows makes 11, which raises the level and
        // carries 1 over.
        if (levelCounter <= clearsToLevelUp) return;
        levelCounter -= clearsToLevelUp;
        SetLevel(level.Value + 1);
    }

    public void AddScore(int points)
    {
        // The factor is 1 at level 1, 1.5 at level 2 and 2 at level 3, so two rows at level 2
        // bring 450.
        Score.Value += (int)MathF.Round((level.Value * 0.5f + 0.5f) * points);
        Speaker.PlayOnce(ScoreSound, ScoreVolume);
    }

    /// <returns>Whether any block moved.</returns>
    public bool MoveAllDown(int startRow)
    {
        var hasMoved = false;
        for (var x = 0; x < GridX; x++)
        {
            for (var row = startRow; row < GridY - 1; row++)
            {
                // The error is the finding; the stray block is left where it is.
                if (row == startRow && grid[x, row] is not null)
                {
                    Log.Error("should have been destroyed");
                    continue;
                }
                // Empty cells are copied down too, so gaps keep their shape. The node moves with
                // its entry to keep picture and grid in step.
                if ((grid[x, row] = grid[x, row + 1]) is not { } block) continue;
                block.LocalPosition += Pos.Down.ToVector();
                hasMoved = true;
            }
            // Nothing lies above the top row; uncleared, its block would stand in two rows.
            grid[x, GridY - 1] = null;
        }
        return hasMoved;
    }

    private IEnumerator<Wait> ClearLines(List<int> rows)
    {
        yield return Wait.Seconds(HangSeconds);
        // Rows 2 and 4 are closed by calls for 2 and then 3, which is why the order must ascend.
        for (var i = 0; i < rows.Count; i++)
        {
            if (i > 0 && rows[i] < rows[i - 1]) Log.Error("not in order");

            // Each row that has gone has brought the later ones down by one.
            MoveAllDown(rows[i] - i);
            yield return Wait.Seconds(RowSeconds);
        }
        yield return Wait.Seconds(SettleSeconds);
    }

    private void SetLevel(int number)
    {
        level.Value = number;
        // With the defaults, level 1 waits 1 second a row and level 3 waits 0.64.
        fallDelay = startFallDelay * MathF.Pow(fallDelayMultiplier, number - 1);
    }
}
