/*
 * Builds the first day's teaching under one node: the greeting's popups, the register lesson, the
 * milk tea lesson, and then the card and arrow that guide the player through both. The lessons
 * come first because the advice reads both of them and the arrow is given their arrow nodes. The
 * card and the arrow depend on each other, so the card reaches the arrow through a variable that
 * is filled in last. The props must already stand under the root, since the lessons are wired to
 * them and most arrows become their children.
 */
using PearlLane.Content.Props.Drinks;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Tutorials;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Tutorials;

/// <summary>The three tutorials of the first day, with their popups, hints and arrows.</summary>
public static class FirstDay
{
    public const string Name = "First day";

    /// <summary>On the front counter, and so further from every step than the usual places are.</summary>
    private static readonly Vector3 Spare = new(RadioX - 0.6f, WorktopHeight, FrontCounter.Max.Z - 0.25f);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Spare; above
    /// it, each list would end in a zero vector instead of the spot on the front counter.
    /// </summary>
    private static readonly Dictionary<ItemType, Vector3[]> RestingPlaces = new()
    {
        [ItemType.Cup] = [OnWorktop(SyrupsX, 0.16f), OnWorktop(IceX, 0.12f), Spare],
        [ItemType.IceScoop] = [OnWorktop(ScoopX, 0.42f), Spare],
        [ItemType.Ladle] = [OnWorktop(LadleX, 0.42f), Spare],
    };

    /// <param name="hud">The HUD's pills, which the card and the arrow keep off.</param>
    public static void Build(Node root, DrinkLine line, Box hud)
    {
        var day = root.Child(Name);
        // Single throws unless exactly one is found, here and for the orders below, so both
        // managers must be under the root before this runs.
        var register = root.FindAll<CashRegisterManager>().Single();
        var serveSpot = root.FindAll<OrdersManager>().Single().Serve_DropOff_1;

        var greeting = day.Child("Greeting");
        day.Add(new Tutorial_Welcome
        {
            Canvas_Tutorial = greeting,
            Popup_Welcome = LessonPopups.Welcome(greeting),
            Popup_Tutorial_Input = LessonPopups.Controls(greeting),
        });

        var till = TeachRegister(day, register);
        var tea = TeachMilkTea(day, line, serveSpot, register);
        var advice = new FirstDayAdvice(till, tea);
        // Declared ahead of the card because the card's subject function captures it, while the
        // arrow needs the finished card. The function reads the variable at each call, so it sees
        // the arrow once that is assigned.
        GuideArrow? guide = null;
        var card = AdviceCard.Build(day, () => advice.Current,
            () => guide?.Subject ?? (advice.IsTheRegisters ? register.CashRegister.TriggerCollider?.Bounds : null), hud);
        // Each tap gives both its slot and its button, but the sealer only its slot, so an arrow
        // may still point down at the sealer's button.
        Base_InteractiveItem[] underLabels =
            [.. line.Taps.Values.SelectMany(tap => (Base_InteractiveItem[])[tap.Slot, tap.Button]), line.Sealer.Slot];
        // Keep these among the ones above: the arrow's approach tries pointing from above first
        // for anything not under a label, and looks at this list only afterwards.
        Base_InteractiveItem[] overCups = [.. line.Taps.Values.Select(tap => tap.Button)];
        // The order counts, since the arrow draws the first node in this array that is shown: a
        // milk tea arrow wins over the register lesson's when both are on.
        guide = GuideArrow.Build(day, [.. tea.Arrows, till.Arrow_CashRegister], underLabels, overCups, card, hud);
    }

    private static Tutorial_CashRegister TeachRegister(Node day, CashRegisterManager register)
    {
        var hints = new RegisterHints(day, register);
        var tutorial = day.Add(new Tutorial_CashRegister
        {
            Canvas_Tutorial = hints.Canvas,
            Arrow_CashRegister = ArrowAt(register.CashRegister, register.Canvas_Main.Node.Position),
            Tutorial_CashRegister_NewOrder = hints.NewOrder,
            Tutorial_CashRegister_BasicBurger = hints.Drink,
            Tutorial_CashRegister_ConfirmOrder = hints.Confirm,
            Hint_Exit = hints.Exit,
        });
        // Shares the lesson's own arrow and hints. A second arrow made here would be missing from
        // the guide's array and so would never be drawn.
        day.Add(new TutorialManager
        {
            Canvas_Tutorial = hints.Canvas,
            Arrow_CashRegister = tutorial.Arrow_CashRegister,
            Tutorial_CashRegister_NewOrder = hints.NewOrder,
            Tutorial_CashRegister_BasicBurger = hints.Drink,
            Tutorial_CashRegister_ConfirmOrder = hints.Confirm,
        });
        return tutorial;
    }

