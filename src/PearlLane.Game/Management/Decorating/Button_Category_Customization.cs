/*
 * A click asks CustomizationManager to open this button's category; the level needed is shown on
 * the button, but comparing it with the shop's level is left to the caller of SetIsUnlocked.
 */
using PearlLane.Game.Core.Screens;

namespace PearlLane.Game.Management.Decorating;

/// <summary>Opens one part of the shop for decorating, once the shop has reached its level.</summary>
public sealed class Button_Category_Customization : Button_Base
{
    public required Customization_Category Customization_Category { get; init; }
    public required int Unlock_Level { get; init; }
    public required Node Button_Level_Lock { get; init; }
    public required Label LevelUnlocked_Text { get; init; }

    public bool isUnlocked { get; private set; }

    public override void OnClickButton() => CustomizationManager.instance.OnClick_Button_Category(Customization_Category);

    /// <summary>
    /// Keeps the flag, the lock picture and the button's response in step: unlocking hides the lock
    /// and allows clicks. With no Button the last step is skipped.
    /// </summary>
    public void SetIsUnlocked(bool isUnlocked)
    {
        this.isUnlocked = isUnlocked;
        Button_Level_Lock.SetActive(!isUnlocked);
        Button?.Interactable = isUnlocked;
    }

    public int GetLevelUnlocked() => Unlock_Level;

    public void Update_Entry() => LevelUnlocked_Text.Text = $"{Unlock_Level}";

    protected override void OnCreate()
    {
        base.OnCreate();
        Update_Entry();
    }
}
