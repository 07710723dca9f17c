/*
 * Wires clips into layered state machines on a rig's animator, for a customer, a pedestrian or a
 * cashier. Nothing plays during the wiring: conditions and delegates are read later, as the
 * animator runs. Legs makes the standing and walking states, and added layers handle hands,
 * gestures and the face. While builds a rest state that gives way as long as a flag holds, and
 * Once adds a clip that a trigger starts and that ends in the rest state it was handed.
 */
using PearlLane.Game.Customers;
using PearlLane.Game.Management.Staffing;
using PearlLane.Platform.Animation;
using static PearlLane.Game.Customers.CustomerAnimation;

namespace PearlLane.Content.People.Motion;

/// <summary>The state machines that turn a role's animator parameters into clips.</summary>
public static class Acting
{
    // Set by the behaviour graph.
    public const string IsSeated = "isSeated";
    /// <summary>
    /// Unlike the flag above, this and the names below are triggers, taken with On rather than
    /// tested with When and Unless.
    /// </summary>
    public const string Greet = "Greet";
    public const string Cheer = "Cheer";
    public const string Sip = "Sip";

    /// <summary>A sip from the other cup of two, which is carried in the left hand.</summary>
    public const string SipSecond = "SipSecond";
    public const string Discard = "Discard";

    private const float Fade = 0.25f;
    private const float QuickFade = 0.08f;

    /// <summary>The squared speed below which a customer is standing.</summary>
    private const float Creeping = 0.002f;

    public static void AsCustomer(Rig rig, Func<bool> isTurning, Action footstep)
    {
        var animator = rig.Animator;
        // SpeedZ holds a customer's speed squared, so the root gives the walk its pace: the
        // threshold of 0.002 is a speed of about 0.045.
        var (stand, walk) = Legs(rig, SpeedZ, () => MathF.Sqrt(animator.Get(SpeedZ)), footstep);
        var shuffle = animator.State(Stances.Shuffle(rig));
        stand.To(shuffle, QuickFade).When(isTurning);
        shuffle.To(walk, Fade).When(SpeedZ, static value => value > Creeping);
        shuffle.To(stand, Fade).When(() => !isTurning());

        // Sitting starts only from standing, so a walking customer must first slow to a stand.
        // Both moves play to their end before the next state, and a flag cleared while sitting
        // down takes effect once seated.
        var sitDown = animator.State(Stances.SitDown(rig));
        var sit = animator.State(Stances.Sit(rig));
        var standUp = animator.State(Stances.StandUp(rig));
        stand.To(sitDown, Fade).When(IsSeated);
        sitDown.To(sit, Fade).AtEnd();
        sit.To(standUp, Fade).Unless(IsSeated);
        standUp.To(stand, Fade).AtEnd();

        rig.Animator.AddLayer().State(Holding.EmptyHanded(rig));
        Reactions(rig);
        Arms(rig);
        Face(rig);
    }

    /// <summary>A pedestrian is given its speed as it is, not squared.</summary>
    public static void AsPedestrian(Rig rig) => Legs(rig, SpeedZ, () => rig.Animator.Get(SpeedZ), footstep: () => { });

    public static void AsCashier(Rig rig, Func<float> speed, Action footstep)
    {
        Legs(rig, CashierAnimation.IsWalking, speed, footstep);
        rig.Animator.AddLayer().State(Holding.EmptyHanded(rig));
        var arm = rig.Animator.AddLayer();
        // While runs first and hands its rest state to Once, so a wave ends at rest, and the hand
        // goes out again if money is still being taken.
        Once(arm, CashierAnimation.Greet, Gestures.Wave(rig), While(arm, CashierAnimation.IsTakingMoney, Gestures.Take(rig)), Fade, 0.4f);

        var face = rig.Animator.AddLayer();
        var calm = face.State(Expressions.Calm(rig));
        Once(face, CashierAnimation.Greet, Expressions.Delighted(rig), calm);
        Once(face, CashierAnimation.Thank, Expressions.Delighted(rig), calm);
    }

    private static (AnimationState Stand, AnimationState Walk) Legs(Rig rig, string moving, Func<float> speed, Action footstep)
    {
        var stand = rig.Animator.State(Stances.Stand(rig));
        var walk = rig.Animator.State(Stances.Walk(rig).At(0.5f, footstep).At(1, footstep));
        // Read afresh as the walk plays. Dividing by the stride keeps the feet in step with the
        // ground: covering one stride's length a second gives a rate of 1.
        walk.Speed = () => speed() / Stances.Stride(rig.Look);
        stand.To(walk, Fade).When(moving, static value => value > Creeping);
        walk.To(stand, Fade).When(moving, static value => value <= Creeping);
        return (stand, walk);
    }

