/*
 * Builds the ice cream corner: a stand of cones and a machine with one tap for each entry of
 * Flavours. Build registers BuildCone with the pool, so cones are made there and not on the stand,
 * which gets shapes only. AddTap joins a cone slot, a lever and a pouring stream through one
 * IceCream_Machine_Flavor. The cone's own filling clip is timed from that class's SecondsToFill,
 * which keeps swirl and machine in step.
 */
using PearlLane.Content.Icons;
using PearlLane.Content.Props.Drinks;
using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Content.Scenes;
using PearlLane.Game;
using PearlLane.Game.Kitchen.IceCream;
using PearlLane.Platform.Animation;
using static PearlLane.Content.Props.Snacks.Models.IceCreamModel;

namespace PearlLane.Content.Props.Snacks;

/// <summary>The machine with its three taps, and the cones beside it.</summary>
public static class IceCreamProp
{
    /// <summary>
    /// The order is the order of the taps: index - 1 puts the first at -Spacing, the second at 0
    /// and the third at +Spacing.
    /// </summary>
    private static readonly Flavour[] Flavours =
        [new(ItemType.Ice_Cream_Vanilla), new(ItemType.Ice_Cream_Chocolate), new(ItemType.Ice_Cream_Strawberry)];
    private static readonly Shape NestedCones = Cone + Cone.At(0, 0.045f, 0);

    /// <summary>
    /// z is the outer loop, so the two front places come first, then the two behind, each pair from
    /// x 0.045 to -0.045.
    /// </summary>
    private static readonly Vector3[] StackPlaces =
        [.. from z in new[] { -0.02f, 0.062f } from x in new[] { 0.045f, -0.045f } select new Vector3(x, 0.02f, z)];

    public static void Build(Node station)
    {
        station.AddPool(ItemType.Ice_Cream_Cone, 1, BuildCone);
        var cones = station.Child("Cones", new(-0.39f, 0, -0.1f));
        SnackStores.OnStand(cones, ItemType.Ice_Cream_Cone, Cone, NestedCones, StackPlaces);
        foreach (var place in StackPlaces) cones.Child("Holder", place).ShowStatic(Holder);

        var machine = station.Child("Machine", new(0.14f, 0, 0)).ShowStatic(Housing);
        var head = Joinery.Between(-Width / 2, HeadBottom, Face, Width / 2, Top, SnackKitchen.Wall);
        machine.Solid(head.Min, head.Max);
        // With the head above, this column behind z -0.04 and the base below up to ConePlace.Y,
        // the solids form a C. The gap left at the front is where a cone is put under a tap.
        machine.Solid(head.Min with { Y = 0, Z = -0.04f }, head.Max);
        machine.Solid(head.Min with { Y = 0, Z = -0.245f }, head.Max with { Y = ConePlace.Y });
        machine.GuardAbove(head);
        foreach (var (index, flavour) in Flavours.Index())
        {
            AddTap(machine.Child($"{flavour.Item}", new((index - 1) * Spacing, 0, 0)), flavour);
        }
    }

    private static Node BuildCone(Node parent)
    {
        const float Seconds = IceCream_Machine_Flavor.SecondsToFill;
        var node = parent.Child("Cone");
        var body = node.Child("Body").Show(Cone);

        // Set down, it stands in its holder; the hand takes the cone alone.
        var (standing, inHand) = (node.Child("Holder").Show(Holder), node.Child("In hand"));
        var swirl = body.Child("Swirl");
        // Both lie under the swirl node, so the clip's turn carries them alike and the change from
        // one to the other shows no jump in angle.
        var (growing, finished) = (swirl.Part("Growing"), swirl.Part("Finished", Swirl.Whole));

        // It turns under the tap as it grows, and the finished swirl takes over while it is still showing.
        var fill = new Clip(Seconds + 0.2f).Show(growing, 0.2f, Seconds + 0.1f)
            .Turn(swirl, time => new(0, MathF.Min(time / Seconds, 1) * 1080, 0));
        // The start time 0.2 is given both to Show and to Lay, and has to stay the same in both.
        // The turn is three rounds, 1080 degrees, over Seconds: 540 at half time, then held at
        // 1080 for the clip's last 0.2.
        var animator = swirl.Add(new Animator());
        var (empty, filling) = (animator.State(Clip.Rest), animator.State(Swirl.Lay(fill, growing, 0.2f, Seconds)));
        empty.To(filling).When(IceCream_Cone.IsFilling);
        filling.To(empty).Unless(IceCream_Cone.IsFilling);

        // The list of renderers is filled once, here, so whatever adds a renderer under the swirl
        // has to run before this.
        var cone = new IceCream_Cone
        {
            ItemType = ItemType.Ice_Cream_Cone,
            Default_Obj = standing,
            Grab_Obj = inHand,
            Animator_IceCreamSwirl = animator,
            Hologram_IceCreamSwirl = finished,
            List_IceCream_Swirl_MeshRenderers = [.. swirl.FindAll<MeshRenderer>()],
            GrabParent_LocalPosition = new(-0.02f, 0.05f, -0.04f),
            GrabParent_LocalRotation_Euler = new(4, 200, 0),
        };
        // The selection box is set afterwards by hand: centred at 0.09 and 0.18 high, it reaches
        // from the cone's foot at 0 up to 0.18.
        node.AddCarriable(cone, ItemSounds.Paper, StandingCone);
        (node.SelectionBox.Centre, node.SelectionBox.Size) = (new(0, 0.09f, 0), new(0.1f, 0.18f, 0.1f));
        return node;
    }

