/*
 * Stands the cat on the front counter, 0.13 and 0.15 in from its lowest x and z, as an ornament
 * that can be picked up.
 */
using PearlLane.Content.Props.Furnishings;
using PearlLane.Game.Kitchen.Fixtures;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Props.Fixtures;

/// <summary>The ornament that starts each day at the end of the front counter.</summary>
public static class LuckyCatProp
{
    /// <summary>
    /// One shape serves both as the visible cat and as what AddCarriable is given.
    /// </summary>
    private static readonly Shape Cat = Wares.LuckyCat();

    public static Customisation_Prop Build(Node parent)
    {
        var node = parent.Child("Lucky cat", new(FrontCounter.Min.X + 0.13f, WorktopHeight, FrontCounter.Min.Z + 0.15f), new(0, 140, 0));
        return node.AddCarriable(
            new Customisation_Prop { Default_Obj = node.Child("Cat").Show(Cat), GrabParent_LocalRotation_Euler = new Vector3(0, 205, 0) },
            ItemSounds.China,
            Cat);
    }
}