    private static Tutorial_Classic_Milk_Tea TeachMilkTea(Node day, DrinkLine line, Serve_DropOff serveSpot, CashRegisterManager register)
    {
        // The last of the fridge's places serves as the milk, and its arrow below is put on the
        // same one, so the two must change together.
        var (urn, milk, pearls) = (line.Taps[ItemType.Black_Tea], line.Fridge.Places[^1], line.Tubs[ItemType.Boba_Tapioca]);
        var sealing = day.Child("Sealing");
        // The tea slot gets two arrow nodes at one point, so that each step can be switched by
        // itself. The last two arrows start on the day's node, not on a thing.
        return day.Add(new Tutorial_Classic_Milk_Tea
        {
            Canvas_Tutorial = sealing,
            Popup_SealingMachine_Tutorial = LessonPopups.Sealing(sealing),
            RestingPlaces = RestingPlaces,

            Container_Cups = line.Cups,
            Fridge_Door_InteractiveItem = line.Fridge.Door,
            Container_Milk = milk,
            DropOff_BlackTea = urn.Slot,
            Faucet_BlackTea = urn.Button,
            Container_BlackTea = urn.Stock,
            Ice_Scoop = line.Scoop,
            Container_Ice = line.Ice,
            Ladle = line.Ladle,
            Container_Boba = pearls,
            SealingMachine_DropOff = line.Sealer.Slot,
            SealingMachine_Button = line.Sealer.Button,
            ServeZone_DropOff = serveSpot,
            Container_Straw = line.Straws,

            Arrow_Container_Cups = ArrowOn(line.Cups),
            Arrow_Fridge = ArrowOn(line.Fridge.Door),
            Arrow_Fridge_Milk = ArrowOn(milk),
            Arrow_BlackTea_Cup_DropOff = ArrowInSlot(urn.Slot),
            Arrow_BlackTea_Faucet = ArrowOn(urn.Button),
            Arrow_Cup_Inside_BlackTea_DropOff = ArrowInSlot(urn.Slot),
            Arrow_Ice_Scoop = ArrowOn(line.Scoop),
            Arrow_Container_Ice = ArrowOn(line.Ice),
            Arrow_Ladle = ArrowOn(line.Ladle),
            Arrow_Container_Boba = ArrowOn(pearls),
            Arrow_SealingMachine_DropOff = ArrowInSlot(line.Sealer.Slot),
            Arrow_SealingMachine_Button = ArrowOn(line.Sealer.Button),
            Arrow_ServeZone = ArrowAt(serveSpot, serveSpot.Node.Position),
            Arrow_Container_Straw = ArrowOn(line.Straws),
            Arrow_CashRegister = ArrowAt(register.CashRegister, register.Canvas_Main.Node.Position),
            Arrow_Cup = day.Child("Arrow"),
            Arrow_Detour = day.Child("Arrow"),
        });
    }

    /// <summary>In the middle of its selection box, and a child of it, so that it goes with a tool wherever that is thrown.</summary>
    private static Node ArrowOn(Base_InteractiveItem item) =>
        item.Node.Child("Arrow", item.Node.Components.OfType<BoxCollider>().First(box => box.IsTrigger).Centre).SetActive(false);

    /// <summary>At a place in the room, and a child of the thing there, so that the advice card knows what it must not hide.</summary>
    private static Node ArrowAt(Base_InteractiveItem item, Vector3 spot)
    {
        var arrow = item.Node.Child("Arrow");
        // Set in the room's space after the node has its parent, whereas the other helpers give an
        // offset within the thing.
        arrow.Position = spot;
        return arrow;
    }

    /// <summary>
    /// Half a cup's height above the slot's origin, which is the middle of a cup standing there. It
    /// starts off, since the guide would draw any arrow that is shown.
    /// </summary>
    private static Node ArrowInSlot(Base_DropOff slot) => slot.Node.Child("Arrow", Vector3.UnitY * CupModel.Height / 2).SetActive(false);

    /// <summary>
    /// Measured from the back counter's lowest Z, so 0.42 lies further along Z than 0.12.
    /// </summary>
    private static Vector3 OnWorktop(float x, float fromTheEdge) => new(x, WorktopHeight, BackCounter.Min.Z + fromTheEdge);
}
