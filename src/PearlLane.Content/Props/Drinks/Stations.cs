using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Scenes;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Drinks;

/// <summary>The parts that several stations have.</summary>
public static class Stations
{
    /// <summary>The stations stand in a row this far from the wall, which leaves a strip of clear worktop in front.</summary>
    public const float Wall = 0.17f;

    private static readonly Dictionary<ItemType, Shape> Units = [];

    /// <summary>These stations wait under the floor until the last licence is owned.</summary>
    public static bool NeedsLicenceD(ItemType item) => item is ItemType.Cheese_Foam or ItemType.Pudding;

    extension(Node node)
    {
        /// <summary>Draws a station's body, merged with the room unless a licence moves it.</summary>
        public Node ShowStation(Shape body, ItemType item) => NeedsLicenceD(item) ? node.Show(body) : node.ShowStatic(body);

        /// <summary>On a child of its own, so that the look ray takes it for scenery and not for this node's item.</summary>
        public Node Solid(Vector3 min, Vector3 max) => node.Child("Solid").Add(BoxCollider.Filling(new Bounds(min, max))).Node;

        /// <summary>A slot whose cup faces the player.</summary>
        public Base_Cup_DropOff AddCupSlot(ItemType station, Vector3 place) => node.Child("Cup slot", place, new Vector3(0, 180, 0))
            .AddSlot(new Base_Cup_DropOff { ItemType = station, List_AcceptedItems = [ItemType.Cup] }, CupProp.SlotSpace, CupModel.Ghost, CupModel.GhostEdges);

        /// <summary>A button that sinks along z. <paramref name="space"/> is about its middle.</summary>
        public Base_ButtonAction AddPushButton(ItemType type, Shape shape, Vector3 place, Bounds space)
        {
            var button = node.Child("Button", place);
            return button.AddButton(type, Press(button.Child("Cap").Show(shape)), space);
        }

        /// <summary>A pulsing ring that asks for what is carried to be set down in it.</summary>
        public Node AddHighlight(Vector3 place)
        {
            var ring = node.Child("Highlight", place + new Vector3(0, 0.004f, 0)).Show(DispenserModel.Highlight);
            ring.Plays(new Clip(1.2f, loops: true).Scale(ring, (0, 0.9f), (0.6f, 1.1f), (1.2f, 0.9f)));
            return ring;
        }

        public Base_ButtonAction AddButton(ItemType type, Clip press, Bounds space) => node.AddInteractive(
            new Base_ButtonAction
            {
                ItemType = type,
                Animator = node.Add(new Animator()).PlaysOn(Base_ButtonAction.PressButton, press),
                Audio_PressButton = DrinkSounds.PressButton,
            },
            space);
    }

    public static Clip Press(Node cap) => new Clip(0.3f).Move(cap, (0, 0), (0.07f, 0, 0, 0.009f), (0.14f, 0, 0, 0.009f), (0.3f, 0));

    /// <summary>Adds the pool of what flies from a delivery package into this item's stores, and gives its tag.</summary>
    public static string AddRefillPool(ItemType item)
    {
        if (!Units.TryGetValue(item, out var unit)) Units[item] = unit = StoreModels.Unit(item);
        return AddRefillPool(item, unit);
    }

    /// <summary>What flies into this item's stores, once they have been built.</summary>
    public static Shape? UnitOf(ItemType item) => Units.GetValueOrDefault(item);

    public static string AddRefillPool(ItemType item, Shape unit)
    {
        Units.TryAdd(item, unit);
        var tag = $"Refill {item}";

        // Most days need none, so the pool starts with one and grows.
        App.Scenes.Root.AddPool(tag, 1, parent => Sinking(parent.Child(tag), unit).Add(new Refill_Object()).Node);
        return tag;
    }

    /// <summary>The package throws a unit in an arc and hides it where it lands. This lets it shrink as it drops in.</summary>
    private static Node Sinking(Node flight, Shape shape)
    {
        const float Landing = 0.7f, Dropping = 0.16f;
        var unit = flight.Child("Unit").Show(shape);
        flight.Plays(new Clip(Landing).Scale(unit, (Landing - Dropping, 1), (Landing, 0.3f)));
        return flight;
    }
}
