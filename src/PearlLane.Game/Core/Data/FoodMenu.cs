namespace PearlLane.Game.Core.Data;

/// <summary>A menu item of the snack kitchen.</summary>
public sealed class FoodMenu : NamedData
{
    public FoodCategory FoodCategory { get; init; }
    public MenuType menuType { get; init; }

    /// <summary>The box or cup that it is served in.</summary>
    public ItemType ContainerType { get; init; }

    public IReadOnlyList<ItemType> IngredientsNeeded { get; init; } = [];
    public float Price { get; init; }
    public Sprite? Icon { get; init; }
    public Sprite? IconMain_ForHUD { get; init; }
}
