using PearlLane.Content.Icons;
using PearlLane.Content.Props.Drinks;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Platform.Particles;

namespace PearlLane.Content.Props.Snacks;

/// <summary>
/// The soda that is seen in a cup. It is a look and no more: the cup counts as empty, and the soda is gone as soon as anything else is
/// poured in or the cup is put away.
/// </summary>
public sealed class SodaInCup : Component
{
    private const float Amount = 1;
    private const float Opacity = 0.9f;

    /// <summary>The cup fills in about as long as the head pours.</summary>
    private const float FillingSpeed = 0.28f;

    private static readonly ParticleStyle Fizz = ParticleStyles.Boiling with
    {
        Colours = [Colour.White],
        Rate = 22,
        StartSize = 0.004f,
        EndSize = 0.009f,
        Area = new(0.026f, 0, 0.026f),
        Velocity = new(0, 0.06f, 0),
    };

    public required Cup Cup { get; init; }
    public required LayeredLiquid Liquid { get; init; }
    public required Node Surface { get; init; }
    public required MeshRenderer Ice { get; init; }

    /// <summary>Floating ice for each soda's colour: what is under the surface takes on the drink around it.</summary>
    private static readonly Dictionary<Colour, Model> IceIn = [];

    /// <summary>Few cups ever come here, so one gets its soda's parts only when it does.</summary>
    public static void Pour(Cup cup, Colour colour)
    {
        var soda = cup.Default_Obj.FindAll<SodaInCup>().FirstOrDefault()
            ?? cup.Default_Obj.Instantiate(body => Build(body, cup)).Get<SodaInCup>();
        soda.Surface.SetActive(true);
        cup.SetIsShowingSoda(true);
        soda.Ice.Model = IceFor(colour);
        soda.Fill(Amount, colour.WithAlpha(Opacity));
    }

    protected override void OnLateUpdate()
    {
        if (!Surface.IsActive) return;
        if (Cup.isFilled_With_AtLeast_OneLiquid)
        {
            Empty();
            return;
        }
        Surface.LocalPosition = Vector3.UnitY * Liquid.Level;

        // Ice floats in the soda, whether it went in before the soda or after.
        Ice.Node.SetActive(Cup.isFilledWithIceCubes);
    }

    protected override void OnDisable() => Empty();

    private static Node Build(Node body, Cup cup)
    {
        var node = body.Child("Soda");
        var surface = node.Child("Surface").Add(new ParticleEmitter { Style = Fizz, PlaysWhenShown = true }).Node;
        var ice = surface.Child("Ice").Add(new Afloat { Lowest = 0.02f }).Node;
        return node.Add(new SodaInCup
        {
            Cup = cup,
            Liquid = node.Add(
                new LayeredLiquid { Vessel = CupModel.Inside, SeeThrough = CupModel.ClearLiquid, AdjustmentSpeed = FillingSpeed }),
            Surface = surface,
            Ice = ice.Add(new MeshRenderer { Model = CupContents.FloatingIce.Model }),
        }).Node;
    }

    private void Empty()
    {
        Surface.SetActive(false);
        Cup.SetIsShowingSoda(false);
        Fill(0, Colour.Clear);
    }

    /// <summary>
    /// What is under the surface is seen through the drink, so it takes the drink's colour and gives no sheen; only the tops that
    /// stand out of it catch the light.
    /// </summary>
    private static Model IceFor(Colour drink)
    {
        if (IceIn.TryGetValue(drink, out var model)) return model;
        var above = (Byte4.From(Flavours.Ice.Lighter(0.3f).WithAlpha(0.55f)), Byte4.FromFractions(1, 0, 0.15f, 0));
        var below = (Byte4.From(Colour.Lerp(Flavours.Ice, drink, 0.75f).WithAlpha(0.45f)), Byte4.FromFractions(0.15f, 0, 0, 0));
        return IceIn[drink] = CupContents.FloatingIce.Changed(vertex =>
        {
            var (colour, finish) = vertex.Position.Y > 0.002f ? above : below;
            return vertex with { Colour = colour, Finish = finish };
        }).Model;
    }

    private void Fill(float amount, Colour colour)
    {
        (Liquid.Layers[0].Amount, Liquid.Layers[0].Colour) = (amount, colour);
        Liquid.RefreshLayers();
    }
}