    private static void Reactions(Rig rig)
    {
        var layer = rig.Animator.AddLayer();
        var rest = While(layer, IsComplaining, Gestures.Shrug(rig));
        Once(layer, Greet, Gestures.Wave(rig), rest, Fade, 0.4f);
        Once(layer, GetHit, Gestures.Flinch(rig), rest, QuickFade, 0.4f);
    }

    private static void Arms(Rig rig)
    {
        var right = rig.Animator.AddLayer();
        var rest = While(right, IsGivingMoney, Gestures.Offer(rig));
        // The only way from carrying back to rest is through the discard: its trigger must come
        // while the cup is carried, and then the tray flag must clear. The left hand goes straight
        // back when its flag clears.
        var carry = Drinking(right, rig, 1, Sip);
        rest.To(carry, QuickFade).When(IsHoldingFoodTray);
        var discard = right.State(Holding.Discard(rig));
        carry.To(discard, Holding.DiscardSeconds).On(Discard);
        discard.To(rest, 0.5f).Unless(IsHoldingFoodTray);

        var left = rig.Animator.AddLayer();
        // The rest state is made before the drinking states, because a layer starts in its first
        // state.
        var (leftRest, leftCarry) = (left.State(Clip.Rest), Drinking(left, rig, -1, SipSecond));
        leftRest.To(leftCarry, QuickFade).When(IsHoldingSecondCup);
        leftCarry.To(leftRest, QuickFade * 1.5f).Unless(IsHoldingSecondCup);

        // The rules move the cup in the hand for drinking. The grip moves the other way in the same frame, so nothing jumps.
        (rig.LeftGrip.LocalPosition, rig.LeftGrip.LocalRotation) = Holding.GripFor(Customer.CarryingPose, -1);
        While(rig.Animator.AddLayer(), FoodIndex, Holding.Grip(rig, Customer.DrinkingPose), 0, Holding.Grip(rig, Customer.CarryingPose));
    }

    /// <summary>A cup carried on one side, set on the table while they sit, and raised for a sip; returns the carrying state.</summary>
    private static AnimationState Drinking(AnimationLayer layer, Rig rig, int side, string sip)
    {
        var (carry, nurse) = (layer.State(Holding.Carry(rig, side)), layer.State(Holding.Nurse(rig, side)));
        carry.To(nurse, 0.4f).When(IsSeated).When(FoodIndex, static food => food == Drink);
        nurse.To(carry, Fade).Unless(IsSeated);
        // The two sips differ in pose and have opposite conditions, so one trigger starts just one
        // of them. The choice is made at the start, and the sip then runs to its end.
        foreach (var isBesideAnother in new[] { false, true })
        {
            var sipping = layer.State(Holding.Sip(rig, side, isBesideAnother));
            var start = nurse.To(sipping, Fade).On(sip);
            if (isBesideAnother) start.When(IsHoldingSecondCup);
            else start.Unless(IsHoldingSecondCup);
            sipping.To(nurse, 0.4f).AtEnd();
        }
        return carry;
    }

    private static void Face(Rig rig)
    {
        var layer = rig.Animator.AddLayer();
        var calm = While(layer, IsComplaining, Expressions.Puzzled(rig), fade: 0, Expressions.Calm(rig));
        Once(layer, Greet, Expressions.Delighted(rig), calm);
        Once(layer, Cheer, Expressions.Delighted(rig), calm);
        Once(layer, GetHit, Expressions.Wincing(rig), calm);
        // The face answers the same trigger as the arm. Its clip lasts 2.5 seconds, which covers
        // the arm's 2.1 and its 0.4 fade back.
        Once(layer, Sip, Expressions.Sipping(rig), calm);
        Once(layer, SipSecond, Expressions.Sipping(rig), calm);
    }

    /// <summary>Starts a layer with a state of rest, which it returns, and one that plays for as long as a flag is set.</summary>
    private static AnimationState While(AnimationLayer layer, string flag, Clip clip, float fade = Fade, Clip? atRest = null)
    {
        var (rest, active) = (layer.State(atRest ?? Clip.Rest), layer.State(clip));
        // The way back takes half as long again, 0.375 for the usual 0.25. A fade of 0 stays 0
        // both ways, as the face and the grip need.
        rest.To(active, fade).When(flag);
        active.To(rest, fade * 1.5f).Unless(flag);
        return rest;
    }

    private static void Once(AnimationLayer layer, string trigger, Clip clip, AnimationState rest, float fadeIn = 0, float fadeOut = 0)
    {
        var state = layer.State(clip);
        // A trigger cuts in on whatever state the layer is in, and the clip must have an end, or
        // the layer would not return to rest.
        layer.FromAny(state, fadeIn).On(trigger);
        state.To(rest, fadeOut).AtEnd();
    }
}
