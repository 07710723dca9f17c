using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Frontend.Options;

namespace PearlLane.Game.Core;

/// <summary>The player's money and the shop's level with their HUD texts, and the spine of the save.</summary>
public sealed partial class PlayerDataManager : Component
{
    private Tween? Tween_FlashColorRed;

    /// <summary>What the customer at the counter has paid, and is still in hand. After a load that customer comes again to pay.</summary>
    private float unservedPayment;

    public static PlayerDataManager instance { get; private set; } = null!;

    public required Label CurrentDay_Text { get; init; }
    public required Label CurrentMoney_Text { get; init; }
    public required ListAllShopItems List_AllShopItems { get; init; }

    public float CurrentMoney { get; private set; }
    public float CurrentMoneyEarned_ForTheDay { get; private set; }
    public float CurrentMoneySpent_ForTheDay { get; private set; }

    /// <summary>Trails <see cref="CurrentMoney"/>, so that the payment for a drink that was never served is not saved.</summary>
    public float CurrentMoneyToSave { get; private set; }

    /// <summary>
    /// What the customer at the counter has paid and the player has spent before the drink was served. A save keeps it, since it keeps
    /// what was bought with it, so the customer who comes again after a load does not pay it a second time.
    /// </summary>
    public float PaymentSpentBeforeServing { get; private set; }

    public float GetCurrentMoney() => CurrentMoney;

    public float GetMoneyEarnedForTheDay() => CurrentMoneyEarned_ForTheDay;

    public float GetMoneySpentForTheDay() => CurrentMoneySpent_ForTheDay;

    public IReadOnlyList<ShopItem> Get_List_AllShopItems() => List_AllShopItems.AllShopItems;

    public void AddMoney(float Amount)
    {
        CurrentMoney = Money.Sum(CurrentMoney, Amount);
        CurrentMoneyEarned_ForTheDay = Money.Sum(CurrentMoneyEarned_ForTheDay, Amount);
        UpdateMoneyText();
    }

    public void RemoveMoney(float Amount)
    {
        CurrentMoney = Money.Sum(CurrentMoney, -Amount);
        CurrentMoneySpent_ForTheDay = Money.Sum(CurrentMoneySpent_ForTheDay, Amount);
        UpdateMoneyText();
        UpdateMoneyToSave();
    }

    /// <summary>Takes the price if the money covers it, and otherwise flashes the money and leaves it.</summary>
    public bool TryPay(float price)
    {
        var canPay = Money.Cents(CurrentMoney) >= Money.Cents(price);
        if (canPay) RemoveMoney(price);
        else Flash_Text_Money_NOT_ENOUGH();
        return canPay;
    }

    /// <summary>It can be spent at once, but is saved only after <see cref="KeepServedOrder"/>. What was spent is not paid again.</summary>
    public void ReceivePayment(float total)
    {
        unservedPayment = Money.Sum(total, -Math.Min(total, PaymentSpentBeforeServing));
        AddMoney(unservedPayment);
    }

    /// <summary>The order at the counter is served: its payment and its experience are the shop's to save.</summary>
    public void KeepServedOrder()
    {
        unservedPayment = PaymentSpentBeforeServing = unservedExp = 0;
        UpdateMoneyToSave();
    }

    /// <summary>
    /// A payment that is spent already is not left out of the save as a debt, which could leave a shop unable to buy what it lacks;
    /// it is kept, and counted as paid.
    /// </summary>
    public void UpdateMoneyToSave()
    {
        var spent = Math.Clamp(Money.Sum(unservedPayment, -CurrentMoney), 0, unservedPayment);
        unservedPayment = Money.Sum(unservedPayment, -spent);
        PaymentSpentBeforeServing = Money.Sum(PaymentSpentBeforeServing, spent);
        CurrentMoneyToSave = Money.Sum(CurrentMoney, -unservedPayment);
    }

    public void NewDay_ResetMoneyForTheDay() => (CurrentMoneyEarned_ForTheDay, CurrentMoneySpent_ForTheDay) = (0, 0);

    public void UpdateMoneyText()
    {
        CurrentMoney_Text.Text = Money.Plain(CurrentMoney);
        CurrentMoney_Text.Node.Punch();
    }

    public void Flash_Text_Money_NOT_ENOUGH()
    {
        AudioManager.instance.Error.Play();
        FlashTextInRed(CurrentMoney_Text);
    }

    public void Update_CurrentDay_Text() => CurrentDay_Text.Text = GameManager.instance.GetCorrect_CurrentDay_String();

    public void Debug_AddMoney1000() => AddKeptMoney(1000);

    public void Debug_AddMoney25_99() => AddKeptMoney(25.99f);

    /// <summary>Kept by the next save, as money that is spent is.</summary>
    public void AddKeptMoney(float Amount)
    {
        AddMoney(Amount);
        UpdateMoneyToSave();
    }

    public void Debug_RemoveMoney1000() => RemoveMoney(1000);

    public void Debug_RemoveMoney25_99() => RemoveMoney(25.99f);

    protected override void OnCreate() => instance ??= this;

    protected override void OnStart()
    {
        Icon_LevelUp_OriginalPosition = Icon_LevelUp.LocalPosition.Y;
        Icon_LevelUp.SetActive(false);
        Popup_LevelUp.Node.SetActive(false);
        Base_OptionsManager.Current?.Action_OnChangeLanguage += OnEvent_ChangeLanguage;
        ReadSaveSwitches();
        GetAllContainerItemsAndAssignIDs();
        GetAllShelvesDropOffAndAssignIDs();
    }

    protected override void OnDisable()
    {
        Base_OptionsManager.Current?.Action_OnChangeLanguage -= OnEvent_ChangeLanguage;
        Popup_LevelUp.Action_OnClickButton_OK -= Event_OnClickButton_OK_Popup_LevelUp;
    }

    private void FlashTextInRed(Label label) => (Tween_FlashColorRed ??= label.PrepareRedFlash()).Restart();

    private void OnEvent_ChangeLanguage()
    {
        Update_CurrentDay_Text();
        Update_Level_Text(isLevelingUp: false);
    }
}
