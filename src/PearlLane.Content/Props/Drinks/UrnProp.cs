using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Interaction;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Drinks;

public static class UrnProp
{
    private static readonly Dictionary<ItemType, Colour> Accents = new()
    {
        [ItemType.Black_Tea] = Colour.Hex(0xD9825B),
        [ItemType.Green_Tea] = Colour.Hex(0xB4D27E),
        [ItemType.Taro_Base] = Palette.Taro,
        [ItemType.Matcha_Shot] = Palette.Leaf,
    };

    private static readonly Dictionary<ItemType, TapLook> Looks = Accents.ToDictionary(pair => pair.Key, pair => Look(pair.Key, pair.Value));
    /// <summary>The urns stand in a row.</summary>
    private static readonly SizeGroup Teas = new();

    private static readonly Dictionary<ItemType, Shape> Lids = Accents.ToDictionary(pair => pair.Key, pair => UrnModel.Lid(pair.Value));

    /// <summary>
    /// The card hangs on the glass just under the rim, so that the lid and the rim show whole above it, and as high as that lets it: milk
    /// poured into a cup under the tap comes from a jug nearly on its head, whose top would otherwise stand over the count. Narrower
    /// than the tubs' cards, it is also shorter.
    /// </summary>
    private const float CardWidth = TapLook.LabelWidth - 0.005f;

    private static readonly Vector3 CardPlace = new(0, UrnModel.GlassTop - UrnModel.RimDepth - 0.058f, -UrnModel.Radius - 0.008f);

    public static TapStation Build(Node node, ItemType tea)
    {
        var look = Looks[tea];
        var urn = look.BuildBody(node, -UrnModel.Radius, UrnModel.GlassTop + 0.05f);
        var content = urn.Child("Tea", new(0, UrnModel.GlassBottom, 0)).Show(look.Content);
        var stock = new ContainerItem
        {
            ItemTypeInContainer = tea,
            BlockInteractionWhenNOTGrabbing = true,
            CurrentAmountOfIngredient_Text = StockLabel.Card(urn, tea, CardWidth, CardPlace, row: Teas),
            UseDecreaseContentInsteadOfPacks = true,
            ContentMesh = content,
            ContentMesh_MinY_Position = UrnModel.GlassBottom - UrnModel.TeaDepth,
            Pack1_HologramYellow = urn.Ghost(look.Content, content.LocalPosition + new Vector3(0, 0.004f, 0)),
            UseCustomObjectsForRefillAnimation = true,
            CustomObject_PoolTagName = Stations.AddRefillPool(tea),
            // A pouch vanishes once it is wholly inside the glass.
            TargetForRefillingAnimation = urn.Child("Refill target", new(0, UrnModel.GlassTop - 0.05f, 0)),
        };
        urn.AddInteractive(stock, new Bounds(new(-0.15f, 0.22f, -0.145f), new(0.15f, UrnModel.GlassTop + 0.09f, 0.14f)));
        AddLid(urn, stock, Lids[tea]);

        var handle = node.Child("Faucet", UrnModel.LeverPivot);
        var swing = handle.Child("Swing");
        var lever = swing.Child("Lever").Show(look.Handle);
        var nudge = new Clip(0.3f).Turn(lever, (0, 0), (0.1f, -14, 0, 0), (0.3f, 0));
        var button = handle.AddButton(tea, nudge, new Bounds(new(-0.085f, -0.06f, -0.04f), new(0.085f, 0.105f, 0.05f)));

        var animator = swing.Add(new Animator());
        var (shut, open) = (animator.State(Clip.Rest), animator.State(new Clip(0).Turn(swing, (0, -62, 0, 0))));
        shut.To(open, 0.25f).When(TeaDispenser.InUseFlag);
        open.To(shut, 0.15f).Unless(TeaDispenser.InUseFlag);

        var tap = node.Add(new TeaDispenser
        {
            TeaType = tea,
            ContainerItem_Tea = stock,
            Current_Cup_DropOff = node.AddCupSlot(tea, Fittings.CupPlace),
            Animator_Faucet = animator,
            Liquid_PouringMesh = look.BuildStream(node),
            Sound = node.Add(new SoundSource()),
            Audio_Pouring = DrinkSounds.FaucetPour,
            Audio_Faucet_Open = DrinkSounds.FaucetOpen,
            Audio_Faucet_Close = DrinkSounds.FaucetClose,
        });
        button.Pressed += tap.OnUseFaucetDispenser;
        return new TapStation(tap, button);
    }

    private static void AddLid(Node urn, ContainerItem stock, Shape shape)
    {
        var lid = urn.Child("Lid", UrnModel.Hinge);
        var swing = lid.Child("Swing").Show(shape);
        var filling = lid.Add(new Filling(stock));
        var animator = lid.Add(new Animator());
        var (shut, open) = (animator.State(Clip.Rest), animator.State(new Clip(0).Turn(swing, (0, 0, 0, UrnModel.LidOpens))));
        shut.To(open, 0.3f).When(() => filling.IsOpen);
        open.To(shut, 0.35f).When(() => !filling.IsOpen);
    }

    private static TapLook Look(ItemType tea, Colour accent) =>
        new(tea, UrnModel.Body(accent), UrnModel.Glass, UrnModel.Lever(accent), UrnModel.Tea(TapLook.PaintOf(tea)), StreamRadius: 0.007f);

    /// <summary>
    /// The lid stands open while a package empties into the urn. The package is followed from the hand until its refill is over, so
    /// that one dropped in mid-refill still finds the urn open.
    /// </summary>
    private sealed class Filling(ContainerItem urn) : Component
    {
        private DeliveryPackage? package;

        public bool IsOpen => package is not null;

        protected override void OnUpdate()
        {
            if (GrabDropManager.instance?.Held is DeliveryPackage held && IsEmptyingHere(held)) package = held;
            if (package is not null && !IsEmptyingHere(package)) package = null;
        }

        private bool IsEmptyingHere(DeliveryPackage box) => box.isAnimatingRefill && box.CurrentContainerItem == urn;
    }
}
