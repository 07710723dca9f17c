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

    /// <summary>Few cups ever come here, so one gets its soda's parts only when it does.</summary>
    public static void Pour(Cup cup, Colour colour)
    {
        var soda = cup.Default_Obj.FindAll<SodaInCup>().FirstOrDefault()
            ?? cup.Default_Obj.Instantiate(body => Build(body, cup)).Get<SodaInCup>();
        soda.Surface.SetActive(true);
        soda.Fill(Amount, colour.WithAlpha(Opacity));
    }

    protected override void OnLateUpdate()
    {
        if (!Surface.IsActive) return;
        if (Cup.isFilled_With_AtLeast_OneLiquid) Empty();
        Surface.LocalPosition = Vector3.UnitY * Liquid.Level;
    }

    protected override void OnDisable() => Empty();

    private static Node Build(Node body, Cup cup)
    {
        var node = body.Child("Soda");
        return node.Add(new SodaInCup
        {
            Cup = cup,
            Liquid = node.Add(
                new LayeredLiquid { Vessel = CupModel.Inside, SeeThrough = CupModel.ClearLiquid, AdjustmentSpeed = FillingSpeed }),
            Surface = node.Child("Surface").Add(new ParticleEmitter { Style = Fizz, PlaysWhenShown = true }).Node,
        }).Node;
    }

    private void Empty()
    {
        Surface.SetActive(false);
        Fill(0, Colour.Clear);
    }

    private void Fill(float amount, Colour colour)
    {
        (Liquid.Layers[0].Amount, Liquid.Layers[0].Colour) = (amount, colour);
        Liquid.RefreshLayers();
    }
}
