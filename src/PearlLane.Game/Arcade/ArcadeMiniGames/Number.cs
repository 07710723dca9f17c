namespace PearlLane.Game.Arcade.ArcadeMiniGames;

/// <summary>A display of digits, each showing one tile of a strip of the ten.</summary>
public sealed class Number : Component
{
    private const float TileWidth = 0.1f;

    private Material[] scoreDigitMaterials = [];
    private bool init;
    private int value;

    /// <summary>Least significant first.</summary>
    public required MeshRenderer[] scoreDigits { get; init; }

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
            material.MapOffset = new Vector2(rest % 10 * TileWidth, 0);
            rest /= 10;
        }
    }
}
