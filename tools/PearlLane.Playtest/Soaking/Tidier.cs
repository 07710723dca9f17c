using PearlLane.Content.Shop;
using PearlLane.Game.Kitchen.Cleaning;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Kitchen.Trash;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Soaking;

/// <summary>Knows where everything belongs, and takes it there from wherever it has been left.</summary>
internal sealed class Tidier(Playtester play)
{
    /// <summary>A tool that lies this near to its place is left there.</summary>
    private const float NearItsPlace = 0.1f;

    private const float CashiersRoom = 0.6f;

    /// <summary>What cannot be binned and is no use for drinks is left here, out of the way.</summary>
    private static readonly Vector3 Lumber = ShopPlan.SnackKitchen.Centre.Flat();

    /// <summary>What stands on a worktop comes before what lies on the floor, since it may stand in another thing's place.</summary>
    public static IEnumerable<Base_Grab> Strays => Larder.Carriables
        .Where(item => item.Node.Tag == Tags.Interactables && IsAstray(item))
        .OrderByDescending(item => item.Node.Position.Y);

    private static Base_Grab? Held => GrabDropManager.instance.Held;

    private static TrashCan Can => DrinkScripts.Only<TrashCan>();

    public void PickUpStray()
    {
        play.UntilAllLiesStill();
        var strays = Strays.ToList();
        if (strays.Exists(play.TryFace)) play.Interact();
        else if (strays.Exists(IsAtTheCashiersFeet)) SendCashierAway();
        else if (!TryMoveFromInFrontOf(strays) && strays is [var stray, ..])
        {
            throw new PlaytestException($"{stray.Node} at {stray.Node.Position} is not in reach.");
        }
    }

    public void PutAway()
    {
        var item = Held!;
        switch (item)
        {
            case DeliveryPackage: play.PutPackageAway(); break;
            case Broom: play.HangBroom(); break;
            case Base_Ladle { isFilled: true } or TrashBagFull: play.UseTrashCan(); break;
            case Base_Bottle { HasInfiniteAmount: false, CurrentAmount: > 0 } when DrinkScripts.FreeFridgePlace is not null:
                play.PutToolAway();
                break;
            case not null when DrinkScripts.PlaceOfTool(item.ItemType) is { } place: SetDownOrDrop(place); break;
            case not null when Can.CheckIfItemCanBeTrashed(item.ItemType): play.UseTrashCan(); break;
            default: LeaveWithLumber(); break;
        }
    }

    private static bool IsAstray(Base_Grab item) => item switch
    {
        // Out of the stockroom a package stands where work is done, and may be in the way of it.
        DeliveryPackage package =>
            StockScripts.IsLyingIndoors(package) && !ShopPlan.Stockroom.Contains(package.CollisionCollider!.Bounds.Centre),
        Base_Bottle { HasInfiniteAmount: false } => Larder.LooseJugs.Contains(item),
        Cup { isInsideADropOff: true } => true,
        { Body: null or { IsKinematic: true } } => false,
        Base_Ladle { isFilled: true } or Broom or TrashBagFull => true,
        _ when DrinkScripts.PlaceOfTool(item.ItemType) is { } place => Vector3.Distance(item.Node.Position, place) > NearItsPlace,
        _ => !ShopPlan.SnackKitchen.Grown(0.05f).Contains(item.CollisionCollider!.Bounds.Centre),
    };

    /// <summary>Moves whatever the look ray meets first on the way to any of them; false if it is nothing that can be carried.</summary>
    private bool TryMoveFromInFrontOf(List<Base_Grab> strays) =>
        play.TryMovePackageFromInFrontOf(strays) || play.TryMoveBasketFromInFrontOf(strays) || TryTakeToLumber(strays);

    /// <summary>
    /// Takes a thing that stands in front of any of them to the lumber, and not to its own place, which may be the very spot in front;
    /// false if none can be faced. On the floor it hides nothing on a worktop, and should it be astray there, it is lower than the
    /// stray and so is picked up after it, never in turn with it.
    /// </summary>
    private bool TryTakeToLumber(List<Base_Grab> strays)
    {
        var inFront = strays.SelectMany(FetchingScripts.InFrontOf).Distinct().ToList();
        if (inFront.Find(play.TryFace) is not { } item) return false;
        play.Interact();
        play.SetCrouching(false);
        if (Held != item) throw new PlaytestException($"{item.Node}, in front of a stray, did not come to the hand.");
        LeaveWithLumber();
        return true;
    }

    private void LeaveWithLumber()
    {
        play.WalkTo(Lumber);
        Drop();
    }

    private static bool IsAtTheCashiersFeet(Base_Grab item) => StaffScripts.Hiring.Staff_Cashier.Node.IsShown
        && Vector3.Distance(item.Node.Position.Flat(), ShopPlan.Cashier.Position) < CashiersRoom;

    /// <summary>Nothing else makes the cashier step aside.</summary>
    private void SendCashierAway()
    {
        if (StaffScripts.Hiring.hasHired_Staff_Cashier) play.FireCashier();
        play.UntilCashierHasGone();
    }

    /// <summary>With its place taken it goes on the floor, to free the hand for what is in the way.</summary>
    private void SetDownOrDrop(Vector3 place)
    {
        play.Face(place);
        play.Interact();
        if (Held is not null) Drop();
    }

    /// <summary>Nothing can be thrown while the crosshair is on a station.</summary>
    private void Drop()
    {
        foreach (var way in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitZ])
        {
            play.LookAt(Moving.Eye.Position.Flat() + way * 0.5f);
            if (SimpleInteractManager.instance.isButtonInteractAlreadyShowing) break;
        }
        play.ThrowHeld();
    }
}
