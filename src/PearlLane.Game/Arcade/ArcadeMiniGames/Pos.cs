namespace PearlLane.Game.Arcade.ArcadeMiniGames;

/// <summary>A cell of the grid: column from the left, row from the bottom.</summary>
public readonly record struct Pos(int x, int y)
{
    public static readonly Pos Down = new(0, -1);
    public static readonly Pos Left = new(-1, 0);
    public static readonly Pos Right = new(1, 0);

    public static Pos operator +(Pos a, Pos b) => new(a.x + b.x, a.y + b.y);

    public static Pos operator -(Pos a, Pos b) => new(a.x - b.x, a.y - b.y);

    public Vector3 ToVector() => new(x, y, 0);
}
