using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Customers.Register;

/// <summary>The register as a thing on the counter, which hands the player to its screen.</summary>
public sealed class CashRegister : Base_InteractiveItem
{
    private bool isSwitchedOn = true;

    public static CashRegister instance { get; private set; } = null!;

    /// <summary>While the cashier has the register it is closed to the player, whoever else switches it on.</summary>
    public bool IsStaffed
    {
        get;
        set
        {
            field = value;
            SetIsEnabled(isSwitchedOn);
        }
    }

    public override void SetIsEnabled(bool _isEnabled)
    {
        isSwitchedOn = _isEnabled;
        base.SetIsEnabled(_isEnabled && !IsStaffed);
    }

    public override void OnInteract() => StartRoutine(CashRegisterManager.instance.UseCashRegister());

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }
}
