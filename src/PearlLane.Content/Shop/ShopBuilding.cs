using PearlLane.Content.Street;

namespace PearlLane.Content.Shop;

/// <summary>The whole set: the shop, its back rooms, its yard and its street. It keeps hold of what redecorating changes.</summary>
public sealed record ShopBuilding(MeshRenderer Floor, Node PictureA, Node PictureB)
{
    public static ShopBuilding Build(Node parent)
    {
        var shop = parent.Child("Shop");
        ShopLighting.Build(shop);
        var floor = Shell.Build(shop);
        Storefront.Build(shop);
        Counters.Build(shop);
        CounterArea.Build(shop);
        MenuBoard.Build(shop);
        DiningArea.Build(shop);
        StockroomArea.Build(shop);
        KitchenArea.Build(shop);
        YardArea.Build(shop);
        Lane.Build(shop);
        var (pictureA, pictureB) = WallDecor.Build(shop);
        return new ShopBuilding(floor, pictureA, pictureB);
    }
}
