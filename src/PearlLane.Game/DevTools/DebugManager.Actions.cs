using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Frontend.Options;
using PearlLane.Game.Kitchen.Burgers;
using PearlLane.Game.Management.Ordering;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Game.DevTools;

// What the menu's buttons do. The board is in every scene, so each action first looks for what it acts on.
public sealed partial class DebugManager
{
    private const float MoneyGift = 25;
    private const float ExpGift = 500;
    private const float HurriedWalkFactor = 4;
    private const float HurriedSprintMultiplier = 6;

    private PlayerMovement? hurriedPlayer;

    /// <summary>Nodes that the menu switches on and off. They go with their scene, so each is found again by its name.</summary>
    public IReadOnlyList<string> TestObjectNames
    {
        get;
        init => (field, List_TestObjects) = (value, new Node?[value.Count]);
    } = [];

    public Node?[] List_TestObjects { get; private init; } = [];

    /// <summary>Every day brings a new player, who starts at the usual pace.</summary>
    public bool isInSpeedMode => hurriedPlayer is { IsDestroyed: false };

    /// <summary>A spare button, as are the fifth, eighth and ninth.</summary>
    public void OnClick_Button_Test1() { }

    public void OnClick_Button_Test2() => Debug_EndDay();

    public void OnClick_Button_Test3() => ToggleAutomaticChainsOrders();

    public void OnClick_Button_Test4() => Debug_DeliverPackage();

    public void OnClick_Button_Test5() { }

    public void OnClick_Button_Test6() => App.Adverts.ShowDebugWindow();

    public void OnClick_Button_Test7()
    {
        if (App.Adverts.IsInterstitialAvailable) App.Adverts.ShowInterstitial();
    }

    public void OnClick_Button_Test8() { }

    public void OnClick_Button_Test9() { }

    public void OnClick_Button_SpawnItem(ShopItem item)
    {
        Log.Information("Debug Spawn {Item}", item.ItemType);
        DebugTarget.Find<DeliveryManager>()?.DeliverPackage([item]);
    }

    public void OnClick_Button_EnableDisableTestObjects(int Index)
    {
        ref var node = ref List_TestObjects[Index];
        if (node is not { IsDestroyed: false }) node = App.Scenes.Root.Tree().Find(it => it.IsShown && it.Name == TestObjectNames[Index]);
        node?.SetActive(!node.IsActive);
    }

    public void Debug_EndDay() => DebugTarget.Find<GameManager>()?.Debug_EndOfTheDay();

    public void Debug_AddMoney() => DebugTarget.Find<PlayerDataManager>()?.AddKeptMoney(MoneyGift);

    public void Debug_AddXP() => DebugTarget.Find<PlayerDataManager>()?.AddExp(ExpGift);

    public void Debug_DeliverPackage() => DebugTarget.Find<DeliveryManager>()?.DeliverPackage(List_Debug_ShopItems);

    /// <summary>A burger that goes back to its pool sends its ingredients and its box back to theirs.</summary>
    public void Debug_Reparent_BurgerToServe_ToPool(BurgerToServe? CurrentBurgerToServe)
    {
        if (CurrentBurgerToServe is { } burger) PoolManager.instance.ReparentToPools(burger.PoolTagName, burger.Node);
    }

    public void ToggleSpeed()
    {
        if (DebugTarget.Find<PlayerMovement>() is not { } player) return;
        hurriedPlayer = isInSpeedMode ? null : player;
        player.SetSprintSpeedMultiplier(isInSpeedMode ? HurriedSprintMultiplier : 1);
        player.WalkSpeed *= isInSpeedMode ? HurriedWalkFactor : 1 / HurriedWalkFactor;
    }

    public void DeleteSaveFile()
    {
        Log.Information("Deleting the save file");
        App.Saves.Delete();
    }

    public void OnDebugLanguageChanged()
    {
        if (GlobalVariablesManager.CurrentPlatform == Platform.PC) OptionsManager_PC.instance?.SetDefault_Language();
    }
}
