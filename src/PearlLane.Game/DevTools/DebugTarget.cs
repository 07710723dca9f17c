using PearlLane.Game.Core;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.DevTools;

/// <summary>Finds what a developer's action is meant for, and logs it when there is nothing of the kind.</summary>
public static class DebugTarget
{
    /// <summary>The one in the hand, or else the one under the crosshair, or else the nearest.</summary>
    public static T? Find<T>() where T : Component
    {
        var eye = GlobalVariablesManager.PlayerCamera?.Position ?? default;
        var lookedAt = SimpleInteractManager.instance is { CurrentRaycastHasHitAnyObject: true } ray ? ray.CurrentRaycastedObject : null;
        var found = GrabDropManager.instance?.Held as T
            ?? lookedAt?.FindAbove<T>()
            ?? App.Scenes.FindAll<T>().Where(it => it.IsRunning).MinBy(it => Vector3.Distance(eye, it.Node.Position));
        if (found is null) Log.Warning("The developer action does nothing: there is no {Kind:l} here", typeof(T).Name);
        return found;
    }

    /// <summary>For an action that takes its item away, which the hand would go on believing it held.</summary>
    public static T? FindUnheld<T>() where T : Base_Grab
    {
        if (GrabDropManager.instance?.Held is not T) return Find<T>();
        Log.Warning("The developer action does nothing: the {Kind:l} is in the hand", typeof(T).Name);
        return null;
    }

    /// <summary>For an action that makes sense only while a customer waits at the counter with an order.</summary>
    public static T? FindOrdering<T>() where T : Component
    {
        if (CashRegisterManager.instance is { NewCustomerOrderIsPending: true }) return Find<T>();
        Log.Warning("The developer action does nothing: no customer is ordering");
        return null;
    }
}
