namespace PearlLane.Game.Arcade.ArcadeMiniGames;

/// <summary>A display of digits, each showing one tile of a strip of the ten and a dash.</summary>
public sealed class Number : Component
{
    /// <summary>The strip's tiles: the digits 0 to 9, then the dash.</summary>
    public const int Tiles = 11;

    private const float TileWidth = 1f / Tiles;

    private Material[] scoreDigitMaterials = [];
    private bool init;
    private int value;

    /// <summary>Least significant first.</summary>
    public required MeshRenderer[] scoreDigits { get; init; }

    /// <summary>Shows dashes for 0, as a place in a table that nobody has taken yet.</summary>
    public bool DashesForNothing { get; init; }

    public int Value
    {
        get => value;
        set
        {
            Initialize();
            Set(value);
        }
    }

    public void Initialize()
    {
        if (init) return;
        init = true;
        scoreDigitMaterials = Array.ConvertAll(scoreDigits, digit => digit.MaterialOverride!);
        if (DashesForNothing) Show(value);
    }

    public void Set(int value)
    {
        if (value != this.value) Show(value);
    }

    public void ResetValue() => Show(0);

    public void SetColor() => SetColor(Colour.White);

    public void SetColor(Colour color)
    {
        Initialize();
        foreach (var material in scoreDigitMaterials) material.BaseColour = color;
    }

    protected override void OnCreate() => Initialize();

    private void Show(int number)
    {
        value = number;
        var rest = Math.Max(number, 0);
        foreach (var material in scoreDigitMaterials)
        {
            var tile = DashesForNothing && number <= 0 ? Tiles - 1 : rest % 10;
            material.MapOffset = new Vector2(tile * TileWidth, 0);
            rest /= 10;
        }
    }
}
