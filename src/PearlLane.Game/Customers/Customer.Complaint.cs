/*
 * Turns the mistakes found in a served drink into rows in the customer's speech bubble.
 * AddWrongItemInOrderDetails gathers them as plain data, Update_WrongItemInOrderDetails_Displayed
 * borrows pooled rows for the first of them, and SetDialogWrongOrderIsShowing opens or closes the
 * bubble. Opening reads the gathered list to choose text and voice, so the list has to be filled
 * by then. ResetWrongItemsInOrderDetails gives the rows back and empties the lists and the
 * counter.
 */
using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Core.SceneScripts;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Player;

namespace PearlLane.Game.Customers;

// The speech bubble that says what is wrong with a served drink.
public sealed partial class Customer
{
    private const int MostDetailsShown = 2;
    private const float BubbleSeconds = 0.2f;

    private readonly List<Node> List_WrongOrderDetailsGo = [];
    private readonly List<Struct_WrongOrderDetails> List_Strucs_Current_Wrong_OR_Unexpected_Ingredients = [];
    /// <summary>
    /// Read from the canvas in OnCreate, before OpenBubble first sets the scale to zero.
    /// </summary>
    private Vector3 Original_Scale;
    private int CurrentNumber_WrongItemInOrderDetails_Displayed;

    public required Node Canvas_CustomerMain { get; init; }
    public required Node Canvas_Text_OrderIsWrong { get; init; }
    public required LookAtCam LookAtCam_Canvas { get; init; }
    public required Node Parent_WrongOrderDetails { get; init; }

    public void ResetWrongItemsInOrderDetails()
    {
        // A row that a new visit switched off counts as free, and may be in another customer's bubble by now.
        foreach (var row in List_WrongOrderDetailsGo.Where(row => row.Parent == Parent_WrongOrderDetails))
        {
            PoolManager.instance.ReparentToPools(OrderWrongItemCustomerEntry.Pool, row);
        }
        List_WrongOrderDetailsGo.Clear();
        CurrentNumber_WrongItemInOrderDetails_Displayed = 0;
        List_Strucs_Current_Wrong_OR_Unexpected_Ingredients.Clear();
    }

    public void AddWrongItemInOrderDetails(Ingredient Ingredient, bool isMissing) =>
        List_Strucs_Current_Wrong_OR_Unexpected_Ingredients.Add(new Struct_WrongOrderDetails(Ingredient, isMissing));

    public void Update_WrongItemInOrderDetails_Displayed()
    {
        var details = List_Strucs_Current_Wrong_OR_Unexpected_Ingredients;
        // A low priority number comes first, and equal numbers keep the order in which they were
        // added, since OrderBy is stable.
        foreach (var detail in details.OrderBy(each => each.Ingredient.PriorityNumber_ForListing))
        {
            // The counter is a field, so a second call without a reset has fewer places left, or
            // none. With three details it reaches 3 at the third and ends the loop; a row that the
            // pool could not give still uses up one of the two places.
            if (++CurrentNumber_WrongItemInOrderDetails_Displayed > MostDetailsShown) break;
            var row = PoolManager.instance
                .SpawnRow<OrderWrongItemCustomerEntry>(OrderWrongItemCustomerEntry.Pool, Parent_WrongOrderDetails);
            if (row is null) continue;

            row.Initialize(detail.Ingredient, detail.isMissing);
            List_WrongOrderDetailsGo.Add(row.Node);
        }
    }

    public void SetDialogWrongOrderIsShowing(bool _isShowing)
    {
        // An earlier closing must not finish after this opening, and take the bubble away.
        Canvas_CustomerMain.StopTweens();
        if (_isShowing) OpenBubble();
        else Canvas_CustomerMain.ScaleTo(Original_Scale, BubbleSeconds).Then(() => Canvas_CustomerMain.SetActive(false));

        CurrentAnimator.Set(CustomerAnimation.IsComplaining, _isShowing);
        LookAtCam_Canvas.SetIsUpdating(_isShowing);
    }

    private void OpenBubble()
    {
        TurnToDirection(PlayerManager.instance.Node);
        Canvas_CustomerMain.LocalScale = Vector3.Zero;
        Canvas_CustomerMain.SetActive(true).ScaleTo(Original_Scale, BubbleSeconds);
        AudioSource_Voice.Stop();

        // TrueForAll is also true for an empty list, so with no details, or with nothing but seals
        // and straws, the text stays hidden and no complaint is spoken.
        var isOnlyUnfinished = List_Strucs_Current_Wrong_OR_Unexpected_Ingredients
            .TrueForAll(static detail => detail.Ingredient.ItemType is ItemType.Seal or ItemType.Straw);
        Canvas_Text_OrderIsWrong.SetActive(!isOnlyUnfinished);
        if (!isOnlyUnfinished) AudioSource_Voice.PlayOnce(RandomClip(CustomerVoicePack.VoicesLines_Order_Wrong[0].VoicesLines));
    }

    /// <summary>An ingredient that the drink lacks, or one that it has and should not.</summary>
    public readonly record struct Struct_WrongOrderDetails(Ingredient Ingredient, bool isMissing);
}
