/*
 * Counts one delivery down and hands over its packs when the time is up. Initialize resets the
 * row, fills it, draws its number and starts the countdown. The countdown running out and a
 * watched video both end in DeliveryArrive, which gives the packs to DeliveryManager and drops the
 * saved record. Rows come from a pool, so Initialize has to undo what an earlier delivery left.
 */
using PearlLane.Game.Core.Data;
using PearlLane.Game.DevTools;

namespace PearlLane.Game.Management.Ordering;

/// <summary>One row of the deliveries page, which counts down to its packs' arrival.</summary>
public sealed class DeliveryEntry : Component
{
    public const string Pool = "Delivery Entry";

    private const float UnavailableAlpha = 0.2f;

    private static readonly Wait Wait1s = Wait.Seconds(1);

    private Routine? countdown;

    /// <summary>The row has been given its packs.</summary>
    public event Action? Ordered;

    public required Node Text_DeliveryWillArriveSoon { get; init; }
    public required Node Text_DeliveryHasArrived { get; init; }
    public required Node Progress_Go { get; init; }
    public required Image Progress_FillAmount { get; init; }
    public required Label Timer_Text { get; init; }
    public required Node Button_AD_Reward_InstantDelivery { get; init; }
    public required Group CanvasGroup_Button_RewardAD { get; init; }

    public List<ShopItem> List_Order_ShopItems { get; private set; } = [];
    public bool hasArrived { get; private set; }
    /// <summary>
    /// A forced arrival leaves this at the second it had reached, so ask hasArrived whether the
    /// packs have come.
    /// </summary>
    public float remainingTime { get; private set; }
    public int DeliveryEntryID { get; private set; }

    public bool GetHasArrived() => hasArrived;

    public int GetDeliveryEntryID() => DeliveryEntryID;

    public List<ShopItem> GetList_Order_ShopItems() => List_Order_ShopItems;

    public void Initialize(IEnumerable<ShopItem> items, float MaxTimer)
    {
        SetHasArrived(false);
        InitializeButtonRewardAD();
        // Copied, because the shop passes its own cart list and clears it right after the
        // purchase.
        List_Order_ShopItems = [.. items];
        DeliveryEntryID = DeliveryManager.instance.DrawFreeID();
        Ordered?.Invoke();
        countdown = StartRoutine(CountdownTimer(MaxTimer));
    }

    public void InitializeButtonRewardAD()
    {
        Button_AD_Reward_InstantDelivery.SetActive(RewardedVideo.IsOffered && PlayTestManager.instance is null);
        Set_ButtonRewardAD_isEnabled(App.Adverts.IsRewardedVideoAvailable);
    }

    public void Set_ButtonRewardAD_isEnabled(bool isEnabled) =>
        (CanvasGroup_Button_RewardAD.Interactable, CanvasGroup_Button_RewardAD.Alpha) = (isEnabled, isEnabled ? 1 : UnavailableAlpha);

    public void OnClick_WatchADReward_InstantDelivery() => DeliveryManager.instance.WatchRewardAD(this);

    public IEnumerator<Wait> CountdownTimer(float MaxTimer)
    {
        // With 90 seconds the row starts at 01:30 and an empty bar, and at 45 it shows 00:45 and
        // half a bar. A fraction costs a whole step: 7.5 takes eight. At zero the loop is skipped,
        // so nothing is divided by zero and the packs arrive at once.
        for (remainingTime = MaxTimer; remainingTime > 0; remainingTime--)
        {
            Timer_Text.Text = $"{(int)remainingTime / 60:00}:{(int)remainingTime % 60:00}";
            Progress_FillAmount.Fill = 1 - remainingTime / MaxTimer;
            yield return Wait1s;
        }
        DeliveryArrive();
    }

    public void ForceDeliveryArrive()
    {
        // The countdown may run out while the video plays, and the packs must not come twice.
        if (hasArrived) return;
        // Left running, the countdown would reach DeliveryArrive a second time.
        countdown?.Stop();
        DeliveryArrive();
    }

    public void DeliveryArrive()
    {
        (Timer_Text.Text, Progress_FillAmount.Fill) = ("00min00s", 1);
        Button_AD_Reward_InstantDelivery.SetActive(false);
        SetHasArrived(true);
        DeliveryManager.instance.DeliverPackage(List_Order_ShopItems);
        DeliveryManager.instance.Remove_PendingDeliveryData_FromSaveList(this);
    }

    private void SetHasArrived(bool isSo)
    {
        hasArrived = isSo;
        Text_DeliveryHasArrived.SetActive(isSo);
        foreach (var waiting in (ReadOnlySpan<Node>)[Text_DeliveryWillArriveSoon, Progress_Go, Timer_Text.Node]) waiting.SetActive(!isSo);
    }
}
