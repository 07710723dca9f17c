using PearlLane.Content.People.Motion;
using PearlLane.Content.Props.Drinks.Models;

namespace PearlLane.Content.People.Modelling;

/// <summary>Puts a whole skinned figure together, standing at the origin with its limbs hanging straight.</summary>
public static class Bodies
{
    /// <summary>People stand with their backs to the windows; a little glow of their own keeps their faces bright.</summary>
    private const float Radiance = 0.13f;

    public static readonly Bone[] Features = [.. Enum.GetValues<Bone>().Where(bone => bone >= Bone.OpenEyes)];

    private static readonly Colour Shade = new(0.77f, 0.67f, 0.67f);
    private static readonly Bone[] DistantFeatures = [Bone.OpenEyes, Bone.CalmBrows, Bone.Smile];

    public static Shape Whole(Look look)
    {
        var features = look.IsDistant ? DistantFeatures : Features;
        var limbs = Arm(look).At(look.Shoulder) + Leg(look).At(look.HipJoint);
        return Shape.Join(Bust(look, features), limbs, Mirrored(limbs), Skirt(look)).Changed(Shaded).At(0, look.HipHeight, 0);
    }

    /// <summary>The head and trunk, with the hip joints at the origin and just the given features on the face.</summary>
    public static Shape Bust(Look look, IEnumerable<Bone> features)
    {
        var head = Shape.Join(
            (Faces.Head(look) + look.OnHead).Skinned(Bone.Head),
            look.Swinging.Skinned(Bone.Head, 0.12f, Bone.Tail, -0.1f),
            Shape.Join(features.Select(feature => Faces.Feature(look, feature).Skinned(feature))));

        var outfit = look.Outfit;

        // Lit as if it were upright, the seat of the trousers matches the legs that come out of it.
        var seat = Clothes.Band(outfit.Bottom, Clothes.Seat, Clothes.Waist)
            .Changed(vertex => vertex with { Normal = (vertex.Normal * new Vector3(1, 0.1f, 1)).Direction() });
        var trunk = Shape.Join(seat, Clothes.Band(outfit.Top, Clothes.Waist, Clothes.Collar), outfit.Details)
            .Scaled(look.Girth, 1, look.Girth * look.Girth);
        var neck = Shapes.Lathe(look.Skin.Darker(0.08f), [new(0.058f, 0.46f), new(0.054f, 0.54f)], 10);
        return head.Scaled(look.HeadShape.X, look.HeadShape.Y, 1).At(0, Look.HeadHeight, 0)
            + (trunk + neck).Skinned(Bone.Pelvis, 0.04f, Bone.Chest, 0.3f);
    }

    /// <summary>The right arm, hanging from the origin with its palm to the body and its thumb to the front.</summary>
    public static Shape Arm(Look look)
    {
        const float Length = Look.UpperArm + Look.Forearm;
        var outfit = look.Outfit;
        var limb = Limb(look, outfit.Sleeves ?? outfit.Top, Length, Length * outfit.SleeveLength, 0.064f * look.Girth, 0.045f, 0.009f);
        return limb.Skinned(Bone.RightArm, 0.05f - Look.UpperArm, Bone.RightForearm, -0.05f - Look.UpperArm)
            + Hand(look).At(0, -Length, 0);
    }

    /// <summary>
    /// The room's light is soft and even, and would leave a figure flat. So its roundness is painted on: warm shade on flanks and
    /// undersides, and on the chest under the chin.
    /// </summary>
    private static Vertex Shaded(Vertex vertex)
    {
        var (point, normal) = (vertex.Position, vertex.Normal);
        var bone = (Bone)vertex.Bones.X;

        // Hands turn every way, so they are shaded evenly.
        if (bone is Bone.LeftHand or Bone.RightHand or Bone.LeftFingers or Bone.RightFingers or Bone.LeftClasp or Bone.RightClasp)
        {
            normal = Vector3.UnitZ * 0.85f;
        }

        var openness = Scalar.SmoothStep(-0.85f, 0.62f, 0.75f * normal.Y + 0.62f * normal.Z * normal.Z);
        var underChin = bone is Bone.Pelvis
            ? Scalar.SmoothStep(0.33f, 0.49f, point.Y) * Scalar.SmoothStep(0.2f, 0.08f, Math.Abs(point.X))
            : 0;
        var light = Colour.Lerp(Shade, Colour.White, openness * (1 - 0.4f * underChin));
        var colour = vertex.Colour.ToColour();
        return vertex with
        {
            Colour = Byte4.FromFractions(colour.R * light.R, colour.G * light.G, colour.B * light.B, 1),
            Finish = vertex.Finish with { Z = Math.Max(vertex.Finish.Z, Byte4.ToByte(Radiance)) },
        };
    }

    /// <summary>The palm, with two pages of fingers: spread, and closed round a cup in the hand.</summary>
    private static Shape Hand(Look look)
    {
        const float Size = 1.14f;
        var skin = look.SkinPaint;
        var palm = Sculpt.Blob(skin, 0.032f, 0.054f, 0.046f, 10).At(0, -0.024f, 0).Scaled(Size).Skinned(Bone.RightHand);
        if (look.IsDistant) return palm;

        // Four fingers, the longest in the middle, fanned a little apart so that each shows; the thumb stands out to the front.
        float[] lengths = [0.045f, 0.052f, 0.055f, 0.05f];
        var spread = Finger(skin, 0.05f, 0.0135f).Turned(-55, 0, -10).At(-0.004f, -0.024f, 0.03f)
            + Shape.Many(4, i => Finger(skin, lengths[i], 0.0105f).Turned((1.5f - i) * 8, 0, -14).At(0.002f, -0.058f, (i - 1.5f) * 0.021f));
        return palm + spread.Scaled(Size).Skinned(Bone.RightFingers) + Clasp(skin).Skinned(Bone.RightClasp);
    }

