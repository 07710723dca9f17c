using PearlLane.Content.Shop;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Playtest.Scripts;

/// <summary>Taking, using and setting down what is on the two counters and on the worktops of the snack kitchen.</summary>
public static class HandScripts
{
    private const float StandOff = 0.4f;

    private static GrabDropManager Hand => GrabDropManager.instance;

    /// <summary>The place on the floor from which a point on a counter or a worktop is reached.</summary>
    public static Vector3 InFrontOf(Vector3 point)
    {
        if (ShopPlan.SnackKitchen.Contains(point))
        {
            var near = new Vector3(ShopPlan.SnackKitchen.Min.X + StandOff, 0, ShopPlan.SodaSpan.Min.Z + StandOff);
            var far = new Vector3(ShopPlan.SodaSpan.Min.X - StandOff, 0, ShopPlan.GrillSpan.Min.Z - StandOff);
            return Vector3.Clamp(point, near, far);
        }

        var (front, back) = (ShopPlan.FrontCounter.Max.Z + StandOff, ShopPlan.BackCounter.Min.Z - StandOff);
        return new Vector3(Math.Min(point.X, ShopPlan.TrashCan.X - 0.3f), 0, Math.Clamp(point.Z, front, back));
    }

    extension(Playtester play)
    {
        public void Face(Vector3 point)
        {
            if (Vector3.Distance(Moving.Eye.Position.Flat(), InFrontOf(point)) > 0.2f) play.WalkTo(InFrontOf(point));
            play.LookAt(point);
        }

        /// <summary>Fails unless the look ray then rests on it.</summary>
        public void Face(Base_InteractiveItem item)
        {
            play.Until($"{item.Node} can be used", () => item.Node.Tag == Tags.Interactables, patience: 5);
            play.Face(item.TriggerCollider!.Bounds.Centre);
            if (SimpleInteractManager.instance.CurrentRaycastedObject is var met && met != item.Node)
                throw new PlaytestException($"{met} hides {item.Node}.");
        }

        public void Use(Base_InteractiveItem item)
        {
            play.Face(item);
            play.Interact();
        }

        /// <summary>Does nothing if it is in the hand already.</summary>
        public void PickUp(Base_Grab item)
        {
            if (Hand.Held != item) play.Use(item);
            if (Hand.Held != item) throw new PlaytestException($"{item.Node} did not come to the hand.");
        }

        public Base_Grab TakeFrom(Base_InteractiveItem store)
        {
            play.Use(store);
            return Hand.Held ?? throw new PlaytestException($"{store.Node} gave nothing.");
        }

        public void SetDown(Vector3 place)
        {
            play.Face(place);
            play.Interact();
            if (Hand.Held is { } held) throw new PlaytestException($"There was no room for {held.Node.Name} at {place}.");
        }
    }
}
