/*
 * Sets up a small scene for player tests: colliders for floor, worktop and wall, a pool of jugs,
 * touch controls and the player rig. The constructor builds all of it inside the Playtester's
 * scene callback, lets the caller add furniture last, and then releases the player so that tests
 * start with movement on. Static helpers make solids, items and slots under a given node. Body,
 * Hand and Ray look up the current singletons on each use, so they need a stage to be standing.
 */
using PearlLane.Content.Kit;
using PearlLane.Content.Player;
using PearlLane.Content.Scenes;
using PearlLane.Content.Screens;
using PearlLane.Content.Shop;
using PearlLane.Content.Sounds;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Player;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Tests.Game.Player;

/// <summary>A released player on an open floor, facing a worktop with a thin wall behind it.</summary>
internal sealed class PlayerStage : IDisposable
{
    /// <summary>The middle of the worktop's near edge.</summary>
    public static readonly Vector3 Edge = ShopPlan.PlayerStart + new Vector3(0, 0.9f, 0.4f);

    /// <summary>
    /// A spot on the worktop's top, 0.25 in from the near edge and so within its depth of 0.6.
    /// </summary>
    public static readonly Vector3 Worktop = Edge + new Vector3(0, 0, 0.25f);

    private static readonly Shape Block = Shapes.Box(Palette.Mint, 0.1f, 0.16f, 0.1f).On(0, 0, 0);

    public PlayerStage(Action<Node>? furnish = null, bool isPhone = false)
    {
        Play = Playtester.InScene(root =>
        {
            GlobalVariablesManager.CurrentPlatform = isPhone ? PearlLane.Game.Platform.Mobile : PearlLane.Game.Platform.PC;
            // The floor's centre lies half its thickness down, which puts its top at height 0. The
            // worktop below likewise runs from 0 to 0.9, and the wall's near face touches its back
            // edge at 0.6.
            Solid(root, new Vector3(0, -0.1f, 0), new Vector3(100, 0.2f, 100)).Tag = Tags.Surface;
            Solid(root, Edge + new Vector3(0, -0.45f, 0.3f), new Vector3(1.6f, 0.9f, 0.6f)).Tag = Tags.Surface;
            Solid(root, Edge + new Vector3(0, 0, 0.625f), new Vector3(1.6f, 6, 0.05f));
            root.Add(new PoolManager());
            root.AddPool(ItemType.Milk_Jug, 2, parent => Carriable(parent, default, look => new Base_Bottle
            {
                ItemType = ItemType.Milk_Jug,
                Default_Obj = look,
            }).Node);
            Touch = new TouchControls(root);
            PlayerRig.Build(root, new GameControls(), Touch, Hud.Build(root).Aim);
            // Runs when the rest is in place, so a test can set its own obstacles around the
            // finished player.
            furnish?.Invoke(root);
        });
        Release();
    }

    public Playtester Play { get; }
    /// <summary>
    /// Set inside the scene callback rather than directly in the constructor, hence the
    /// null-forgiving start value.
    /// </summary>
    public TouchControls Touch { get; private set; } = null!;

    public static PlayerMovement Body => PlayerMovement.instance;
    public static GrabDropManager Hand => GrabDropManager.instance;
    public static SimpleInteractManager Ray => SimpleInteractManager.instance;

    public static Node Solid(Node root, Vector3 centre, Vector3 size) =>
        root.Child("Solid", centre).Add(new BoxCollider { Size = size }).Node;

    public static Base_Grab Carriable(Node root, Vector3 place, ItemType type = ItemType.Straw) =>
        Carriable(root, place, look => new Base_Grab { ItemType = type, Default_Obj = look });

    /// <summary>
    /// The item's visible child is made first and handed to the factory, so that the component can
    /// refer to it as its Default_Obj.
    /// </summary>
    public static T Carriable<T>(Node root, Vector3 place, Func<Node, T> make) where T : Base_Grab
    {
        var node = root.Child("Item", place);
        return node.AddCarriable(make(node.Child("Look").Show(Block)), ItemSounds.Cup, Block);
    }

    public static Base_Cup_DropOff CupSlot(Node root, Vector3 place) =>
        root.Child("Slot", place).AddSlot(new Base_Cup_DropOff { List_AcceptedItems = [ItemType.Cup] }, Block.Bounds, Block);

    /// <summary>
    /// Also ends a freeze made by a test. The frames after the switch let the change take effect
    /// before the caller goes on.
    /// </summary>
    public void Release()
    {
        Play.Frames();
        PlayerManager.instance.SetPlayerMovement(true);
        Play.Frames(5);
    }

    public void LookAt(Base_InteractiveItem item) => Play.LookAt(item.TriggerCollider!.Bounds.Centre);

    /// <summary>
    /// Aiming comes first, because an interaction goes to whatever the eye is on.
    /// </summary>
    public void Use(Base_InteractiveItem item)
    {
        LookAt(item);
        Play.Interact();
    }

    public void Dispose() => Play.Dispose();
}
