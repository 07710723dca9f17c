/*
 * Shows a burger box as closed, half open or fully open by switching between three models.
 * Grabbing the box itself opens it fully, while BurgerToServe and DressingBurgerManager set the
 * state as a burger is carried, dropped or reopened.
 */
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Burgers;

public enum PackagingBoxBurger_OpeningState
{
    Closed = 0,
    HalfOpen = 1,
    FullyOpen = 2,
}

/// <summary>The box in which a burger is built and carried.</summary>
public sealed class PackagingBoxBurger : Base_Grab
{
    public required Node Open_Obj { get; init; }
    public required Node Closed_Obj { get; init; }
    public required Node HalfOpen_Obj { get; init; }

    public override void OnGrab()
    {
        base.OnGrab();
        SetOpeningState(PackagingBoxBurger_OpeningState.FullyOpen);
    }

    /// <summary>
    /// Sets all three models on every call, so one of the named states leaves exactly one visible.
    /// </summary>
    public void SetOpeningState(PackagingBoxBurger_OpeningState NewOpeningState)
    {
        Closed_Obj.SetActive(NewOpeningState == PackagingBoxBurger_OpeningState.Closed);
        HalfOpen_Obj.SetActive(NewOpeningState == PackagingBoxBurger_OpeningState.HalfOpen);
        Open_Obj.SetActive(NewOpeningState == PackagingBoxBurger_OpeningState.FullyOpen);
    }
}
