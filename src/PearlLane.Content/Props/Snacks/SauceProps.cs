using PearlLane.Content.Icons;
using PearlLane.Content.Props.Drinks;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Burgers;
using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Snacks;

/// <summary>The four bottles, and the ribbon of sauce that each leaves on a burger.</summary>
public static class SauceProps
{
    /// <summary>
    /// A sauce's position here sets the phase of its ribbon, so reordering changes the patterns. A
    /// type missing from this list has no entry in Looks, and looking it up throws.
    /// </summary>
    public static readonly ItemType[] Sauces = [ItemType.SauceKetchup, ItemType.SauceMayo, ItemType.SauceMustard, ItemType.SauceBarbecue];

    private const float BottleScale = 0.82f;
    /// <summary>
    /// Seconds within the squeezing clip: sauce flows from 0.28 to 0.85, so each of the twelve
    /// lengths takes 0.0475.
    /// </summary>
    private const float Starts = 0.28f, Stops = 0.85f, Length = 1.15f;

    /// <summary>
    /// The mouth is scaled like the bottle, or the tip would miss the sauce. Preview subtracts the
    /// turned mouth from Hover, which puts the tip, not the bottle's origin, 0.022 above the
    /// burger.
    /// </summary>
    private static readonly Vector3 Mouth = ToolModels.BottleMouth * BottleScale, Upended = new(0, 0, -150), Hover = new(0, 0.022f, 0);

    private static readonly Dictionary<ItemType, (Shape Bottle, Piping Ribbon)> Looks = Sauces.Index().ToDictionary(
        sauce => sauce.Item,
        sauce => (BottleOf(sauce.Item), RibbonOf(SnackIcons.ColourOf(sauce.Item), phase: sauce.Index / 2f)));

    public static void Bottle(Node node, ItemType sauce) => node.AddCarriable(
        new SauceBottle
        {
            ItemType = sauce,
            Default_Obj = node.Child("Body").Show(Looks[sauce].Bottle),
            Audio_Squeeze = SnackSounds.Squirt,
            GrabParent_LocalPosition = new(0.01f, 0.04f, 0),
            GrabParent_LocalRotation_Euler = new(4, 196, 0),
            BoundsMultiplier_ForSurfaceCheck = 0.5f,
        },
        ItemSounds.Bottle,
        Looks[sauce].Bottle);

    /// <summary>The bottle upended over <paramref name="burgerTop"/>.</summary>
    public static Node Preview(Node burgerTop, ItemType sauce) =>
        burgerTop.Ghost(Looks[sauce].Bottle, Hover - Rotations.Euler(Upended).Rotate(Mouth), Upended);

    /// <summary>Its default model is the squeezing itself, which so plays once: a burger that is put back shows the dressed one.</summary>
    public static Node Ribbon(Node parent, ItemType sauce)
    {
        var (node, (bottle, ribbon)) = (parent.Child($"{sauce}"), Looks[sauce]);
        var layer = node.Child("Layer").Add(new BurgerLayer()).Node;
        var squeezing = layer.Child("Squeezing");
        var standIn = squeezing.Child("Bottle").Show(bottle);
        // Time and path share advance together, as they do in Lay, so the mouth keeps up with the
        // sauce: key 4 is at 0.565, half way round.
        var path = new Curve(
            [.. Enumerable.Range(0, 9).Select(i => new Keyframe(float.Lerp(Starts, Stops, i / 8f), ribbon.PointAt(i / 8f) + Hover))]);
        squeezing.Plays(ribbon.Lay(new Clip(Length), squeezing, Starts, Stops)
            .Wield(standIn, Mouth, path, new Curve((0, Upended)))
            .Show(standIn, until: Length - 0.01f));

        return node.Add(new Sauce
        {
            ItemType = sauce,
            Default_Obj = squeezing,
            Dressed_Obj = layer.Part("Dressed", ribbon.Whole),
            Served_Obj = layer.Part("Served", ribbon.Whole),
        }).Node;
    }

    private static Shape BottleOf(ItemType sauce) => ToolModels
        .SqueezeBottle(SnackIcons.ColourOf(sauce), sauce == ItemType.SauceMayo ? Palette.Sky : Palette.Cream, SnackIcons.MotifOf(sauce))
        .Scaled(BottleScale);

    /// <summary>It winds round the edge, where it is still seen when more lies on top.</summary>
    private static Piping RibbonOf(Colour colour, float phase) => new(
        new Paint(colour, Gloss: 0.8f),
        12,
        along =>
        {
            // The radius swings between 0.030 and 0.052 in six waves. Twelve half-waves are a
            // whole number of periods, so the end meets the start for any phase.
            var flat = Curves.Heading(along * 360) * (0.041f + 0.011f * float.SinPi(along * 12 + phase));
            return new Vector3(flat.X, 0.0025f, flat.Y);
        },
        _ => 0.0042f);
}
