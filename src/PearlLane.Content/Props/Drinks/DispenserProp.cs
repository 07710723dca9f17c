/*
 * Assembles a working syrup or foam machine under a given node, with its meshes, colliders, stock,
 * button and tap, and wires the button so that a press runs the tap. The tables of looks and
 * bottles are made once and shared by the machines. Build makes the stock before the refill
 * animation and the tap, since both refer to it. AnimateRefill then gives the stock's animator a
 * resting state and a pouring one, and the pouring clip calls the stock back at its end.
 */
using PearlLane.Content.Icons;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Platform.Animation;
using static PearlLane.Content.Props.Drinks.Models.DispenserModel;

namespace PearlLane.Content.Props.Drinks;

public static class DispenserProp
{
    /// <summary>A little narrower than an urn's, for the card to stand clear between the head's top and the button.</summary>
    private const float CardWidth = TapLook.LabelWidth - 0.01f;

    private static readonly Dictionary<ItemType, TapLook> Looks = new[]
    {
        Look(ItemType.Syrup_BrownSugar, Colour.Hex(0xD09A68)),
        Look(ItemType.Syrup_Mango, Flavours.Mango.Lighter(0.2f)),
        Look(ItemType.Cheese_Foam, Palette.Sky),
    }.ToDictionary(look => look.Liquid);

    /// <summary>The dispensers stand in a row.</summary>
    private static readonly SizeGroup Syrups = new();

    /// <summary>
    /// Must stay below Looks: static fields are initialised in the order they are written, and this
    /// one reads the other's keys.
    /// </summary>
    private static readonly Dictionary<ItemType, Shape> Bottles =
        Looks.Keys.ToDictionary(syrup => syrup, syrup => Refill(TapLook.PaintOf(syrup)));

    /// <summary>
    /// The syrup needs an entry in Looks, or the lookup throws before anything is added to the
    /// node.
    /// </summary>
    public static TapStation Build(Node node, ItemType syrup)
    {
        var look = Looks[syrup];
        var machine = look.BuildBody(node, -0.11f, HeadTop);
        // Starts at HeadBottom, so that the space below, where the cup stands, stays open. The top
        // at 0.6 takes in the hopper and the lid's place at 0.58.
        node.Solid(new(-Width / 2, HeadBottom, Face), new(Width / 2, 0.6f, Stations.Wall));
        var lid = machine.Child("Lid", LidPlace).Show(look.Handle);
        var content = machine.Child("Syrup", Hopper).Show(look.Content);
        var refill = machine.Part("Refill");
        // Full, the syrup stands at HeadTop, 0.45. Its lowest place is 0.45 - 0.115 = 0.335, where
        // its surface is level with the head's top and none shows in the glass.
        var stock = new Container_Refill_By_One_Animation
        {
            ItemTypeInContainer = syrup,
            BlockInteractionWhenNOTGrabbing = true,
            CurrentAmountOfIngredient_Text = StockLabel.Card(machine, syrup, CardWidth, new(0, 0.392f, Face - 0.002f), row: Syrups),
            UseDecreaseContentInsteadOfPacks = true,
            ContentMesh = content,
            ContentMesh_MinY_Position = HeadTop - SyrupDepth,
            Pack1_HologramYellow = machine.Ghost(look.Content, content.LocalPosition + new Vector3(0, 0.004f, 0)),
            Animator_Refill = refill.Add(new Animator()),
        };
        machine.AddInteractive(stock, new Bounds(new(-0.14f, 0.355f, Face - 0.01f), new(0.14f, 0.64f, 0.16f)));
        AnimateRefill(stock, lid, look);

        // Taken about ButtonPlace, this ends at 0.313 + 0.042 = 0.355, just where the stock's box
        // begins, so the two do not compete for the look ray.
        var space = new Bounds(new(-0.11f, -0.055f, -0.02f), new(0.11f, 0.042f, 0.01f));
        var button = node.AddPushButton(syrup, StartButton, ButtonPlace, space);

        var tap = node.Add(new AutomaticFructoseDispenser
        {
            TeaType = syrup,
            ContainerItem_Tea = stock,
            Current_Cup_DropOff = node.AddCupSlot(syrup, Fittings.CupPlace),
            PlacementHighlight = node.AddHighlight(Fittings.CupPlace),
            Liquid_PouringMesh = look.BuildStream(node),
            Sound = node.Add(new SoundSource()),
            Audio_Pouring = DrinkSounds.DispenserPour,
            Audio_OnlyMachineNoise = DrinkSounds.DispenserMotor,
            Audio_Faucet_Open = DrinkSounds.FaucetOpen,
            Audio_Faucet_Close = DrinkSounds.FaucetClose,
        });
        button.Pressed += tap.OnClickButton_UseDispenser;
        return new TapStation(tap, button);
    }

