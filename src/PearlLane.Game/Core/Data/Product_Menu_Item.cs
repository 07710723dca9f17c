namespace PearlLane.Game.Core.Data;

/// <summary>One drink of the register's menu.</summary>
public sealed class Product_Menu_Item : NamedData
{
    public MenuType MenuType { get; init; }
    public LicenseType LicenseType { get; init; }

    /// <summary>Exactly what a served cup must hold, in any order.</summary>
    public IReadOnlyList<ItemType> IngredientsNeeded { get; init; } = [];

    public float Price { get; init; }
    public Sprite? Icon { get; init; }
}
