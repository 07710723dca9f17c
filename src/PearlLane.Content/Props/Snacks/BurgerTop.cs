using PearlLane.Game.Kitchen.Burgers;

namespace PearlLane.Content.Props.Snacks;

/// <summary>Keeps the dressing zone's previews on top of the burger that is being built.</summary>
public sealed class BurgerTop : Component
{
    protected override void OnLateUpdate()
    {
        if (DressingBurgerManager.instance.CurrentBurgerToServe is { } burger)
        {
            Node.LocalPosition = Vector3.UnitY * BurgerLayer.HeightOf(burger);
        }
    }
}
