namespace PearlLane.Content.Props.Fixtures;

/// <summary>What the player can use about the shop that has no part in making a drink.</summary>
public static class ShopFixtures
{
    public static void Build(Node parent)
    {
        var node = parent.Child("Fixtures");
        RadioProp.Build(node);
        TrashCanProp.Build(node);
        BigBinProp.Build(node);
        SwingDoors.Build(node);
        LuckyCatProp.Build(node);
    }
}
