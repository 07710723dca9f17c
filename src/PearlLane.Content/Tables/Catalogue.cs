using System.Text.Json;
using System.Text.Json.Serialization;
using PearlLane.Content.Icons;
using PearlLane.Game;
using PearlLane.Game.Core.Data;

namespace PearlLane.Content.Tables;

/// <summary>What the shop sells and buys: the tables of this folder, each row joined with its name's term and its icon.</summary>
public static class Catalogue
{
    private static readonly ItemType[] InEveryDrink = [ItemType.Ice, ItemType.Seal, ItemType.Straw];

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        RespectRequiredConstructorParameters = true,
    };

    public static IReadOnlyList<Product_Menu_Item> Drinks { get; } = Read<DrinkRow>("Drinks").ConvertAll(row => new Product_Menu_Item
    {
        MenuType = row.Drink,
        ItemNameTranslation = $"Drink_{row.Drink}",
        LicenseType = row.Licence,
        IngredientsNeeded = [.. row.Recipe, .. InEveryDrink],
        Price = row.Price,
        Icon = DrinkIcons.Of(row.Drink),
    });

    /// <summary>In the order of the drink line, which is also the order in which recipes list them.</summary>
    public static IReadOnlyList<Ingredient> Ingredients { get; } =
    [
        .. Read<ItemType>("Ingredients").Select((item, place) => new Ingredient
        {
            ItemType = item,
            ItemNameTranslation = TermOf(item),
            Icon = ItemIcons.Of(item),
            PriorityNumber_ForListing = place,
        }),
    ];

    public static ListAllShopItems Stock { get; } = new(Read<StockRow>("Stock").ConvertAll(row => new ShopItem
    {
        ItemType = row.Item,
        ItemNameTranslation = TermOf(row.Item),
        ItemAmount = row.Units,
        Price = row.UnitPrice,
        Icon_Sprite = ItemIcons.Of(row.Item),
    }));

    public static IReadOnlyList<License> Licences { get; } =
        Read<LicenceRow>("Licences").ConvertAll(row => new License(row.Licence, LicenceIcons.Of(row.Licence), row.Price, row.Level));

    /// <summary>All that can be poured, and the band that red beans form.</summary>
    public static IReadOnlyList<LiquidTypeSO> Liquids { get; } = Read<LiquidRow>("Liquids").ConvertAll(row => new LiquidTypeSO
    {
        LiquidType = row.Liquid,
        AmountInCup = row.Amount,
        Density = row.Density,
        Color = Colour.Hex(Convert.ToUInt32(row.Colour, 16)).WithAlpha(row.Opacity),
        Color_AfterMix = Colour.Hex(Convert.ToUInt32(row.Mixed, 16)).WithAlpha(row.Opacity),
    });

    /// <summary>The orders that the first day begins with.</summary>
    public static IReadOnlyList<List<Product_Menu_Item>> FirstOrders { get; } =
        Read<List<MenuType>>("FirstOrders").ConvertAll(order => order.ConvertAll(Drink));

    public static Product_Menu_Item Drink(MenuType type) =>
        Drinks.FirstOrDefault(drink => drink.MenuType == type) ?? throw Missing($"recipe for {type}");

    public static Ingredient Ingredient(ItemType type) =>
        Ingredients.FirstOrDefault(ingredient => ingredient.ItemType == type) ?? throw Missing($"ingredient record for {type}");

    public static LiquidTypeSO Liquid(ItemType type) =>
        Liquids.FirstOrDefault(liquid => liquid.LiquidType == type) ?? throw Missing($"liquid record for {type}");

    public static string TermOf(ItemType item) => $"Item_{item}";

    /// <summary>The props are built from these rows, so a missing one stops the scene, and the content check says which it was.</summary>
    private static KeyNotFoundException Missing(string what) => new($"There is no {what}.");

    private static List<T> Read<T>(string table)
    {
        using var stream = typeof(Catalogue).Assembly.GetManifestResourceStream($"Tables/{table}.json")!;
        return JsonSerializer.Deserialize<List<T>>(stream, Format)!;
    }

    private sealed record DrinkRow(MenuType Drink, LicenseType Licence, float Price, ItemType[] Recipe);

    private sealed record StockRow(ItemType Item, int Units, float UnitPrice);

    private sealed record LiquidRow(ItemType Liquid, float Amount, float Density, string Colour, string Mixed, float Opacity);

    private sealed record LicenceRow(LicenseType Licence, int Level, float Price);
}
