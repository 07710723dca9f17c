/*
 * Builds the two kinds of pouring station from scene nodes and game components: urns with a
 * swinging lever, and dispensers with a push button, a lid and an animated refill. Urn and
 * Dispenser run alike: they look up the liquid's shapes in Looks, raise the solids and the body
 * through Body, make the stock, then the button, then the tap that ties stock, cup slot and stream
 * together. The button is wired to the tap last, and both go back to the caller as a TapStation.
 * Dispenser also passes its finished stock to AnimateRefill, which reads values from it.
 */
using PearlLane.Content.Icons;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Drinks;

/// <summary>A station that pours: its stock, the slot under its spout, and the button that starts it.</summary>
public sealed record TapStation(TeaDispenser Tap, Base_ButtonAction Button)
{
    /// <summary>
    /// The node the station was built on, since Urn and Dispenser add the tap to the very node they
    /// are given.
    /// </summary>
    public Node Node => Tap.Node;
    public ContainerItem Stock => Tap.ContainerItem_Tea;
    public Base_Cup_DropOff Slot => Tap.Current_Cup_DropOff;
}

/// <summary>The tea urns and the syrup dispensers.</summary>
public static class TapProps
{
    /// <summary>
    /// Each station's solid is as wide as this, 0.17 to either side of its node, so stations set
    /// one pitch apart touch without a gap.
    /// </summary>
    public const float Pitch = 0.34f;

    /// <summary>
    /// Leaves 0.34 - 0.215 = 0.125 between the cards of two neighbours.
    /// </summary>
    private const float LabelWidth = 0.215f;

    /// <summary>
    /// Filled once, so stations of the same liquid share their shapes. A liquid that is not a key
    /// here makes the lookup throw, and each key needs its entry in Catalogue too, as PaintOf and
    /// StreamOf read the colour there.
    /// </summary>
    private static readonly Dictionary<ItemType, Look> Looks = new()
    {
        [ItemType.Black_Tea] = UrnLook(ItemType.Black_Tea, Colour.Hex(0xD9825B)),
        [ItemType.Green_Tea] = UrnLook(ItemType.Green_Tea, Colour.Hex(0xD3DB7A)),
        [ItemType.Taro_Base] = UrnLook(ItemType.Taro_Base, Palette.Taro),
        [ItemType.Matcha_Shot] = UrnLook(ItemType.Matcha_Shot, Palette.Leaf),
        [ItemType.Syrup_BrownSugar] = DispenserLook(ItemType.Syrup_BrownSugar, Colour.Hex(0xC48A58)),
        [ItemType.Syrup_Mango] = DispenserLook(ItemType.Syrup_Mango, Flavours.Mango.Lighter(0.2f)),
        [ItemType.Cheese_Foam] = DispenserLook(ItemType.Cheese_Foam, Palette.Sky),
    };

