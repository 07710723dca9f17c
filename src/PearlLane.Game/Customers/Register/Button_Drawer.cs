/*
 * Each click asks the register manager to add this button's value to the change given, with its
 * compartment as the starting point.
 */
namespace PearlLane.Game.Customers.Register;

/// <summary>The button over a compartment of the drawer.</summary>
public sealed class Button_Drawer : Component
{
    public required ChangeDrawer ChangeDrawer { get; init; }
    public required float MoneyChangeValue { get; init; }

    public void OnClick() => CashRegisterManager.instance.GiveChange(MoneyChangeValue, ChangeDrawer);

    protected override void OnCreate() => Node.Get<Button>().Clicked += OnClick;
}
