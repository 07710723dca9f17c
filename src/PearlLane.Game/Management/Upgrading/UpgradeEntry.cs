/*
 * Shows one upgrade as locked or as a button that switches it. A click does not change the row
 * directly: it goes to UpgradesManager, which records the new state and calls SetIsActivated on
 * the row of that type. The row's own flags serve the display and decide what the next click asks
 * for.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Frontend.Options;

namespace PearlLane.Game.Management.Upgrading;

/// <summary>One upgrade on its page, with the button that switches it.</summary>
public sealed class UpgradeEntry : Component
{
    private Colour Fond_Button_OriginalColor;

    public required UpgradeType UpgradeType { get; init; }
    public required int UnlockedAtLevel { get; init; }
    public required Node Button_Activate { get; init; }
    public required Image Fond_Button { get; init; }
    public required Label ButtonText { get; init; }
    public required Node Lock { get; init; }

    public bool isUnlocked { get; private set; }
    public bool isActivated { get; private set; }

    public int GetUnlockedAtLevel() => UnlockedAtLevel;

    public void SetIsUnlocked(bool isUnlocked)
    {
        this.isUnlocked = isUnlocked;
        Lock.SetActive(!isUnlocked);
        Button_Activate.SetActive(isUnlocked);
    }

    /// <summary>
    /// Changes only the look and the flag; the upgrade's effect is applied in UpgradesManager.
    /// </summary>
    public void SetIsActivated(bool isActivated)
    {
        this.isActivated = isActivated;
        Fond_Button.Colour = isActivated ? Colour.Red : Fond_Button_OriginalColor;
        ButtonText.Text = App.Localization.Translate(isActivated ? "Upgrade_DEACTIVATE" : "Upgrade_ACTIVATE");
    }

    public void OnClickButton_ToggleUpgrade()
    {
        if (!isUnlocked) return;
        AudioManager.instance.Click_Select.Play();
        if (isActivated) UpgradesManager.instance!.DeactivateUpgrade(UpgradeType);
        else UpgradesManager.instance!.ActivateUpgrade(UpgradeType);
    }

    /// <summary>
    /// Setting the same state again fetches the button's text in the new language.
    /// </summary>
    public void Event_OnUpdateOptions_Language() => SetIsActivated(isActivated);

    protected override void OnCreate()
    {
        // The colour must be read before SetIsActivated(false) below, which writes this field back
        // to the button.
        Fond_Button_OriginalColor = Fond_Button.Colour;
        SetIsUnlocked(false);
        SetIsActivated(false);
    }

    protected override void OnStart() => Base_OptionsManager.Current?.Action_OnChangeLanguage += Event_OnUpdateOptions_Language;

    protected override void OnDisable() => Base_OptionsManager.Current?.Action_OnChangeLanguage -= Event_OnUpdateOptions_Language;
}