    /// <summary>A finger hanging from the origin, round at its tip.</summary>
    private static Shape Finger(Paint skin, float length, float radius) =>
        Shapes.Lathe(skin, [new(0, -length), new(0.62f * radius, 0.2f * radius - length), new(0.88f * radius, 0.88f * radius - length),
                new(radius, 0)], 6)
            .Changed(vertex => vertex with
            {
                Normal = (vertex.Position - Vector3.UnitY * Math.Max(vertex.Position.Y, 1.06f * radius - length)).Direction(),
            });

    /// <summary>
    /// Four fingers curled from the knuckles round the front of the cup that the hand holds, the first of them highest up it, and the
    /// thumb round its back. Each rises from inside the palm along its curl, and ends in a rounded tip a little past it.
    /// </summary>
    private static Shape Clasp(Paint skin)
    {
        var cup = Holding.CupInHand(1);
        Shape Curled(float height, float from, float to, float radius)
        {
            var round = CupModel.Wall.RadiusAt(height) + radius;
            Vector3 At(float degrees, float inwards = 0) => cup + new Vector3(Curves.Heading(degrees) * (round - inwards), height);
            var onward = Math.Sign(to - from);
            var root = At(from) - 0.025f * new Vector3(Curves.Heading(from + 90 * onward), 0);
            Vector3[] path =
                [root, .. Enumerable.Range(0, 4).Select(step => At(float.Lerp(from, to, step / 3f))), At(to + 6 * onward, 0.3f * radius)];
            return Shapes.Tube(skin, path, along => radius * (along < 1 ? 1 - 0.15f * along : 0.45f), 5);
        }

        return Shape.Many(4, i => Curled(0.042f + 0.022f * i, -24, -110 - 5 * i, 0.0115f)) + Curled(0.125f, 35, 100, 0.0135f);
    }

    private static Shape Leg(Look look)
    {
        var (outfit, length) = (look.Outfit, look.LegLength);
        var limb = Limb(look, outfit.Legs ?? outfit.Bottom, length, length * outfit.TrouserLength, 0.092f * look.Girth, 0.062f, 0.013f);

        // An egg with its underside pressed flat, on a pale sole, which hides what is pressed.
        const float Pressed = -0.005f;
        var upper = Sculpt.Blob(new Paint(outfit.Shoes, Gloss: 0.35f), 0.068f, 0.085f, 0.118f, 10)
            .Changed(vertex => vertex with { Position = vertex.Position with { Y = Math.Max(vertex.Position.Y, Pressed) } })
            .Without(point => point.Y <= Pressed);
        var sole = Shapes.Lathe(Palette.Cream, [new(0, 0), new(0.07f, 0), new(0.07f, 0.024f), new(0.06f, 0.026f)], 10).Scaled(1, 1, 1.72f);
        var shoe = (upper.At(0, 0.026f, 0) + sole).At(0, -Look.AnkleHeight, 0.036f);
        return limb.Skinned(Bone.RightThigh, 0.07f - length / 2, Bone.RightShin, -0.07f - length / 2)
            + shoe.At(0, -length, 0).Skinned(Bone.RightFoot);
    }

    /// <summary>A tapering limb in cloth down to <paramref name="covered"/>, and bare below.</summary>
    private static Shape Limb(Look look, Colour cloth, float length, float covered, float topRadius, float endRadius, float clothThickness)
    {
        var sides = look.IsDistant ? 7 : 9;
        float[] joint = [length / 2 + 0.06f, length / 2, length / 2 - 0.06f];
        Vector2 Ring(float down, float less = 0) => new(float.Lerp(topRadius, endRadius, down / length) - less, -down);
        IEnumerable<Vector2> Rings(float from, float to, float less) =>
            joint.Where(down => down < from - 0.02f && down > to + 0.02f).Prepend(from).Append(to).Select(down => Ring(down, less));

        var sleeve = Shapes.Lathe(cloth,
            [Ring(covered - 0.004f, 0.02f), .. Rings(covered, 0, 0), .. Curves.Arc(default, topRadius, 30, 90, 2)], sides);
        return sleeve + Shapes.Lathe(look.SkinPaint,
            [Ring(length + 0.025f, 0.03f), .. Rings(length, covered - 0.015f, clothThickness)], sides);
    }

    /// <summary>Each half follows the thigh on its side, so that the legs stay inside it, walking or seated.</summary>
    private static Shape Skirt(Look look) => look.Outfit.Skirt is not { } colour
        ? Shape.Join()
        : Shapes.Lathe(colour,
            [new(0.1f, -0.23f), new(0.245f, -0.26f), new(0.24f, -0.2f), new(0.215f, -0.06f), new(0.2f, 0.04f), new(0.182f, 0.11f)], 16)
            .Scaled(look.Girth, 1, 0.83f * look.Girth * look.Girth).Changed(vertex => vertex with
            {
                Bones = new Byte4(
                    (byte)Bone.Pelvis, (byte)(vertex.Position.X > 0.001f ? Bone.RightThigh : Bone.LeftThigh),
                    Byte4.ToByte(0.9f * Scalar.SmoothStep(0.06f, -0.14f, vertex.Position.Y)), 0),
            });

    private static Shape Mirrored(Shape right) => right.Scaled(-1, 1, 1).Changed(vertex =>
    {
        const byte ToLeft = Bone.RightArm - Bone.LeftArm;
        return vertex with { Bones = vertex.Bones with { X = (byte)(vertex.Bones.X - ToLeft), Y = (byte)(vertex.Bones.Y - ToLeft) } };
    });
}
