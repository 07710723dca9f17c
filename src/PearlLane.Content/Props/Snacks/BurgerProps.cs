/*
 * Builds the two carriable nodes of a burger's packaging: the empty box with its three lids, and
 * the burger, which shows only the box's paper itself and gets its layers as children later. Both
 * take a parent and return the finished node, which is the form that the station's pools call for.
 * They share one hold, so that the burger sits in the hand just as the box does.
 */
using PearlLane.Content.Props.Drinks;
using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Burgers;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Snacks;

/// <summary>The box, and the burger that it becomes part of.</summary>
public static class BurgerProps
{
    /// <summary>
    /// Degrees by which the lid is turned back about its hinge; 0 is shut.
    /// </summary>
    private const float Ajar = 78, WideOpen = 104;

    private static readonly Vector3 Hold = new(-0.01f, 0.04f, 0), HoldAngles = new(-4, 204, 0);

    public static Node Box(Node parent)
    {
        var node = parent.Child("Burger box");
        var body = node.Child("Body").Show(CartonModels.Tray);
        var box = new PackagingBoxBurger
        {
            ItemType = ItemType.Packaging_Burger_Box,
            Default_Obj = body,
            Closed_Obj = Lid(body, "Closed", Ajar, 0).SetActive(true),
            HalfOpen_Obj = Lid(body, "Half open", Ajar - 25, Ajar),
            Open_Obj = Lid(body, "Open", Ajar - 25, WideOpen),
            GrabParent_LocalPosition = Hold,
            GrabParent_LocalRotation_Euler = HoldAngles,
        };
        return node.AddCarriable(box, ItemSounds.Paper, CartonModels.BurgerBox).Node;
    }

    /// <summary>All that it has of its own is the paper in the box, so it is given the box's size.</summary>
    public static Node Burger(Node parent)
    {
        var node = parent.Child("Burger");
        var burger = new BurgerToServe
        {
            ItemType = ItemType.BurgerToServe,
            Default_Obj = node.Child("Paper").Show(CartonModels.Paper),
            GrabParent_LocalPosition = Hold,
            GrabParent_LocalRotation_Euler = HoldAngles,
        };
        node.AddCarriable(burger, ItemSounds.Box, preview: null);
        // The size of the shut box: the height of the hinge plus that of the lid, on a square
        // base. The loop must come after AddCarriable, because it only resizes box colliders that
        // the node already has.
        var space = Joinery.Standing(CartonModels.Width, CartonModels.Hinge.Y + CartonModels.LidHeight, CartonModels.Width);
        foreach (var box in node.Components.OfType<BoxCollider>()) (box.Centre, box.Size) = (space.Centre, space.Size);
        return node;
    }

    /// <summary>A lid that swings into its place whenever it is shown.</summary>
    private static Node Lid(Node body, string name, float from, float to)
    {
        var lid = body.Child(name, CartonModels.Hinge, new(-to, 0, 0)).SetActive(false).Show(CartonModels.Lid);
        // The lid passes its mark by 5 degrees and settles. Half open runs 53, 78, 83, 78; the
        // closed lid runs 78, 0, 5, 0, so it springs up a little after it shuts.
        lid.Plays(new Clip(0.3f).Turn(lid, (0, -from, 0, 0), (0.16f, -to, 0, 0), (0.22f, -to - 5, 0, 0), (0.3f, -to, 0, 0)));
        return lid;
    }
}