    private static void AddTap(Node node, Flavour flavour)
    {
        // The size at which the longest flavour, in any language, still fits its card.
        const float NameSize = 36;
        StockLabel.Sign(node, flavour.Item, Spacing - 0.03f, new(0, 0.565f, Face - 0.003f), textSize: NameSize);
        var stream = node.Child("Stream", Nozzle).Show(IceCreamModel.Flow);
        // The Flow shape is the same for each tap, so the flavour's colour is put on this renderer
        // alone.
        stream.Get<MeshRenderer>().MaterialOverride = flavour.Material;
        // 0.5 seconds at 720 degrees a second is one whole turn, so the loop closes without a
        // jump. A new length needs a new speed to match.
        stream.Plays(new Clip(0.5f, loops: true).Turn(stream, time => new Vector3(0, time * 720, 0)));

        var place = node.Child("Cone slot", ConePlace, SnackKitchen.FacingPlayer);
        var slot = new IceCream_Machine_Cone_DropOff
        {
            StartEnabled = false,
            List_AcceptedItems = [ItemType.Ice_Cream_Cone],
            Hologram_IceCream_Cone_Swirl = place.Ghost(Swirl.Whole),
        };
        // The cone's hologram is reached through what AddSlot returns, so the swirl's is made
        // under the place first and then hung below the cone's, to move with it.
        slot.Hologram_IceCream_Cone_Swirl.SetParent(place.AddSlot(slot, CupProp.SlotSpace, StandingCone).CurrentHologram);

        // Lever and machine refer to each other, so the lever is made first and gets its machine
        // by assignment below.
        var lever = AddLever(node.Child("Lever", LeverPivot), flavour);
        node.Add(new SoundSource());
        lever.IceCream_Machine_Flavor = node.Add(new IceCream_Machine_Flavor
        {
            IceCreamFlavorType = flavour.Item,
            Current_IceCream_Lever = lever,
            Current_IceCream_Cone_DropOff = slot,
            Current_IceCreamFlavor_Material = flavour.Material,
            IceCream_PouringMesh = stream,
            PlacementHighlight_Cone = node.AddHighlight(ConePlace),
            AudioSource_PouringIceCreamLoop = node.Child("Motor", Nozzle)
                .Add(new SoundSource { Clip = SnackSounds.IceCreamLoop, Loops = true }),
            Audio_LeverDown = SnackSounds.LeverDown,
            Audio_LeverUp = SnackSounds.LeverUp,
            Audio_LeverLocked = SnackSounds.LeverLocked,
        });
    }

    private static IceCream_Lever AddLever(Node node, Flavour flavour)
    {
        var (arm, animator) = (node.Child("Arm").Show(flavour.Lever), node.Add(new Animator()));
        var lever = node.AddInteractive(new IceCream_Lever { Animator_Lever = animator },
            Joinery.Between(-0.08f, -0.09f, -0.06f, 0.08f, 0.135f, 0.05f));

        // A fill that is asked for in mid-shake waits for its end, or the lever would never hear of that.
        var shake = new Clip(0.4f).Turn(arm, (0, 0), (0.07f, -11, 0, 0), (0.15f, 3, 0, 0), (0.23f, -8, 0, 0), (0.31f, 2, 0, 0), (0.4f, 0))
            .At(0.4f, lever.AnimEvent_EndOfTryLockedAnimation);
        // Down is a clip of no length, a fixed pose at -72 degrees; the arm's travel comes from
        // the transitions' 0.3 and 0.2. Locked can be entered only from up and left only at its
        // end.
        var (up, down, locked) = (animator.State(Clip.Rest), animator.State(new Clip(0).Turn(arm, (0, -72, 0, 0))), animator.State(shake));
        up.To(down, 0.3f).When(IceCream_Lever.Animator_IsPressing);
        down.To(up, 0.2f).Unless(IceCream_Lever.Animator_IsPressing);
        up.To(locked).On(IceCream_Lever.Animator_Locked);
        locked.To(up).AtEnd();
        return lever;
    }

    private sealed record Flavour(ItemType Item)
    {
        /// <summary>
        /// Set once per flavour, not on each read, so the stream and the machine of a tap hold the
        /// same material object.
        /// </summary>
        public Material Material { get; } = new() { BaseColour = SnackIcons.ColourOf(Item) };
        public Shape Lever { get; } = IceCreamModel.Lever(SnackIcons.ColourOf(Item));
    }
}
