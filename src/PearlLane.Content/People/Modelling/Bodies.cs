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
        if (bone is Bone.LeftHand or Bone.RightHand or Bone.LeftFingers or Bone.RightFingers or Bone.LeftClasp or Bone.RightClasp
            or Bone.LeftPinch or Bone.RightPinch)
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

    /// <summary>The palm, with three pages of fingers: spread, closed round a cup in the hand, and pinching a card or notes.</summary>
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
        return palm + spread.Scaled(Size).Skinned(Bone.RightFingers) + Clasp(skin).Skinned(Bone.RightClasp)
            + Pinch(skin).Skinned(Bone.RightPinch);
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
    /// Four fingers curled from the knuckles round the front of the cup that the hand holds, the forefinger highest up it and the
    /// little one shortest, with a gap between each; and the thumb round its back. Each rises from inside the palm and is made of
    /// straight joints that bend at knuckles standing a little proud, and ends in a rounded tip.
    /// </summary>
    private static Shape Clasp(Paint skin)
    {
        var cup = Holding.CupInHand(1);

        // Round the cup from one heading through a turn in degrees, in that many joints, rising by the given height on the way.
        Shape Curled(float height, float from, float turn, float radius, int joints, float rise)
        {
            var onward = Math.Sign(turn);
            var bend = float.DegreesToRadians(Math.Abs(turn) / joints);
            Vector3 At(float share, float proud)
            {
                var (degrees, up) = (from + turn * share, height + rise * share);
                var round = CupModel.Wall.RadiusAt(up) + radius + proud;
                return cup + new Vector3(Curves.Heading(degrees) * round, up);
            }

            // A straight joint would sink into the cup at its middle; the knuckles stand out by as much, which keeps it on the wall.
            var sag = (CupModel.Wall.RadiusAt(height) + radius) * (1 / MathF.Cos(bend / 2) - 1);
            var root = At(0, 0.004f) - 0.024f * new Vector3(Curves.Heading(from + 90 * onward), 0);
            return Digit(skin, radius, [root, .. Enumerable.Range(0, joints + 1).Select(joint => At(joint / (float)joints, sag))]);
        }

        (float Height, float Turn, float Radius)[] fingers = [(0.038f, -58, 0.0088f), (0.062f, -68, 0.0097f), (0.086f, -74, 0.0103f),
            (0.11f, -70, 0.01f)];
        return Shape.Join(fingers.Select(finger => Curled(finger.Height, -22, finger.Turn, finger.Radius, 3, -0.004f)))
            + Curled(0.122f, 30, 72, 0.0125f, 2, 0.012f);
    }

    /// <summary>
    /// Four fingers, nearly straight, with their last joints bent in to lie against the back of a card or notes held out, the
    /// little one shortest; and the thumb come round from the side of the palm to lie across their front, over the first two
    /// fingers, so that what is held is pinched by its foot between them.
    /// </summary>
    private static Shape Pinch(Paint skin)
    {
        var (back, foot) = (Gestures.HeldInHand.X, Gestures.HeldInHand.Y);
        var front = back - Gestures.HeldThickness;

        // The last joint of a finger is this much of its full thickness, and is laid on what is held.
        const float Last = 0.9f;

        // From the little finger to the forefinger, beside the thumb.
        (float Length, float Radius)[] fingers = [(0.051f, 0.0088f), (0.059f, 0.0097f), (0.063f, 0.0103f), (0.057f, 0.01f)];
        var fanned = fingers.Select((finger, i) =>
        {
            var (knuckle, across) = (-0.066f, (i - 1.5f) * 0.024f);
            var onBack = back + Last * finger.Radius;
            return Digit(skin, finger.Radius, [new(0.004f, -0.045f, across), new(0.002f, knuckle, across),
                new(0.5f * onBack, knuckle - 0.45f * finger.Length, across), new(onBack, knuckle - 0.82f * finger.Length, across)]);
        });

        const float Thumb = 0.0125f;
        var onFront = front - Last * Thumb;
        var thumb = Digit(skin, Thumb, [new(-0.006f, -0.028f, 0.036f), new(-0.022f, -0.05f, 0.047f), new(onFront, foot + 0.017f, 0.036f),
            new(onFront, foot - 0.003f, 0.018f)]);
        return Shape.Join(fanned) + thumb;
    }

    /// <summary>
    /// A finger along its joints, from where it rises inside the palm through each knuckle, standing a little proud, to a rounded tip
    /// along the way the last joint points.
    /// </summary>
    private static Shape Digit(Paint skin, float radius, IReadOnlyList<Vector3> joints)
    {
        var knuckles = joints.Count - 2;
        List<(Vector3 Point, float Width)> rings = [.. joints.Select((point, i) =>
            (point, i switch { 0 => 1.05f, 1 => 1.1f, _ => 1.02f - 0.12f * (i - 1) / knuckles }))];
        var (last, before) = (rings[^1].Point, rings[^2].Point);
        var ahead = (last - before).Direction();
        var tip = rings[^1].Width;
        rings.Add((last + ahead * (0.6f * radius), 0.8f * tip));
        rings.Add((last + ahead * (0.95f * radius), 0.35f * tip));
        Vector3[] path = [.. rings.Select(ring => ring.Point)];
        return Shapes.Tube(skin, path, along => radius * rings[(int)MathF.Round(along * (rings.Count - 1))].Width, 6).Changed(Creased);
    }

    /// <summary>A hand is lit evenly, which would run the fingers together; so each is painted darker towards the ones beside it.</summary>
    private static Vertex Creased(Vertex vertex)
    {
        var (colour, light) = (vertex.Colour.ToColour(), Colour.Lerp(Colour.White, Shade, 1.3f * vertex.Normal.Z * vertex.Normal.Z));
        return vertex with { Colour = Byte4.FromFractions(colour.R * light.R, colour.G * light.G, colour.B * light.B, 1) };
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
