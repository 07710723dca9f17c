namespace PearlLane.Game.Core.Data;

/// <summary>A menu item of the snack kitchen.</summary>
public sealed class FoodMenu : NamedData
{
    public FoodCategory FoodCategory { get; init; }

    /// <summary>No snack is on the menu that customers order from, so no snack has one and nothing reads it.</summary>
    public MenuType menuType { get; init; }

    /// <summary>The box or cup that it is served in.</summary>
    public ItemType ContainerType { get; init; }

    public IReadOnlyList<ItemType> IngredientsNeeded { get; init; } = [];
    public float Price { get; init; }
    public Sprite? Icon { get; init; }

    /// <summary>No snack is ever shown among the HUD's orders, so none has this picture and nothing reads it.</summary>
    public Sprite? IconMain_ForHUD { get; init; }
}
