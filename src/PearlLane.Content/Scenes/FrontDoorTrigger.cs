using PearlLane.Content.Shop;
using PearlLane.Game.Core;
using PearlLane.Game.Core.SceneScripts;

namespace PearlLane.Content.Scenes;

/// <summary>The doormat's worth of floor on which the player is asked about going home.</summary>
public static class FrontDoorTrigger
{
    private static readonly Vector3 Size = new(1.3f, 2, 0.35f);

    public static void Build(Node root)
    {
        var trigger = root.Child("Go home", ShopPlan.FrontDoor + Size with { X = 0 } / 2);
        trigger.Layer = Layer.Sensor;
        trigger.Add(new BoxCollider { Size = Size, IsTrigger = true });
        trigger.Add(new PlayerTriggerEvents { EventOnTriggerEnter = () => GameManager.instance.OnEnterTrigger_GoHome() });
    }
}
