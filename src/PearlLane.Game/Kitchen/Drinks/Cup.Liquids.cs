/*
 * Pours liquids into the cup as stacked layers, the nth liquid in the nth layer. AddNewLiquid
 * records the liquid, sets up the layers and picks one of two routes. Milk and two syrups play a
 * bottle animation, whose events start the rise and end the pour; other liquids come from a tap
 * and are timed by a routine. Both routes end in FinishLiquid, which mixes the layers and
 * announces the liquid. ResetLiquids empties the cup for its next use.
 */
using PearlLane.Game.Core.Data;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Drinks;

public sealed partial class Cup
{
    private const float PouringSpeed = 1;
    private const float EmptyingSpeed = 10;
    private const float SecondsToSettle = 0.5f;
    private const float SecondsToStopFollowing = 1.5f;

    private const int RedBeanLayer = 2;
    private const float RedBeanAmount = 0.3f;
    private const float RedBeanDensity = 0.8f;
    private const float MatchaDensityUnderBeans = 0.9f;

    /// <summary>In pouring order, one for each layer.</summary>
    public List<LiquidTypeSO> List_Current_LiquidTypesSO_InsideCup { get; } = [];

    public LiquidTypeSO? CurrentLiquidTypeSO { get; private set; }
    public Base_Bottle? CurrentBottle { get; private set; }
    public bool isFilled_With_AtLeast_OneLiquid { get; private set; }

    private List<LiquidTypeSO> Liquids => List_Current_LiquidTypesSO_InsideCup;

    public bool GetIsFilled_With_AtLeast_OneLiquid() => isFilled_With_AtLeast_OneLiquid;

    public bool CheckIfCup_Has3LiquidsInCup() => Liquids.Count == LayeredLiquid.LayerCount;

    public void AnimEvent_OnStart_Pouring_Liquid_Bottle()
    {
        // AddNewLiquid has already written the layers. They are refreshed only now, so that the
        // liquid rises when the bottle pours and not when it starts moving.
        CurrentBottle?.RemoveAmount();
        Sound?.PlayOnce(CurrentLiquidTypeSO?.LiquidType == ItemType.Milk ? Audio_Pouring_Liquid : Audio_Pouring_Syrup);
        Liquid.RefreshLayers();
    }

    public void AnimEvent_OnFinished_Pouring_Liquid_Bottle()
    {
        HideBottleAnimation();
        GiveToolBack();
        // AddNewLiquid sets the liquid before it shows the animation that calls back here, so it
        // is not null.
        FinishLiquid(CurrentLiquidTypeSO!);
    }

    private void AddNewLiquid(LiquidTypeSO liquid)
    {
        // Undoes the hiding done by ResetLiquids.
        Liquid.Node.Layer = Layer.Default;
        Liquid.AdjustmentSpeed = PouringSpeed;
        Liquids.Add(liquid);
        // Zip stops at the shorter list, so layers without a liquid are left alone. Earlier layers
        // are rewritten too: they return to their unmixed colour during a second pour, until
        // FinishLiquid gives them the mixed one.
        foreach (var (layer, poured) in Liquid.Layers.Zip(Liquids))
        {
            (layer.Amount, layer.Density, layer.Colour) = (poured.AmountInCup, poured.Density, poured.Color);
        }
        CurrentLiquidTypeSO = liquid;

        switch (liquid.LiquidType)
        {
            case ItemType.Milk:
                PourBottle(Milk_Jug_Hologram, Milk_Jug_Mesh, Liquid_Mesh_Milk);
                break;
            case ItemType.Syrup_Chocolate:
                PourBottle(Syrup_Bottle_Chocolate_Hologram, Syrup_Bottle_Chocolate_Mesh, Liquid_Mesh_Chocolate);
                break;
            case ItemType.Syrup_Strawberry:
                PourBottle(Syrup_Bottle_Strawberry_Hologram, Syrup_Bottle_Strawberry_Mesh, Liquid_Mesh_Strawberry);
                break;
            default:
                StartRoutine(FillFromTap(liquid));
                break;
        }
        // True from the start of the pour, and set before RefreshToppings, which reads it to
        // choose between the dry and wet models.
        isFilled_With_AtLeast_OneLiquid = true;
        RefreshToppings();
    }

