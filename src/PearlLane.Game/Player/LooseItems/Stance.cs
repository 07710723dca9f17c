using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Game.Player.LooseItems;

/// <summary>A place on the floor, a posture and a point to look at, for asking what the player could reach from there.</summary>
public readonly record struct Stance(Vector3 Place, bool IsCrouched, Vector3 Aim)
{
    private const int Bearings = 16;

    /// <summary>Clear of the floor and of any mat on it.</summary>
    private const float Ankle = 0.05f;

    /// <summary>A ray passes over a collider that it starts in.</summary>
    private const float StepInside = 0.001f;

    /// <summary>How far off a chosen place a player may well come to stand.</summary>
    private const float Leeway = 0.06f;

    private const Layer InTheWay = Layer.Default | Layer.ItemBarrier | Layer.PlayerBarrier;

    private static readonly float[] Distances = [0.45f, 0.6f, 0.3f, 0.75f, 0.9f, 1.05f];
    private static readonly float[] SharesOfLength = [0, 0.4f, -0.4f];

    private static PlayerMovement Player => PlayerMovement.instance;

    /// <summary>Rings of stances about the middle of an item and about both its ends, standing and then crouched.</summary>
    internal static IEnumerable<Stance> Around(Collider item) =>
        from isCrouched in (bool[])[false, true]
        from share in SharesOfLength
        let aim = item.Bounds.Centre + item.Node.Up * share * ((item as BoxCollider)?.Size.Y ?? 0)
        from distance in Distances
        from bearing in Enumerable.Range(0, Bearings)
        select new Stance(aim.Flat() + Rotations.Euler(0, bearing * 360f / Bearings, 0).Rotate(Vector3.UnitZ) * distance, isCrouched, aim);

    /// <summary>
    /// People walk on, and other items can be moved unless they are locked, so neither counts as hiding it. Nor does a slot, to an
    /// empty hand.
    /// </summary>
    internal bool Sees(Node item)
    {
        var eye = Place + Vector3.UnitY * Player.EyeHeight(IsCrouched);
        var (view, ray) = ((Aim - eye).Direction(), SimpleInteractManager.instance);
        var (reach, mask) = (ray.ReachAlong(view), ray.LayerMaskToDetectForInteraction & ~Layer.Character);
        for (var passed = 0f; SimpleInteractManager.CastAlongView(eye + view * passed, view, reach - passed, mask) is { } hit;)
        {
            if (hit.Node == item) return true;
            if (hit.Node.Find<Base_InteractiveItem>() is not (Base_DropOff or Base_Grab { Node.Tag: Tags.Interactables })) break;
            passed += hit.Distance + StepInside;
        }
        return false;
    }

    /// <summary>A view through a chink, or at the very end of the look ray, is one that no player would find.</summary>
    public bool SeesWithLeeway(Node item)
    {
        var back = (Place - Aim).Flat().Direction() * Leeway;
        var aside = Vector3.Cross(back, Vector3.UnitY);
        return (this with { Place = Place + back + aside }).Sees(item) && (this with { Place = Place + back - aside }).Sees(item);
    }

    internal bool HasRoom()
    {
        var radius = Player.Node.Get<CharacterBody>().Radius;
        var half = new Vector3(radius, (Player.StandingHeight - Ankle) / 2, radius);
        var found = new Collider[8];
        var count = App.Physics.FindInBox(Place + Vector3.UnitY * (Ankle + half.Y), half, Quaternion.Identity, found, InTheWay);
        return found.Take(count).All(other => other.Body is not null);
    }
}
