using PearlLane.Game.Core;
using PearlLane.Game.Core.Saving;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.DevTools;
using PearlLane.Game.Player.Interaction;

namespace PearlLane.Game.Management.Staffing;

/// <summary>Hires the cashier, who takes orders and payments until a quota of orders is done or the player fires them.</summary>
public sealed partial class HiringManager : Component
{
    public const float Wage = 12;

    // The hire's key is named like a copy, but every save writes it. Its copy of the morning came later, so older saves lack it.
    private const string Key_HiringState = "Key_HiringState_StartDay";
    private const string Key_HiringState_StartDay = "Key_HiringState_StartDay_StartOfDay";
    private const string Key_OrdersAmount_Taken_ByCashier = "OrdersAmount_Taken_ByCashier";
    private const string Key_OrdersAmount_Taken_ByCashier_StartDay = "OrdersAmount_Taken_ByCashier_StartDay";

    private static readonly SavedValue<bool> SavedHire = new(Key_HiringState, Key_HiringState_StartDay);
    private static readonly SavedValue<bool> SavedLastHire = new(Key_HiringState);

    private static readonly SavedValue<int> SavedCount =
        new(Key_OrdersAmount_Taken_ByCashier, Key_OrdersAmount_Taken_ByCashier_StartDay, Possible.Count);

    private SoundSource sound = null!;

    public static HiringManager instance { get; private set; } = null!;

    /// <summary>True when a cashier is hired, false when one leaves for good.</summary>
    public event Action<bool>? Action_OnUpdate_StaffCashier_State;

    public required Staff_Cashier Staff_Cashier { get; init; }

    /// <summary>Where the cashier stands, and what customers hold their money out towards.</summary>
    public required Node Staff_Cashier_Position { get; init; }

    public required Node Staff_Cashier_Head_Transform_Position { get; init; }
    public required HiringEntry HiringEntry_Staff_Cashier { get; init; }
    public required Label Text_WatchAD { get; init; }

    /// <summary>The card's count of the orders that the wage pays for.</summary>
    public required Label Text_Quota { get; init; }

    public required Popup_Base Popup_Staff_Hired { get; init; }
    public required Sprite Sprite_Staff_Hired { get; init; }
    public required Node Canvas_Hiring { get; init; }
    public required Popup_Base Popup_FireCashier { get; init; }
    public required SoundClip Audio_FireCashier { get; init; }
    public required int MaxOrdersAmount_Taken_ByCashier { get; set; }

    public bool hasHired_Staff_Cashier { get; private set; }

    /// <summary>Carried over from day to day until the cashier leaves for good.</summary>
    public int CurrentOrdersAmount_Taken_ByCashier { get; private set; }

    /// <summary>Fired while serving, the cashier leaves once that payment is done.</summary>
    public bool Firing_Staff_Cashier_isPending { get; private set; }

    public bool Get_Staff_Cashier_IsHired() => hasHired_Staff_Cashier;

    public int Get_UnlockedLevel_Staff_Cashier() => HiringEntry_Staff_Cashier.UnlockedAtLevel;

    public Node Get_Staff_Cashier_Head_Position() => Staff_Cashier_Head_Transform_Position;

    public void LoadHiringData()
    {
        // A count that is missing is one of a cashier who has taken no order yet, and not one who has done them all.
        if (TryLoadHire(out var isHired)) (hasHired_Staff_Cashier, CurrentOrdersAmount_Taken_ByCashier) = (isHired, SavedCount.Load(0));
        Update_Hiring_UI_Computer();
        if (hasHired_Staff_Cashier) Start_Staff_Cashier_Work();
        else Staff_Cashier.Node.SetActive(false);
        PlayerDataManager.instance.Action_OnUpdateLevel += Update_Hiring_UI_Computer;
    }

    public void SaveHiringData(bool isEndOfDay)
    {
        SavedHire.Save(hasHired_Staff_Cashier, isEndOfDay);
        SavedCount.Save(CountToSave, isEndOfDay);
    }

    public void Update_Hiring_UI_Computer()
    {
        var isUnlocked = PlayerDataManager.instance.CurrentShopLevel >= Get_UnlockedLevel_Staff_Cashier();
        HiringEntry_Staff_Cashier.SetIsUnlocked(isUnlocked);
        Text_WatchAD.Text = App.Localization.Translate(isUnlocked ? "Computer_WATCH" : "Hiring_HIRE_NOW");
        HiringEntry_Staff_Cashier.SetIsHired(hasHired_Staff_Cashier);
        Text_Quota.Text = $"{MaxOrdersAmount_Taken_ByCashier}";
    }

    public void Event_OnClickButton_PAY()
    {
        AudioManager.instance.Click_Select.Play();
        if (PlayerDataManager.instance.TryPay(Wage)) HireWithPopup();
    }