    /// <summary>
    /// Takes only the teas that UrnLook made a look for.
    /// </summary>
    public static TapStation Urn(Node node, ItemType tea)
    {
        var look = Looks[tea];
        var urn = Body(node, tea, UrnModel.Glass, -UrnModel.Radius, UrnModel.GlassTop + 0.05f);
        // The full tea stands on the glass's bottom. The stock's lowest height is TeaDepth below
        // that, so the mesh sinks out of the glass by its own depth instead of being squashed.
        var content = urn.Child("Tea", new(0, UrnModel.GlassBottom, 0)).Show(look.Content);
        var stock = new ContainerItem
        {
            ItemTypeInContainer = tea,
            BlockInteractionWhenNOTGrabbing = true,
            CurrentAmountOfIngredient_Text = StockLabel.Card(urn, tea, LabelWidth, new(0, 0.478f, -UrnModel.Radius - 0.008f)),
            UseDecreaseContentInsteadOfPacks = true,
            ContentMesh = content,
            ContentMesh_MinY_Position = UrnModel.GlassBottom - UrnModel.TeaDepth,
            Pack1_HologramYellow = urn.Ghost(look.Content, content.LocalPosition + new Vector3(0, 0.004f, 0)),
            UseCustomObjectsForRefillAnimation = true,
            CustomObject_PoolTagName = Stations.AddRefillPool(tea),
            TargetForRefillingAnimation = urn.Child("Refill target", new(0, UrnModel.GlassTop + 0.01f, 0)),
        };
        urn.AddInteractive(stock, new Bounds(new(-0.15f, 0.22f, -0.145f), new(0.15f, 0.63f, 0.14f)));

        // Three nested nodes keep two movements apart: the animator turns Swing and the press
        // turns Lever inside it. The turns add up rather than overwrite each other.
        var handle = node.Child("Faucet", UrnModel.LeverPivot);
        var swing = handle.Child("Swing");
        var lever = swing.Child("Lever").Show(look.Handle);
        // Tips the lever by 14 degrees within 0.1 s and has it back by 0.3 s, whether or not the
        // tap opens.
        var nudge = new Clip(0.3f).Turn(lever, (0, 0), (0.1f, -14, 0, 0), (0.3f, 0));
        var button = handle.AddButton(tea, nudge, new Bounds(new(-0.085f, -0.06f, -0.04f), new(0.085f, 0.105f, 0.05f)));

        var animator = swing.Add(new Animator());
        // The open state is a clip of no length that holds the swing at -62 degrees, so the
        // movement seen is the blend between the states: 0.25 s to open and 0.15 s to shut.
        var (shut, open) = (animator.State(Clip.Rest), animator.State(new Clip(0).Turn(swing, (0, -62, 0, 0))));
        shut.To(open, 0.25f).When(TeaDispenser.InUseFlag);
        open.To(shut, 0.15f).Unless(TeaDispenser.InUseFlag);

        var tap = node.Add(new TeaDispenser
        {
            TeaType = tea,
            ContainerItem_Tea = stock,
            Current_Cup_DropOff = node.AddCupSlot(tea, Fittings.CupPlace),
            Animator_Faucet = animator,
            Liquid_PouringMesh = Stream(node, look),
            Sound = node.Add(new SoundSource()),
            Audio_Pouring = DrinkSounds.FaucetPour,
            Audio_Faucet_Open = DrinkSounds.FaucetOpen,
            Audio_Faucet_Close = DrinkSounds.FaucetClose,
        });
        button.Pressed += tap.OnUseFaucetDispenser;
        return new TapStation(tap, button);
    }

