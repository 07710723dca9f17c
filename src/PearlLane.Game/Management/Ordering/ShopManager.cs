/*
 * Collects packs into a cart and, once they are paid for, passes them to DeliveryManager as a
 * single delivery. AddToCart adds a visible row and the pack itself to two lists that must stay in
 * step, and raises the running total. Buying and clearing both end in ClearCartList, which returns
 * the rows to the pool and brings the total back to zero. UpdateTotal redraws the sum and the
 * empty hint, so it has to follow each change of the cart.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Frontend.Options;

namespace PearlLane.Game.Management.Ordering;

/// <summary>The cart of stock packs, which a purchase turns into one delivery. It is not saved.</summary>
public sealed class ShopManager : Component
{
    public const int MostPacks = 20;

    private SoundSource sound = null!;

    public static ShopManager instance { get; private set; } = null!;

    public required Node Parent_CartPanelList { get; init; }
    public required Label Total_Text { get; init; }
    public required ScrollView ScrollRect_Content_Shop { get; init; }
    public required ScrollView ScrollRect_Content_CartList { get; init; }
    public required SoundClip Audio_Buy { get; init; }
    public required SoundClip Audio_Clear { get; init; }

    /// <summary>Shown in the cart while it is empty.</summary>
    public required Node EmptyCartHint { get; init; }

    public List<OrderEntry> List_Cart_CurrentOrderEntries_UI { get; } = [];
    public List<ShopItem> List_Cart_CurrentOrder_ShopItems { get; } = [];
    public float CurrentTotal { get; private set; }

    public void Initialize()
    {
        ClearCartList();
        ResetScrollView_Shop();
        // Rows already in the cart were set up in the old language and need a refresh when it
        // changes. OnDisable takes the handler off again.
        Base_OptionsManager.Current?.Action_OnChangeLanguage += Event_OnUpdateOptions_Language;
    }

    public void AddToCart(ShopItem item)
    {
        // The twentieth pack still goes in. The twenty-first gets the error sound and changes
        // nothing.
        if (List_Cart_CurrentOrder_ShopItems.Count >= MostPacks)
        {
            AudioManager.instance.Error.Play();
            return;
        }

        AudioManager.instance.Click_Select.Play();
        var row = PoolManager.instance.SpawnRow<OrderEntry>(OrderEntry.TouchScreenPool, Parent_CartPanelList)!;
        row.Initialize_With_ShopItemSO(item);
        List_Cart_CurrentOrderEntries_UI.Add(row);
        List_Cart_CurrentOrder_ShopItems.Add(item);
        CurrentTotal = Money.Sum(CurrentTotal, item.PackPrice);
        UpdateTotal();
        ScrollRect_Content_CartList.Position = 0;
    }

    public void OnClickButton_BUY()
    {
        // An empty cart is turned away before any payment is tried, as it would otherwise make a
        // delivery without packs.
        if (List_Cart_CurrentOrder_ShopItems.Count == 0)
        {
            AudioManager.instance.Error.Play();
        }
        else if (PlayerDataManager.instance.TryPay(CurrentTotal))
        {
            sound.PlayOnce(Audio_Buy);
            ComputerManager.instance.SetCurrentCategory(Computer_Category.Delivery);
            DeliveryManager.instance.AddNewDeliveryEntry(List_Cart_CurrentOrder_ShopItems);
            // Must come after the delivery is made, because the delivery reads this very list and
            // copies it into its row.
            ClearCartList();
        }
    }

    public void OnClickButton_CLEAR()
    {
        AudioManager.instance.Click_Select.Play();
        ClearCartList();
    }

    public void ClearCartList()
    {
        PoolManager.instance.ReturnRows(OrderEntry.TouchScreenPool, List_Cart_CurrentOrderEntries_UI);
        // Emptied before UpdateTotal, which decides from this list's count whether to show the
        // hint.
        List_Cart_CurrentOrder_ShopItems.Clear();
        CurrentTotal = 0;
        UpdateTotal();
    }

    public void UpdateTotal()
    {
        Total_Text.Text = Money.Spaced(CurrentTotal);
        EmptyCartHint.SetActive(List_Cart_CurrentOrder_ShopItems.Count == 0);
    }

    public void ResetScrollView_Shop() => ScrollRect_Content_Shop.Position = ScrollRect_Content_CartList.Position = 1;

    public void Event_OnUpdateOptions_Language()
    {
        foreach (var row in List_Cart_CurrentOrderEntries_UI) row.ConfigureAndRefreshParameters_With_ShopItemSO();
    }

    protected override void OnCreate() => (instance, sound) = (this, Node.Get<SoundSource>());

    protected override void OnStart() => Initialize();

    protected override void OnDisable() => Base_OptionsManager.Current?.Action_OnChangeLanguage -= Event_OnUpdateOptions_Language;
}