    public void Event_OnClickButton_WatchAD()
    {
        if (RewardedVideo.IsWaived) HireWithFanfare();
        else if (ComputerManager.IsBeforeFirstOrder) GameManager.instance.ShowWarningPrompt("Warning_FINISH_TUTORIAL_FIRST");
        else WatchRewardAD();
    }

    public void WatchRewardAD() => RewardedVideo.ShowOrWarn(HireWithPopup);

    /// <summary>The new cashier starts when the player leaves the computer.</summary>
    public void HireStaff()
    {
        hasHired_Staff_Cashier = true;
        Action_OnUpdate_StaffCashier_State?.Invoke(true);
        Firing_Staff_Cashier_isPending = Staff_Cashier_IsBusy_And_Cant_Be_Fired = false;
        ForgetOrderEvents();
        CurrentOrdersAmount_Taken_ByCashier = 0;
        Update_Hiring_UI_Computer();
        ComputerManager.instance.Action_OnStopUsingComputer += Start_Staff_Cashier_Work;
    }

    public void Show_Popup_Staff_Hired()
    {
        AudioManager.instance.ObjectiveCompleted.Play();
        Popup_Staff_Hired.ShowPopup(Sprite_Staff_Hired, "Hiring_CASHIER_HIRED", LockButtonsOnStart: false);
    }

    public void OnInteract_Cashier()
    {
        SimpleInteractManager.instance.SetIsInteractionEnabled(false);
        GameManager.instance.HoldPlayer();
        GameManager.instance.isShowingAPopup = true;
        Canvas_Hiring.SetActive(true);
        Popup_FireCashier.ShowPopup(null, "", LockButtonsOnStart: false);
    }

    public void OnClickButton_Fire_Staff_Cashier()
    {
        // Work goes on behind the question, and the quota may have run out before it was answered.
        if (!hasHired_Staff_Cashier) return;
        if (Staff_Cashier_IsBusy_And_Cant_Be_Fired)
        {
            Firing_Staff_Cashier_isPending = true;
            Staff_Cashier.SetIsEnabled(false);
        }
        else
        {
            Force_Staff_Cashier_To_Leave(Staff_ReasonToLeave.Fired);
        }
    }

    public void OnPopup_Finished_Closing()
    {
        GameManager.instance.ReleasePlayer();
        GameManager.instance.isShowingAPopup = false;
        Canvas_Hiring.SetActive(false);
    }

    public void Force_Staff_Cashier_To_Leave(Staff_ReasonToLeave reason)
    {
        sound.PlayOnce(Audio_FireCashier);
        hasHired_Staff_Cashier = Firing_Staff_Cashier_isPending = false;
        Action_OnUpdate_StaffCashier_State?.Invoke(false);
        CurrentOrdersAmount_Taken_ByCashier = 0;
        Stop_Staff_Cashier_Work(reason);
    }

    public void OnStaff_Despawn()
    {
        PutCashierAway();
        Update_Hiring_UI_Computer();
    }

    public void Debug_HireStaff()
    {
        if (hasHired_Staff_Cashier) return;
        HireStaff();
        Start_Staff_Cashier_Work();
    }

    protected override void OnCreate()
    {
        (instance, sound) = (this, Node.Get<SoundSource>());
        Popup_FireCashier.Action_OnClickButton_OK += OnClickButton_Fire_Staff_Cashier;
        Popup_FireCashier.Action_OnFinishedClosePopup += OnPopup_Finished_Closing;
    }

    protected override void OnStart()
    {
        Canvas_Hiring.SetActive(true);
        Popup_FireCashier.Node.SetActive(false);
        if (DebugManager.instance is { Force_MaxNumber_Orders_TakenByCashier: true } debug)
        {
            MaxOrdersAmount_Taken_ByCashier = debug.MaxNumberOrders_TakenByCashier;
        }
    }

    protected override void OnDisable()
    {
        PlayerDataManager.instance?.Action_OnUpdateLevel -= Update_Hiring_UI_Computer;
        StopListening();
    }

    /// <summary>
    /// A restarted day has the hire of its morning, as it has the money that paid the wage. A morning saved without it is the first
    /// one, before which nobody was hired, or one saved by an older version, which leaves the last hire that was saved.
    /// </summary>
    private static bool TryLoadHire(out bool isHired)
    {
        if (SavedHire.TryLoad(out isHired)) return true;
        if (!GlobalVariablesManager.isRestartingDayFromPause) return false;
        isHired = false;
        return GlobalVariablesManager.IsFirstDay || SavedLastHire.TryLoad(out isHired);
    }

    private void HireWithFanfare()
    {
        AudioManager.instance.ObjectiveCompleted.Play();
        HireStaff();
    }

    private void HireWithPopup()
    {
        HireWithFanfare();
        Show_Popup_Staff_Hired();
    }

    private void PutCashierAway() =>
        Staff_Cashier.Node.SetActive(false).SetPose(Staff_Cashier_Position.Position, Staff_Cashier_Position.Rotation);
}