    /// <summary>
    /// Takes only the liquids that DispenserLook made a look for, because the refill needs the
    /// bottle shape that an urn's look lacks.
    /// </summary>
    public static TapStation Dispenser(Node node, ItemType syrup)
    {
        var look = Looks[syrup];
        var machine = Body(node, syrup, DispenserModel.Glass, -0.11f, DispenserModel.HeadTop);
        // The head gets a solid of its own that starts at HeadBottom, so it adds nothing in the
        // space below, where the cup goes.
        node.Solid(new(-DispenserModel.Width / 2, DispenserModel.HeadBottom, DispenserModel.Face), new(DispenserModel.Width / 2, 0.6f, 0.17f));
        var lid = machine.Child("Lid", DispenserModel.LidPlace).Show(look.Handle);
        var content = machine.Child("Syrup", DispenserModel.Hopper).Show(look.Content);
        // Holds the refill's animator, and AnimateRefill hangs the bottle, the stream and the
        // rising syrup under it.
        var refill = machine.Part("Refill");
        var stock = new Container_Refill_By_One_Animation
        {
            ItemTypeInContainer = syrup,
            BlockInteractionWhenNOTGrabbing = true,
            CurrentAmountOfIngredient_Text = StockLabel.Card(machine, syrup, LabelWidth, new(0, 0.389f, DispenserModel.Face - 0.002f)),
            UseDecreaseContentInsteadOfPacks = true,
            ContentMesh = content,
            ContentMesh_MinY_Position = DispenserModel.HeadTop - DispenserModel.SyrupDepth,
            Pack1_HologramYellow = machine.Ghost(look.Content, content.LocalPosition + new Vector3(0, 0.004f, 0)),
            Animator_Refill = refill.Add(new Animator()),
        };
        machine.AddInteractive(stock, new Bounds(new(-0.14f, 0.355f, DispenserModel.Face - 0.01f), new(0.14f, 0.64f, 0.16f)));
        // Must follow the stock's creation: the animator and the lowest content height are read
        // from it.
        AnimateRefill(stock, lid, look);

        var space = new Bounds(new(-0.11f, -0.055f, -0.02f), new(0.11f, 0.042f, 0.01f));
        var button = node.AddPushButton(syrup, DispenserModel.Button, DispenserModel.ButtonPlace, space);
        var highlight = node.Child("Highlight", Fittings.CupPlace + new Vector3(0, 0.004f, 0)).Show(DispenserModel.Highlight);
        // Swells from 0.9 to 1.1 and back in 1.2 s. The first and last keys are equal, so the loop
        // has no jump.
        highlight.Plays(new Clip(1.2f, loops: true).Scale(highlight, (0, 0.9f), (0.6f, 1.1f), (1.2f, 0.9f)));

        var tap = node.Add(new AutomaticFructoseDispenser
        {
            TeaType = syrup,
            ContainerItem_Tea = stock,
            Current_Cup_DropOff = node.AddCupSlot(syrup, Fittings.CupPlace),
            PlacementHighlight = highlight,
            Liquid_PouringMesh = Stream(node, look),
            Sound = node.Add(new SoundSource()),
            Audio_Pouring = DrinkSounds.DispenserPour,
            Audio_OnlyMachineNoise = DrinkSounds.DispenserMotor,
            Audio_Faucet_Open = DrinkSounds.FaucetOpen,
            Audio_Faucet_Close = DrinkSounds.FaucetClose,
        });
        button.Pressed += tap.OnClickButton_UseDispenser;
        return new TapStation(tap, button);
    }

    /// <summary>The solid is as wide as the place in the row and reaches the wall, so that nothing falls between or behind.</summary>
    private static Node Body(Node node, ItemType liquid, Shape glass, float front, float top)
    {
        node.Solid(new(-Pitch / 2, 0, front), new(Pitch / 2, top, 0.17f));
        // A low block, 0.16 square, that reaches up to the height at which the cup stands.
        node.Solid(Fittings.CupPlace.Flat() - new Vector3(0.08f, 0, 0.08f), Fittings.CupPlace + new Vector3(0.08f, 0, 0.08f));
        var body = node.Child("Stock").ShowStation(Looks[liquid].Body, liquid);
        body.Child("Glass").Show(glass);
        return body;
    }

    /// <summary>
    /// The outer node tilts the stream and the inner one spins it, so the spin stays about the
    /// stream's own axis.
    /// </summary>
    private static Node Stream(Node node, Look look)
    {
        var stream = node.Child("Stream", Fittings.Spout, new Vector3(90, 0, 0));
        var flow = stream.Child("Flow").Show(look.Stream);
        // 1200 degrees a second for 0.3 s is one whole turn of 360, so the loop closes unseen.
        // Change the clip's length and the speed together.
        stream.Plays(new Clip(0.3f, loops: true).Turn(flow, time => new Vector3(0, 0, time * 1200)));
        return stream;
    }

