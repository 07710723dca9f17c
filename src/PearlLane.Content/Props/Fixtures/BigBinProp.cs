/*
 * Puts the wheeled bin in the yard as a fixed body, a hinged lid and a sensor in its mouth that
 * carries the game's BigTrashBin. Build hangs the lid open, and the "CloseLid" trigger then plays
 * a clip that swings it shut by LidAngle and calls back into the bin as it lands. The lid and the
 * bin must both exist before that clip is made, since it holds on to both.
 */
using PearlLane.Content.Shop;
using PearlLane.Game.Kitchen.Trash;
using PearlLane.Platform.Animation;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Props.Fixtures.BigBinModel;

namespace PearlLane.Content.Props.Fixtures;

public static class BigBinProp
{
    /// <summary>
    /// Zero is shut, and the lid reaches along z from its hinge, so -98 leans it 8 degrees back
    /// past upright.
    /// </summary>
    private const float OpenAngle = -98;
    private const float FallSeconds = 0.5f;

    /// <summary>From the bin's middle to the yard's far wall.</summary>
    private static readonly float Behind = ShopPlan.Yard.Max.Z - ShopPlan.BigBin.Z;

    /// <summary>
    /// It is solid only up to the heap, with walls from there to the rim, so that bags can drop in.
    /// The last guard closes the strip between the bin's back and the yard's wall; Build turns the
    /// bin by 180, so the wall lies towards local -z.
    /// </summary>
    private static readonly Fixture Body = new Fixture(Tub)
        .Solid(Standing(Width, Heap, Depth))
        .Guard([.. Rim(Width, Depth, Heap, Height, 0.04f), Between(-Width / 2, 0, -Behind, Width / 2, 4, -Depth / 2 - 0.06f)]);

    public static BigTrashBin Build(Node parent)
    {
        var node = Body.Put(parent, "Big bin", new Place(ShopPlan.BigBin, 180));
        node.Child("Shade").Add(new MeshRenderer { Model = Shade.Model, CastsShadow = false });
        var lid = node.Child("Lid", new Vector3(0, Height, -Depth / 2), new Vector3(OpenAngle, 0, 0)).Show(Lid);
        lid.Tag = Tags.BigTrashBinLid;
        lid.Add(new RigidBody { IsKinematic = true });
        lid.Add(BoxCollider.Filling(Between(-Width / 2, 0, 0, Width / 2, 0.06f, Depth)));

        var mouth = node.Child("Mouth");
        mouth.Layer = Layer.Sensor;
        mouth.Add(BoxCollider.Filling(Bounds.Around(new(0, Heap + 0.07f, 0), new(Width - 0.12f, 0.14f, Depth - 0.12f)), isTrigger: true));
        mouth.Add(new SoundSource { Near = 3 });
        var animator = mouth.Add(new Animator());
        var bin = mouth.Add(new BigTrashBin
        {
            ImpactBottom = ShopSounds.BinBottom,
            ClosedLid = ShopSounds.BinLid,
            StraySpot = node.Child("Stray spot", new Vector3(-Width / 2 - 0.45f, 0.4f, Depth / 2 + 0.2f)),
        });

        // The fall takes 0.5 s and the hop the last 0.2 s. Halfway through the fall, at 0.25 s,
        // the lid is still at about -81 degrees.
        var slam = new Clip(FallSeconds + 0.2f)
            .Turn(lid, time => new Vector3(LidAngle(time), 0, 0))
            .At(FallSeconds, bin.AnimEvent_EndCloseLid);
        animator.State(Clip.Rest).To(animator.State(slam)).On("CloseLid");
        return bin;
    }

    /// <summary>It topples ever faster, and hops once where it lands.</summary>
    private static float LidAngle(float time) => time < FallSeconds
        ? OpenAngle * (1 - MathF.Pow(time / FallSeconds, 2.5f))
        : -5 * float.SinPi(Scalar.Progress(FallSeconds, FallSeconds + 0.2f, time));
}
