using PearlLane.Content.Shop;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Management.Staffing;
using PearlLane.Game.Player.Movement;
using PearlLane.Platform.Input;
using PearlLane.Platform.Navigation;

namespace PearlLane.Playtest.Playing;

/// <summary>Looking and walking, steered by what the camera shows.</summary>
public static class Moving
{
    private const float BodyRadius = 0.32f;
    private const float NearEnough = 0.06f;
    private const float AsGoodAsThere = 1.2f;
    private const float AimedDegrees = 0.25f;
    private const float WalksWithinDegrees = 12;

    /// <summary>The share of the remaining turn that is asked for each frame; less than all, since the view may lag.</summary>
    private const float Eagerness = 0.5f;

    private static readonly Bounds Grounds = ShopPlan.DiningRoom.Enclosing(ShopPlan.Yard).Grown(0.5f);

    /// <summary>A hand gets used to whatever sensitivity the options are set to.</summary>
    private static float TurnShare => Eagerness / (MouseLook.instance?.OptionsSensitivity_Multiplier ?? 1);

    public static Node Eye => App.Graphics.Camera?.Node ?? throw new PlaytestException("There is no camera.");

    extension(Playtester play)
    {
        public void LookAt(Node target) => play.LookAt(() => target.Position, target.Name);

        public void LookAt(Vector3 point) => play.LookAt(() => point, point.ToString());

        /// <summary>
        /// Turns the view until a point of the room is seen at a pixel, by as much as it misses; near a corner of the window, where each
        /// turn falls shorter, it takes more turns.
        /// </summary>
        public void ShowAt(Vector3 point, Vector2 pixel, int turns = 4)
        {
            var aim = point;
            for (var attempt = 0; attempt < turns; attempt++)
            {
                play.LookAt(aim);
                var camera = App.Graphics.Camera!;
                var way = point - camera.Node.Position;
                aim += way.Length() * (way.Direction() - camera.DirectionThrough(pixel));
            }
            play.LookAt(aim);
        }

        /// <summary>Goes to a place on the floor, or as near to it as there is room to stand.</summary>
        public void WalkTo(Vector3 place)
        {
            const int Attempts = 8;
            List<Vector3> corners = [];
            Vector3? goal = null;
            for (var attempt = 0; attempt < Attempts; attempt++)
            {
                Survey(includeBodies: attempt > 0).FindPath(Eye.Position, place, BodyRadius, corners);
                goal ??= corners[^1];

                // With someone in a doorway the path ends on this side of it.
                if (corners.TrueForAll(corner => play.WalkStraightTo(corner)) && Vector3.Distance(corners[^1], goal.Value) < AsGoodAsThere)
                    return;
                play.BackAway();
            }
            throw new PlaytestException($"Got stuck at {Eye.Position} on the way to {place}.");
        }

        /// <summary>One try at walking up to a point, given up at the first obstacle or as soon as it may not go on.</summary>
        public void HeadFor(Vector3 point, Func<bool> mayGoOn)
        {
            const float ArmsLength = 0.8f;
            List<Vector3> corners = [];
            Survey(includeBodies: false).FindPath(Eye.Position, point, BodyRadius, corners);
            corners.TrueForAll(corner => play.WalkStraightTo(corner, IsOnTheWay));

            bool IsOnTheWay() => mayGoOn() && (point - Eye.Position).Flat().Length() > ArmsLength;
        }

        /// <summary>One flick of the view, whether or not it gets there.</summary>
        public void GlanceAt(Vector3 point)
        {
            play.Hands.Turn(MissTo(point - Eye.Position) * TurnShare / Eagerness);
            play.Frames(5);
        }

        /// <summary>Gives up where there is no room to stand.</summary>
        public void SetCrouching(bool isCrouching)
        {
            var player = PlayerMovement.instance;
            play.Until("the player is steady", () => player is { duringCrouchAnimation: false, isGrounded: true }, patience: 3);
            if (player.isCrouching == isCrouching) return;
            play.Press(Key.C);
            play.Until("the posture has changed", () => !player.duringCrouchAnimation, patience: 3);
        }

        /// <summary>Stands as close to a point as the furniture allows, but not on it, and looks at it.</summary>
        public void Approach(Vector3 point, float standOff = 0.7f)
        {
            List<Vector3> corners = [];
            Survey(includeBodies: false).FindPath(Eye.Position, point, BodyRadius, corners);
            var (end, previous) = (corners[^1], corners.Count > 1 ? corners[^2] : Eye.Position.Flat());
            var isOnOpenFloor = Vector3.Distance(end, point.Flat()) < BodyRadius;
            play.WalkTo(isOnOpenFloor ? end + (previous - end).Direction() * standOff : end);
            play.LookAt(point);
        }

        private void LookAt(Func<Vector3> point, string name)
        {
            var steadyFrames = 0;
            play.Until($"the view was on {name}", () =>
            {
                var miss = MissTo(point() - Eye.Position);
                steadyFrames = miss.Length() < AimedDegrees ? steadyFrames + 1 : 0;
                if (steadyFrames == 0) play.Hands.Turn(miss * TurnShare);
                return steadyFrames > 3;
            }, patience: 5);
        }

        /// <summary>Leaves whoever is in the way some room, both to move on and to be walked round.</summary>
        private void BackAway()
        {
            play.WalkStraightTo(Eye.Position - Eye.Forward.Flat().Direction() * 0.5f);
            play.Seconds(0.5f);
        }

        public bool WalkStraightTo(Vector3 corner, Func<bool>? mayGoOn = null)
        {
            var (closest, framesWithoutProgress) = (float.MaxValue, 0);
            while (framesWithoutProgress++ < Playtester.FramesASecond * 1.5f && mayGoOn?.Invoke() != false)
            {
                var way = (corner - Eye.Position).Flat();
                if (way.Length() < NearEnough) break;
                if (way.Length() < closest - 0.01f) (closest, framesWithoutProgress) = (way.Length(), 0);

                var miss = MissTo(way).X;
                play.Hands.Turn(new Vector2(miss * TurnShare, 0));
                play.Hands.SetWalking(MathF.Abs(miss) < WalksWithinDegrees);
                play.Frames();
            }
            play.Hands.SetWalking(false);
            play.Frames();
            return mayGoOn?.Invoke() != false && (corner - Eye.Position).Flat().Length() < NearEnough * 3;
        }
    }

    /// <summary>The degrees right and up from the view to a direction.</summary>
    private static Vector2 MissTo(Vector3 direction)
    {
        var (now, wanted) = (Rotations.Facing(Eye.Forward).ToEuler(), Rotations.Facing(direction).ToEuler());
        return new Vector2(Rotations.Turn(now.Y, wanted.Y), Rotations.Turn(wanted.X, now.X));
    }

    /// <summary>Anyone but the cashier at work, who stays put.</summary>
    private static bool IsPassingBy(Node node) => node.Layer == Layer.Character && node.Find<Staff_Cashier>() is not { isEnabled: true };

    /// <summary>Passers-by and loose things are walked round only once they have been in the way. Doors open by themselves.</summary>
    private static WalkMap Survey(bool includeBodies) => new(Grounds, App.Physics.Colliders
        .Where(collider => !collider.IsTrigger && collider.Node.Layer != Layer.Player)
        .Where(collider => collider.Node.Find<Door>() is null)
        .Where(collider => includeBodies || (collider.Body is null && !IsPassingBy(collider.Node)))
        .Select(collider => collider.Bounds));
}
