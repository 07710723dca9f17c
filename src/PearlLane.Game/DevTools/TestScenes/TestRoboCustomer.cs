using PearlLane.Game.Core;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Register;

namespace PearlLane.Game.DevTools.TestScenes;

/// <summary>Stands the robot's customer at the counter from the start, with the first day's first order.</summary>
public sealed class TestRoboCustomer : Component
{
    public required Customer Customer { get; init; }

    /// <summary>The front of the waiting line.</summary>
    public required Vector3 Place { get; init; }

    protected override void OnCreate() =>
        (GlobalVariablesManager.CurrentGameState, GlobalVariablesManager.CurrentDayNumber) = (GameState.InGame, 1);

    protected override void OnStart() => After(Wait.Frame, () =>
    {
        CashRegisterManager.instance.InitializeCashRegister();
        Customer.Node.SetPose(Place, Quaternion.Identity);
        Customer.StartRoutine(Customer.Initialize());
    });
}