    private void PourBottle(Node preview, Node bottle, Node stream)
    {
        // The player's own bottle is hidden while the animated copy pours in its place.
        CurrentBottle?.SetBottleIsVisible(false);
        BeginAnimation(Parent_Anim_Bottle, Audio_Movement_Bottle);
        preview.SetActive(false);
        bottle.SetActive(true);
        stream.SetActive(true);
    }

    /// <summary>
    /// The pour counts as finished after half a second. The floating content goes on following the
    /// surface for another 1.5 seconds, while the level settles, and is then stopped.
    /// </summary>
    private IEnumerator<Wait> FillFromTap(LiquidTypeSO liquid)
    {
        isAnimating_Filling = true;
        Liquid.RefreshLayers();
        yield return Wait.Seconds(SecondsToSettle);
        FinishLiquid(liquid);
        yield return Wait.Seconds(SecondsToStopFollowing);
        contentPosition?.Stop();
    }

    private void FinishLiquid(LiquidTypeSO liquid)
    {
        isAnimating_Filling = false;
        // A single liquid has nothing to mix with and keeps its own colour.
        if (Liquids.Count > 1)
        {
            foreach (var (layer, poured) in Liquid.Layers.Zip(Liquids)) (layer.Mixes, layer.Colour) = (true, poured.Color_AfterMix);
        }
        Liquid.RefreshLayers();
        Action_OnCup_Finished_AddItem?.Invoke(liquid.LiquidType);
        Check_if_Cup_isInServeZone_And_Update_Item_Served();
        RefreshIce();
        if (liquid.LiquidType == ItemType.Syrup_BrownSugar) Brown_Sugar_Streaks.SetActive(true);
        // Comes last because it switches off the mixing set above.
        LayerRedBeans();
    }

    /// <summary>Milk, matcha and red beans are served as three bands, with the beans in the layer that a third liquid would take.</summary>
    private void LayerRedBeans()
    {
        var items = List_CurrentItemsInsideCup;
        var matcha = Liquids.FindIndex(liquid => liquid.LiquidType == ItemType.Matcha_Shot);
        // The third layer must be free, so three poured liquids rule the bands out. Milk and
        // matcha fill layers 0 and 1, which leaves layer 2 for the beans. The check runs after
        // each liquid and each topping, so the beans may go in first or last.
        if (!items.Contains(ItemType.Red_Beans) || !items.Contains(ItemType.Milk) || matcha < 0 || Liquids.Count > RedBeanLayer) return;

        foreach (var layer in Liquid.Layers) layer.Mixes = false;
        (Liquid.Layers[matcha].Density, Liquid.Layers[matcha].Colour) = (MatchaDensityUnderBeans, Liquids[matcha].Color_AfterMix);
        var beans = Liquid.Layers[RedBeanLayer];
        (beans.Amount, beans.Density, beans.Colour) = (RedBeanAmount, RedBeanDensity, LiquidTypeSO_For_RedBeans.Color);
        Liquid.RefreshLayers();
    }

    private void ResetLiquids()
    {
        Liquid.AdjustmentSpeed = EmptyingSpeed;
        Liquid.Node.Layer = Layer.InvisibleToPlayer;
        // Mixing is cleared here because AddNewLiquid doesn't write it; a new first liquid would
        // otherwise inherit it.
        foreach (var layer in Liquid.Layers) (layer.Amount, layer.Mixes) = (0, false);
        isFilled_With_AtLeast_OneLiquid = false;
        Liquid.RefreshLayers();
        Liquids.Clear();
    }

    /// <summary>
    /// Hides all the bottles and streams without asking which was used, because PourBottle only
    /// shows its own pair and relies on the others being off.
    /// </summary>
    private void HideBottleAnimation() => Hide(
        Parent_Anim_Bottle, Milk_Jug_Mesh, Syrup_Bottle_Chocolate_Mesh, Syrup_Bottle_Strawberry_Mesh,
        Liquid_Mesh_Milk, Liquid_Mesh_Chocolate, Liquid_Mesh_Strawberry);
}
