/*
 * Explains refilling in a popup at the first package ever grabbed, and saves that it did. OnStart
 * listens for a grab unless the popup was seen before or tutorials are skipped. The grab handler
 * stops listening, holds the player and opens the popup, and its OK button releases the player and
 * saves.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Saving;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.DevTools;
using PearlLane.Game.Kitchen.Stock;

namespace PearlLane.Game.Tutorials;

/// <summary>Says how to refill, the first time that the player ever picks up a package.</summary>
public sealed class Tutorial_DeliveryPackage : Tutorial_Base
{
    private static readonly SavedValue<bool> SavedWasShown = new("hasAlreadyShownTutorial_DeliveryPackage");

    public static Tutorial_DeliveryPackage instance { get; private set; } = null!;

    public required Popup_Base Popup_DeliveryPackage_HoldToRefill { get; init; }

    /// <summary>Never shown: the first popup has a line about storage.</summary>
    public required Popup_Base Popup_DeliveryPackage_Storage { get; init; }

    public bool hasAlreadyShownTutorial_DeliveryPackage { get; private set; }

    /// <summary>This one starts by itself.</summary>
    public override void StartTutorial() { }

    public void Event_OnGrab_DeliveryPackage()
    {
        DeliveryPackage.Action_OnGrab_DeliveryPackage -= Event_OnGrab_DeliveryPackage;
        // The method is public, so it can also be called without the event; the flag keeps the
        // popup from coming twice.
        if (hasAlreadyShownTutorial_DeliveryPackage) return;

        // The hold and the popup flag last until OK, whose handler must undo both.
        GameManager.instance.HoldPlayer();
        GameManager.instance.isShowingAPopup = true;
        ShowLesson(Popup_DeliveryPackage_HoldToRefill, Event_OnClickButton_OK_Popup_DeliveryPackage_HoldToRefill);
    }

    public void Event_OnClickButton_OK_Popup_DeliveryPackage_HoldToRefill()
    {
        GameManager.instance.ReleasePlayer();
        hasAlreadyShownTutorial_DeliveryPackage = true;
        GameManager.instance.isShowingAPopup = false;
        // Saved at OK and not at the grab, so a game that is closed with the popup still open
        // shows it again next time.
        SavedWasShown.Save(true);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        base.OnStart();
        Popup_DeliveryPackage_HoldToRefill.Node.SetActive(false);
        Popup_DeliveryPackage_Storage.Node.SetActive(false);
        hasAlreadyShownTutorial_DeliveryPackage = SavedWasShown.Load(false);
        // Skipping saves nothing, so the popup still comes in a later run without the skip.
        if (hasAlreadyShownTutorial_DeliveryPackage || DebugManager.instance is { AlwaysSkipTutorial: true }) return;
        DeliveryPackage.Action_OnGrab_DeliveryPackage += Event_OnGrab_DeliveryPackage;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also holds when OnStart
    /// returned early.
    /// </summary>
    protected override void OnDisable() => DeliveryPackage.Action_OnGrab_DeliveryPackage -= Event_OnGrab_DeliveryPackage;
}
