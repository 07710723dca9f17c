using PearlLane.Content.Player;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Interaction;
using PearlLane.Platform.Animation;
using static PearlLane.Content.Props.Management.PackageModel;

namespace PearlLane.Content.Props.Management;

/// <summary>A delivery package, with its label and its flaps.</summary>
public static class PackageProp
{
    private const float LabelWidth = 0.31f;
    private const float FoldSeconds = 0.3f;

    /// <summary>Right over and down, out of the view of what is being filled.</summary>
    private const float OpenAngle = -238;

    private static readonly Vector2 LabelSize = new(360, 200);

    public static Node Build(Node parent)
    {
        var node = parent.Child("Package");
        var body = node.Child("Body");
        var shut = body.Child("Shut").Show(Shut);
        var open = body.Child("Open").Show(Open).SetActive(false);

        // Both get their own models with the pack.
        var stickers = body.Child("Stickers").Show(Shut).Get<MeshRenderer>();
        var goods = open.Child("Goods").Show(Shut).Get<MeshRenderer>();

        var label = body.WorldScreen("Label", LabelSize, LabelWidth, new(0, Height / 2, PackageModel.Depth / 2 + 0.002f), new(0, 180, 0))
            .Row("Card", 4).Filling().Backed(Palette.Cream, 18).Padded(12, 10);
        var picture = label.Picture("Icon", null, 88);
        var words = label.Column("Words", 0).Filling();
        var package = new DeliveryPackage
        {
            ItemType = ItemType.DeliveryPackage,
            Default_Obj = body,
            GrabParent_LocalPosition = HandRig.WideHold(new Vector3(0.21f, -0.17f, 0.38f)),
            GrabParent_LocalRotation_Euler = new Vector3(8, 200, 0),
            BoxAnimator = Flaps(node, shut, open),
            ItemImage = picture,
            // Large, to be read on a shelf across the stockroom.
            NameOfItemText = words.Text("Name", TextStyle.Heading with { Size = 52 }).Filling(),
            ItemAmountText = words.Stack("Count").Sized(Length.Fill, 62).Backed(Palette.Mint, 14)
                .Text("Text", TextStyle.Heading with { Size = 48 }).OneLine(),
            Audio_Cardbox_Open = ShopSounds.BoxOpen,
            Audio_Cardbox_Close = ShopSounds.BoxClose,
            Audio_Refill = ShopSounds.Refill,
        };
        open.Add(new Emptying(package, goods));
        package.Packed += pack => (stickers.Model, goods.Model) = PrintsOf(pack);
        node.AddCarriable(package, ItemSounds.Box, Shut);

        // After the colliders and the outline are made from the box, which the shade must not widen.
        var shade = node.Child("Shade").Add(new MeshRenderer { Model = Shade.Model, CastsShadow = false });
        node.Add(new Resting(package, shade));
        return node;
    }

    /// <summary>A shut box is one mesh, since there may be dozens in view.</summary>
    private static Animator Flaps(Node node, Node shut, Node open)
    {
        var opening = new Clip(0.45f).Show(open).Show(shut, until: 0);
        var closing = new Clip(FoldSeconds + 0.05f).Show(open, until: FoldSeconds).Show(shut, FoldSeconds);
        foreach (var yaw in (float[])[0, 180])
        {
            var flap = open.Child("Side", angles: new(0, yaw, 0)).Child("Flap", Hinge).Show(Flap);
            opening.Turn(flap, (0, 0), (0.3f, 0, 0, OpenAngle - 12), (0.45f, 0, 0, OpenAngle));
            closing.Turn(flap, (0, 0, 0, OpenAngle), (FoldSeconds, 0));
        }

        var animator = node.Add(new Animator());
        var (rest, opened, closed) = (animator.State(Clip.Rest), animator.State(opening), animator.State(closing));
        rest.To(opened).When(DeliveryPackage.OpenFlag);
        opened.To(closed).Unless(DeliveryPackage.OpenFlag);
        closed.To(rest).AtEnd();
        return animator;
    }

    /// <summary>The shade shows only under a box that has come to rest the right way up, and never in the hand.</summary>
    private sealed class Resting(DeliveryPackage package, MeshRenderer shade) : Component
    {
        private const float Upright = 0.98f;

        protected override void OnLateUpdate() =>
            shade.Enabled = package.Node.Up.Y > Upright && package.Body is { IsSleeping: true }
                && GrabDropManager.instance?.Held != package;
    }

    private sealed class Emptying(DeliveryPackage package, MeshRenderer goods) : Component
    {
        protected override void OnLateUpdate() => goods.Enabled = package.CurrentItemAmount > 0;
    }
}
