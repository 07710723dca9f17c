/*
 * Shows which topping the ladle carries by switching ready-made models on and off according to the
 * item type. Takes defines which types count as toppings, and Cup uses it as well, to route an
 * ingredient and to pick a preview. A new topping therefore needs a place in Takes as well as a
 * model here.
 */
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Drinks;

/// <summary>Carries one portion of a topping from its tub to a cup.</summary>
public sealed class Ladle : Base_Ladle
{
    public required Node PackInLadle_BobaTapioca { get; init; }
    public required Node PackInLadle_MangoPoppingBoba { get; init; }
    public required Node PackInLadle_LycheeJelly { get; init; }
    public required Node PackInLadle_Pudding { get; init; }
    public required Node PackInLadle_RedBeans { get; init; }

    // These sit under the base's preview object, which alone is shown and hidden.
    public required Node PackInLade_TapiocaBalls_Hologram { get; init; }
    public required Node PackInLadle_Pudding_Hologram { get; init; }
    public required Node PackInLadle_RedBeans_Hologram { get; init; }

    public static bool Takes(ItemType item) => IsPearlShaped(item) || item is ItemType.Red_Beans or ItemType.Pudding;

    /// <summary>
    /// Every model is set on each call, so at most one is visible, and a type that matches none of
    /// them hides all five.
    /// </summary>
    public override void SetFilling(ItemType NewItemTypeFilling)
    {
        base.SetFilling(NewItemTypeFilling);
        PackInLadle_BobaTapioca.SetActive(NewItemTypeFilling == ItemType.Boba_Tapioca);
        PackInLadle_MangoPoppingBoba.SetActive(NewItemTypeFilling == ItemType.Mango_Popping_Boba);
        PackInLadle_LycheeJelly.SetActive(NewItemTypeFilling == ItemType.Lychee_Jelly);
        PackInLadle_RedBeans.SetActive(NewItemTypeFilling == ItemType.Red_Beans);
        PackInLadle_Pudding.SetActive(NewItemTypeFilling == ItemType.Pudding);
    }

    public override void SetIsShowingFillingObjectHologram(bool _isShowingFillingObject, ItemType ItemTypeFillingHologram)
    {
        // The matching shape is chosen before the base call shows or hides the parent, so the
        // previous shape doesn't appear. Tapioca, mango boba and lychee jelly share this one.
        PackInLade_TapiocaBalls_Hologram.SetActive(IsPearlShaped(ItemTypeFillingHologram));
        PackInLadle_RedBeans_Hologram.SetActive(ItemTypeFillingHologram == ItemType.Red_Beans);
        PackInLadle_Pudding_Hologram.SetActive(ItemTypeFillingHologram == ItemType.Pudding);
        base.SetIsShowingFillingObjectHologram(_isShowingFillingObject, ItemTypeFillingHologram);
    }

    private static bool IsPearlShaped(ItemType item) =>
        item is ItemType.Boba_Tapioca or ItemType.Mango_Popping_Boba or ItemType.Lychee_Jelly;
}
