using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Burgers;
using PearlLane.Game.Player.Items;

namespace PearlLane.Content.Props.Snacks;

/// <summary>
/// Carries an ingredient's models. In a burger every ingredient stands on the same spot, so this lifts them onto what lies below,
/// where they arrive with a short drop.
/// </summary>
public sealed class BurgerLayer : Component
{
    private const float Drop = 0.05f;
    private const float FallRate = 16;

    private Base_Grab ingredient = null!;
    private bool wasInBurger;

    /// <summary>The top of a bun lies on everything else, whenever it was added.</summary>
    public bool IsOnTop { get; init; }

    /// <summary>How high the burger is below an ingredient, or altogether.</summary>
    public static float HeightOf(BurgerToServe burger, Base_Grab? below = null)
    {
        var (height, isBelow) = (CartonModels.Floor, true);
        if (below?.ItemType == ItemType.Buns) return height;
        foreach (var other in burger.List_CurrentIngredientInBurger)
        {
            isBelow &= other != below;
            if (other.ItemType == ItemType.Buns) height += BurgerModels.HeelHeight;
            else if (isBelow) height += BurgerModels.ThicknessOf(other.ItemType);
        }
        return height;
    }

    protected override void OnCreate() => ingredient = Node.FindAbove<Base_Grab>()!;

    protected override void OnDisable() => wasInBurger = false;

    protected override void OnLateUpdate()
    {
        var burger = ingredient.Node.Parent?.Find<BurgerToServe>();
        var lift = 0f;
        if (burger is not null)
        {
            var rest = IsOnTop ? HeightOf(burger) - CartonModels.Floor : HeightOf(burger, ingredient);
            lift = wasInBurger ? float.Lerp(rest, Node.LocalPosition.Y, MathF.Exp(-FallRate * Clock.Delta)) : rest + Drop;
        }
        wasInBurger = burger is not null;
        if (lift != Node.LocalPosition.Y) Node.LocalPosition = Vector3.UnitY * lift;
    }
}
