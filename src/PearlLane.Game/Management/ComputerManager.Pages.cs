/*
 * Switches the computer's screen between its pages. Tile and tab clicks reach
 * OnClickButton_ComputerCategory, which waits briefly before SetCurrentCategory; the back button
 * calls SetCurrentCategory at once. That method stores the page in Current_Category and works out
 * the visibility of each page group from it, so no page has to be closed separately. ComputerTab
 * reads Current_Category to mark its tab.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Management.Decorating;
using static PearlLane.Game.Management.Computer_Category;

namespace PearlLane.Game.Management;

// Which page is shown, and the ways between the pages.
public sealed partial class ComputerManager
{
    private const float AppearScale = 1.04f;
    private const float AppearSeconds = 0.2f;

    private static readonly Wait Wait01sec = Wait.Seconds(0.1f);

    public required Label TitleMenu_Text { get; init; }

    /// <summary>The title and the back button.</summary>
    public required Group CanvasGroup_TopPanel { get; init; }

    /// <summary>The frame that the shop and the deliveries share.</summary>
    public required Group CanvasGroup_ShopMainMenu { get; init; }

    public required Group CanvasGroup_MainMenu { get; init; }
    public required Group CanvasGroup_ShopMenu { get; init; }
    public required Group CanvasGroup_DeliveryMenu { get; init; }
    public required Group CanvasGroup_ManagementMenu { get; init; }
    public required Group CanvasGroup_LicencesMenu { get; init; }
    public required Group CanvasGroup_HiringMenu { get; init; }
    public required Group CanvasGroup_UpgradesMenu { get; init; }
    public required Group CanvasGroup_BankMenu { get; init; }

    public required Node Button_Shop { get; init; }
    public required Node Button_Management { get; init; }
    public required Node Button_Customization { get; init; }
    public required Node Button_Licenses { get; init; }
    public required Node Button_Hiring { get; init; }
    public required Node Button_Upgrades { get; init; }
    public required Node Button_Bank { get; init; }
    public required Node Button_Button_Delivery { get; init; }

    public Computer_Category Current_Category { get; private set; }

    public Computer_Category GetCurrentCategory() => Current_Category;

    public void OnClickButton_ComputerCategory(Computer_Category category)
    {
        sound.PlayOnce(Audio_Click_Select);
        StartRoutine(DelayedSetCurrentCategory(category));
    }

    /// <summary>
    /// Goes one level up: from Bank to Management, from Management to Main_Menu, from Delivery to
    /// Shop. Main_Menu and None match no case, so there only the click sounds.
    /// </summary>
    public void OnClickButton_Back()
    {
        AudioManager.instance.Click_Select2.Play();
        switch (Current_Category)
        {
            // Management needs the enum's name in front, because inside this namespace the bare
            // word means the namespace PearlLane.Game.Management.
            case Shop or Computer_Category.Management or Customization: SetCurrentCategory(Main_Menu); break;
            case Licences or Hiring or Upgrades or Bank: SetCurrentCategory(Computer_Category.Management); break;
            case Delivery: SetCurrentCategory(Shop); break;
        }
    }

    /// <summary>
    /// Current_Category must be set before the ShowIfCurrent calls, which compare with it. For
    /// Delivery, the top panel, the shared frame and the delivery page are shown, and the title
    /// becomes the translation of Computer_DELIVERIES. Main_Menu and Customization set no title, as
    /// both hide the top panel.
    /// </summary>
    public void SetCurrentCategory(Computer_Category category)
    {
        Current_Category = category;
        SetCanvasGroup_Category_IsEnabled(CanvasGroup_TopPanel, category is not (Main_Menu or Customization));
        SetCanvasGroup_Category_IsEnabled(CanvasGroup_MainMenu, category is Main_Menu);
        SetCanvasGroup_Category_IsEnabled(CanvasGroup_ShopMainMenu, category is Shop or Delivery);
        ShowIfCurrent(Shop, CanvasGroup_ShopMenu, "Computer_SHOP");
        ShowIfCurrent(Delivery, CanvasGroup_DeliveryMenu, "Computer_DELIVERIES");
        ShowIfCurrent(Computer_Category.Management, CanvasGroup_ManagementMenu, "Computer_MANAGEMENT");
        ShowIfCurrent(Licences, CanvasGroup_LicencesMenu, "Computer_LICENSES");
        ShowIfCurrent(Hiring, CanvasGroup_HiringMenu, "Computer_HIRING");
        ShowIfCurrent(Upgrades, CanvasGroup_UpgradesMenu, "Computer_UPGRADES");
        ShowIfCurrent(Bank, CanvasGroup_BankMenu, "Computer_BANK");

        // A phone gets the bank tile and other platforms the decorating tile, never both.
        var isPhone = GlobalVariablesManager.IsMobile;
        Button_Customization.SetActive(!isPhone);
        Button_Bank.SetActive(isPhone);
        if (category is not Customization) return;

        // The menu stays in sight, but out of use, while the view fades.
        CanvasGroup_MainMenu.Alpha = 1;
        CustomizationManager.instance.StartRoutine(CustomizationManager.instance.StartCustomization());
    }

    public void SetCanvasGroup_Category_IsEnabled(Group group, bool isEnabled) => group.SetShown(isEnabled);

    /// <summary>
    /// Grows the element to scale 1.04 over 0.2 seconds, then sets it straight to one, so repeated
    /// pops do not add up.
    /// </summary>
    public void PlayButtonAppearAnimation(Node element) =>
        element.ScaleTo(AppearScale, AppearSeconds).Eased(Ease.InOutQuad).Then(() => element.LocalScale = Vector3.One);

    /// <summary>
    /// Current_Category keeps the old page for 0.1 seconds after the click, so a tab's mark moves
    /// with the page and not with the click.
    /// </summary>
    private IEnumerator<Wait> DelayedSetCurrentCategory(Computer_Category category)
    {
        yield return Wait01sec;
        SetCurrentCategory(category);
    }

    /// <summary>
    /// Only the matching page writes the title, so the others cannot overwrite it.
    /// </summary>
    private void ShowIfCurrent(Computer_Category category, Group page, string titleTerm)
    {
        SetCanvasGroup_Category_IsEnabled(page, category == Current_Category);
        if (category == Current_Category) TitleMenu_Text.Text = App.Localization.Translate(titleTerm);
    }
}