    /// <summary>The lid swings up on its hinge at the back, a bottle is emptied into the hopper, and the lid falls shut.</summary>
    private static void AnimateRefill(Container_Refill_By_One_Animation stock, Node lid, TapLook look)
    {
        const float Length = 2.4f, Starts = 0.5f, Stops = 1.9f, Open = 100;
        var (animator, sunk) = (stock.Animator_Refill, Hopper with { Y = stock.ContentMesh_MinY_Position });
        var mouth = LidPlace + new Vector3(0.02f, 0.04f, 0);
        // Fully open at 0.4, before the pour starts at 0.5, and closing from 1.95, after it stops
        // at 1.9. Keep that order when changing times, or the stream runs through the lid.
        var opening = new Curve((0, 0), (0.4f, Open), (1.95f, Open), (2.25f, 0));
        Vector3 Angles(float time) => new(opening.At(time).X, 0, 0);
        var away = mouth + new Vector3(0.12f, 0.08f, -0.15f);
        var bottle = animator.Node.Child("Bottle").Show(Bottles[look.Liquid]);
        var stream = animator.Node.Child("Stream", mouth, new Vector3(90, 0, 0)).Show(look.Stream);
        var rising = animator.Node.Child("Rising", sunk).Show(look.Content);
        var sound = animator.Node.Add(new SoundSource());
        var waiting = animator.State(new Clip(0).Show(bottle, until: 0).Show(stream, until: 0));
        // The lid's origin is not on its hinge, so turning it alone would spin it in place. Move
        // carries the origin round the hinge by the same angles; at 0 degrees it gives LidPlace
        // again.
        var pouring = animator.State(new Clip(Length)
            .Move(lid, time => Hinge + Rotations.Euler(Angles(time)).Rotate(LidPlace - Hinge))
            .Turn(lid, Angles)
            .Move(bottle, (0, away), (Starts, mouth), (Stops, mouth), (Length, away))
            .Turn(bottle, (0, 0, 0, 10), (Starts, 0, 0, 100), (Stops, 0, 0, 135), (Length, 0, 0, 20))
            .Scale(bottle, (0, 0.01f), (0.25f, 1), (2.15f, 1), (Length, 0.01f))
            .Show(stream, Starts, Stops)
            .Move(rising, (Starts, sunk), (Stops, Hopper))
            .At(Starts, () => sound.PlayOnce(DrinkSounds.PourSyrup))
            .At(Length, stock.AnimEvent_OnEndAnimation_Refill));
        waiting.To(pouring).On(Container_Refill_By_One_Animation.RefillTrigger);
    }

    /// <summary>
    /// The accent colours the housing alone; the syrup's paint comes from TapLook, as the refill
    /// bottle's does.
    /// </summary>
    private static TapLook Look(ItemType syrup, Colour accent) =>
        new(syrup, Housing(accent), Glass, Lid(syrup), Syrup(TapLook.PaintOf(syrup)), StreamRadius: 0.0055f);
}