    /// <summary>The lid lifts off, a bottle is emptied into the hopper, and the lid goes back.</summary>
    private static void AnimateRefill(Container_Refill_By_One_Animation stock, Node lid, Look look)
    {
        // Only the closing keys follow this length. The others are fixed seconds, up to 2.15, and
        // have to stay below it.
        const float Length = 2.4f;
        // The syrup rises from its empty height to the hopper's full place, with only Y differing
        // between the two.
        var (animator, rest, sunk) = (stock.Animator_Refill, DispenserModel.LidPlace, DispenserModel.Hopper with { Y = stock.ContentMesh_MinY_Position });
        var (mouth, aside) = (rest + new Vector3(0.02f, 0.04f, 0), rest + new Vector3(-0.12f, 0.1f, 0));
        // Refill is null in an urn's look, so only looks from DispenserLook may come here.
        var bottle = animator.Node.Child("Bottle").Show(look.Refill!);
        var stream = animator.Node.Child("Stream", mouth, new Vector3(90, 0, 0)).Show(look.Stream);
        var rising = animator.Node.Child("Rising", sunk).Show(look.Content);
        var sound = animator.Node.Add(new SoundSource());
        // The lid is aside by 0.35 s, before the bottle arrives at 0.5 s and the stream starts.
        // The stream stops at 1.85 s, the syrup is up and the bottle leaves at 1.9 s, and only
        // from 2 s does the lid return. The bottle grows from and shrinks to a hundredth of its
        // size, so it does not pop in or out. The stock hears of the end at 2.4 s, with the lid
        // back in place.
        var pour = new Clip(Length)
            .Move(lid, (0, rest), (0.35f, aside), (2, aside), (Length, rest))
            .Turn(lid, (0, 0), (0.35f, 0, 0, 55), (2, 0, 0, 55), (Length, 0))
            .Move(bottle, (0, mouth + new Vector3(0.12f, 0.1f, -0.15f)), (0.5f, mouth), (1.9f, mouth), (Length, mouth + new Vector3(0.15f, 0.1f, -0.1f)))
            .Turn(bottle, (0, 0, 0, 10), (0.55f, 0, 0, 100), (1.8f, 0, 0, 135), (Length, 0, 0, 20))
            .Scale(bottle, (0, 0.01f), (0.25f, 1), (2.15f, 1), (Length, 0.01f))
            .Show(stream, 0.5f, 1.85f)
            .Move(rising, (0.5f, sunk), (1.9f, DispenserModel.Hopper))
            .At(0.5f, () => sound.PlayOnce(DrinkSounds.PourSyrup))
            .At(Length, stock.AnimEvent_OnEndAnimation_Refill);
        // At rest the bottle and the stream are hidden, as their time to show ends at 0. The
        // trigger starts the pour.
        animator.State(new Clip(0).Show(bottle, until: 0).Show(stream, until: 0)).To(animator.State(pour)).On(Container_Refill_By_One_Animation.RefillTrigger);
    }

    private static Look UrnLook(ItemType tea, Colour accent) =>
        new(UrnModel.Body(accent), UrnModel.Lever(accent), UrnModel.Tea(PaintOf(tea)), StreamOf(tea, 0.0062f));

    private static Look DispenserLook(ItemType syrup, Colour accent) => new(
        DispenserModel.Body(accent), DispenserModel.Lid(syrup), DispenserModel.Syrup(PaintOf(syrup)), StreamOf(syrup, 0.005f),
        DispenserModel.Refill(PaintOf(syrup)));

    /// <summary>
    /// Alpha is forced to 1, so the stock is opaque even where the catalogue's colour is not. The
    /// stream keeps the catalogue's alpha.
    /// </summary>
    private static Paint PaintOf(ItemType liquid) => new(Catalogue.Liquid(liquid).Color.WithAlpha(1), Gloss: 0.7f, Glow: 0.1f);

    /// <summary>
    /// As long as the drop from the spout to the cup's place, so it follows if either is moved.
    /// </summary>
    private static Shape StreamOf(ItemType liquid, float radius) =>
        Fittings.Stream(Catalogue.Liquid(liquid).Color, Fittings.Spout.Y - Fittings.CupPlace.Y, radius);

    /// <param name="Handle">An urn's lever, or a dispenser's lid.</param>
    private sealed record Look(Shape Body, Shape Handle, Shape Content, Shape Stream, Shape? Refill = null);
}
