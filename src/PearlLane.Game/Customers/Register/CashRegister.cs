using PearlLane.Game.Player;

namespace PearlLane.Game.Customers.Register;

/// <summary>The register as a thing on the counter, which hands the player to its screen.</summary>
public sealed class CashRegister : Base_InteractiveItem
{
    public static CashRegister instance { get; private set; } = null!;

    public override void OnInteract() => StartRoutine(CashRegisterManager.instance.UseCashRegister());

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }
}
