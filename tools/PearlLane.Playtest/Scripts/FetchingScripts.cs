using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.LooseItems;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Playtest.Scripts;

/// <summary>Getting at things wherever they have come to lie.</summary>
public static class FetchingScripts
{
    /// <summary>From further off the floor is at the very end of the look ray, and a step's error loses it.</summary>
    private const float EasyReach = 0.65f;

    /// <summary>From nearer the head does not bend far enough.</summary>
    private const float Underfoot = 0.4f;

    private const int MostStancesTried = 6;

    /// <summary>A stance this near to one that failed would fail too.</summary>
    private const float SameStance = 0.25f;

    extension(Playtester play)
    {
        public void UntilAllLiesStill()
        {
            var bodies = App.Scenes.FindAll<Base_Grab>().Where(item => item.Node.IsShown).Select(item => item.Body).ToList();
            play.Until("everything lies still", () => bodies.TrueForAll(body => body is not { IsKinematic: false, IsSleeping: false }));
        }

        /// <summary>Finds a place from which the look ray rests on it, and may end crouching.</summary>
        public bool TryFace(Base_Grab item)
        {
            bool IsFaced() => SimpleInteractManager.instance.CurrentRaycastedInteractiveItem == item;
            if (item.CurrentDropOffThisItemIsIn is Shelf_DropOff shelf)
            {
                play.FaceShelf(shelf);
                return IsFaced();
            }

            var stances = StancesToFetch(item, StockScripts.ClearOfPackages());
            for (var tried = 0; tried < MostStancesTried && stances is [var stance, ..]; tried++)
            {
                play.WalkTo(stance.Place);

                // A walk keeps more room from the furniture than the body needs, and may stop short of a stance in a tight spot.
                play.WalkStraightTo(stance.Place);
                play.SetCrouching(stance.IsCrouched);
                play.LookAt(stance.Aim);
                if (IsFaced()) return true;
                play.SetCrouching(false);
                stances.RemoveAll(other =>
                    other.IsCrouched == stance.IsCrouched && Vector3.Distance(other.Place, stance.Place) < SameStance);
            }
            return false;
        }
    }

    /// <summary>What the look ray meets first from places that see an item past other things, which must be moved to get at it.</summary>
    public static IEnumerable<Base_Grab> InFrontOf(Base_Grab item) =>
        from stance in DrinkScripts.Only<LostAndFound>().StancesToFetch(Selectable(item))
        let first = FirstSeen(stance)?.Node.Find<Base_Grab>()
        where first is not null && first != item
        select first;

    /// <summary>The easiest first.</summary>
    private static List<Stance> StancesToFetch(Base_Grab item, Func<Vector3, bool> isClear) =>
    [
        .. DrinkScripts.Only<LostAndFound>().StancesToFetch(Selectable(item))
            .Where(stance => FirstSeen(stance)?.Node == item.Node && isClear(stance.Place))
            .OrderBy(stance => !stance.SeesWithLeeway(item.Node))
            .ThenBy(stance => stance.IsCrouched)
            .ThenBy(stance => Vector3.Distance(stance.Place, stance.Aim.Flat()) is < Underfoot or > EasyReach)
            .ThenBy(stance => Vector3.Distance(stance.Place, Moving.Eye.Position)),
    ];

    /// <summary>A thing in a slot has no collision, and is found by its trigger.</summary>
    private static Collider Selectable(Base_Grab item) => item.CollisionCollider is { Enabled: true } solid ? solid : item.TriggerCollider!;

    private static RayHit? FirstSeen(Stance stance)
    {
        var eye = stance.Place with { Y = PlayerMovement.instance.EyeHeight(stance.IsCrouched) };
        var mask = SimpleInteractManager.instance.LayerMaskToDetectForInteraction;
        return App.Physics.CastRay(eye, stance.Aim - eye, Vector3.Distance(eye, stance.Aim), mask, hitTriggers: true);
    }
}
