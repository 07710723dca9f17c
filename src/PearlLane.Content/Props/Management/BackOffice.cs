/*
 * Puts the computer and its shop pages together: ComputerProp comes first because each page
 * builder needs the desktop it returns, and that same desktop goes back to the caller.
 */
using PearlLane.Content.People.Staff;
using PearlLane.Content.Props.Drinks;
using PearlLane.Content.Screens;
using PearlLane.Content.Screens.Management;

namespace PearlLane.Content.Props.Management;

/// <summary>The computer with what is bought on it.</summary>
public static class BackOffice
{
    public static ComputerDesktop Build(Node root, Hud hud, DrinkLine line, CashierFigure cashier)
    {
        var desktop = ComputerProp.Build(root);
        // Handed to the page builders only; the computer and both package parts take the root
        // itself.
        var managers = root.Child("Management");
        ShopPage.Build(managers, desktop);
        DeliveriesPage.Build(managers, desktop, hud);
        LicencesPage.Build(managers, desktop, line.LicenceDStations);
        HiringPage.Build(managers, desktop, cashier);
        UpgradesPage.Build(managers, desktop);
        BankPage.Build(managers, desktop);
        PackageStorage.Build(root);
        PackageHint.Build(root);
        return desktop;
    }
}
