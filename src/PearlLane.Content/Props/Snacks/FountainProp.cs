/*
 * Builds the soda machine against the kitchen wall, with solid boxes that leave a niche for the
 * cups, and five heads side by side. Each head joins a cup slot, a label and a button to one
 * SodaDispenser_DrinkType. The drinks show a turning stream that also starts the filling of the
 * cup, while ice plays a clip of falling cubes instead. Look keeps the colour and the shapes of a
 * head, and Heads sets their order from one end to the other.
 */
using PearlLane.Content.Icons;
using PearlLane.Content.Props.Drinks;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Soda;
using PearlLane.Platform.Animation;
using static PearlLane.Content.Props.Snacks.Models.FountainModel;

namespace PearlLane.Content.Props.Snacks;

/// <summary>The soda fountain: a head for ice and one for each of four drinks.</summary>
public static class FountainProp
{
    /// <summary>
    /// Cubes leave 0.1 s apart, so the last leaves at 0.7 s and lands at 0.94 s. With more cubes or
    /// a slower fall, the clip in RollingIce must still last until the final landing.
    /// </summary>
    private const int FallingCubes = 8;
    private const float SecondsToFall = 0.24f;

    /// <summary>The size at which the longest of the heads' names, in any language, still fits its card.</summary>
    private const float NameSize = 40;

    private static readonly Look[] Heads =
        [new(ItemType.Ice), new(ItemType.Cola), new(ItemType.Sparkling_Water), new(ItemType.Iced_Tea), new(ItemType.Lemonade)];

    private static readonly Shape Cube = Morsels.Piece(ItemType.Ice, new Dice(1));

    public static void Build(Node station)
    {
        // Moves the machine so that the back of its model, at its own Wall, meets the wall of the
        // kitchen.
        var machine = station.Child("Machine", new(-0.04f, 0, SnackKitchen.Wall - Wall)).ShowStatic(Housing);
        var top = Joinery.Between(-Width / 2, HeadBottom, Face, Width / 2, Top, Wall);
        // Three boxes in place of one: the heads above, the back down to the floor of the machine,
        // and the base up to the height at which cups stand. The space between them stays open for
        // a cup.
        machine.Solid(top.Min, top.Max);
        machine.Solid(top.Min with { Y = 0, Z = -0.1f }, top.Max);
        machine.Solid(top.Min with { Y = 0, Z = -0.28f }, top.Max with { Y = Fittings.CupPlace.Y });
        machine.GuardAbove(top);
        foreach (var (index, look) in Heads.Index()) AddHead(machine.Child($"{look.Drink}", new((index - 2) * Spacing, 0, 0)), look);
    }

    private static void AddHead(Node node, Look look)
    {
        // Ice has an animator and no flow; the drinks have a flow and no animator. The ice head
        // still gets a stream node, but an empty one.
        var givesIce = look.Drink == ItemType.Ice;
        node.ShowStatic(look.Head).Add(new SoundSource());
        StockLabel.Sign(node, look.Drink, 0.16f, new(0, 0.39f, Face - 0.002f), textSize: NameSize);

        var slot = new SodaDispenser_Cup_DropOff { StartEnabled = false, List_AcceptedItems = [ItemType.Cup] };
        var head = node.Add(new SodaDispenser_DrinkType
        {
            DrinkType = look.Drink,
            Current_Cup_DropOff = node.Child("Cup slot", Fittings.CupPlace, SnackKitchen.FacingPlayer)
                .AddSlot(slot, CupProp.SlotSpace, CupModel.Ghost, CupModel.GhostEdges),
            Liquid_PouringMesh = node.Child("Stream", Fittings.Spout, new(90, 0, 0)).SetActive(false),
            Animator_IceCubesRolling = givesIce ? RollingIce(node.Child("Ice")) : null,
            PlacementHighlight = node.AddHighlight(Fittings.CupPlace),
            AudioClip_Pouring = givesIce ? SnackSounds.DispenseIce : SnackSounds.PourSoda,
        });
        if (!givesIce) Flow(head, look);

        var button = node.Child("Button", ButtonPlace);
        // The press is made for the cap alone, while the selection box belongs to the button node
        // above it.
        var press = Stations.Press(button.Child("Cap").Show(look.Button));
        button.Add(new SoundSource { Clip = DrinkSounds.PressButton });
        button.AddInteractive(
            new SodaDispenser_Button
            {
                SodaDispenser_DrinkType = head,
                Animator = button.Add(new Animator()).PlaysOn(SodaDispenser_Button.PressButton, press),
            },
            Joinery.Between(-0.085f, -0.045f, -0.02f, 0.085f, 0.12f, 0.01f));
    }

    private static void Flow(SodaDispenser_DrinkType head, Look look)
    {
        var flow = head.Liquid_PouringMesh.Child("Flow").Show(look.Stream);
        // 0.3 s at 1200 degrees a second is exactly one turn, so the loop has no visible jump.
        flow.Plays(new Clip(0.3f, loops: true).Turn(flow, time => new Vector3(0, 0, time * 1200)));
        // Pours once, 0.1 s after the stream is shown. The cup is looked up at that moment and not
        // when the machine is built, so one must be in the slot by then.
        head.Liquid_PouringMesh.Child("Filling").Plays(new Clip(0.1f).At(0.1f, () => SodaInCup.Pour(head.CurrentCup!, look.Colour)));
    }

    private static Animator RollingIce(Node node)
    {
        var roll = new Clip(SodaDispenser_DrinkType.SecondsToRoll + 0.05f);
        for (var i = 0; i < FallingCubes; i++)
        {
            // Steps of 137.5 degrees spread the cubes round a circle of radius 0.018 without
            // lining up. The functions below use only locals of the loop's body: i is shared by
            // all rounds and would be 8 by the time the clip plays.
            var (cube, leaves, around) = (node.Part("Cube", Cube), i * 0.1f, Curves.Heading(i * 137.5f) * 0.018f);
            var rest = Fittings.CupPlace + new Vector3(around.X, 0.02f + i * 0.008f, around.Y);
            // Squaring the progress makes the cube speed up as it falls: halfway through its time
            // it has covered a quarter of the way. The turn is left even.
            roll.Show(cube, leaves)
                .Move(cube, time => Vector3.Lerp(Fittings.Spout + new Vector3(0, 0.02f, 0), rest, Fallen(time) * Fallen(time)))
                .Turn(cube, time => new Vector3(170, around.X * 9000, 110) * Fallen(time));

            float Fallen(float time) => Scalar.Progress(leaves, leaves + SecondsToFall, time);
        }
        return node.Add(new Animator()).PlaysOn(SodaDispenser_DrinkType.StartRolling, roll);
    }

    private sealed record Look(ItemType Drink)
    {
        public Colour Colour => SnackIcons.ColourOf(Drink);
        /// <summary>
        /// Each shape is made when first asked for and then kept, and as Heads is static, building
        /// the machine again reuses it. Ice never asks for a stream.
        /// </summary>
        public Shape Head => field ??= FountainModel.Head(Drink, Colour);
        public Shape Button => field ??= FountainModel.Button(Colour);
        public Shape Stream => field ??= Fittings.Stream(Colour, Fittings.Spout.Y - Fittings.CupPlace.Y, 0.0065f);
    }
}
