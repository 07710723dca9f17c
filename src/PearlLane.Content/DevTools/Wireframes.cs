using PearlLane.Game.Player.Interaction;

namespace PearlLane.Content.DevTools;

/// <summary>Lines that show a developer what the physics is being asked.</summary>
public static class Wireframes
{
    private const float Thickness = 0.003f;

    private static readonly Paint Wire = Paint.Of(new Material { IsUnlit = true });
    private static readonly Shape UnitLine = Joinery.Rod(Wire, Vector3.Zero, Vector3.UnitZ, Thickness / 2);
    private static readonly Shape Ball = Shapes.Sphere(Wire, 0.014f);

    /// <summary>Draws the edges of a box collider in green.</summary>
    public static void AddEdges(BoxCollider box)
    {
        var edges = Shape.Many(3, axis => Shape.Many(4, corner =>
        {
            var (size, side) = (new Vector3(Thickness), Vector3.Zero);
            size[axis] += box.Size[axis];
            (side[(axis + 1) % 3], side[(axis + 2) % 3]) = (corner % 2 - 0.5f, corner / 2 - 0.5f);
            return Joinery.Block(Wire, Bounds.Around(box.Centre + side * box.Size, size));
        }));
        Draw(box.Node.Child("Edges"), edges).Tint = Colour.Green;
    }

    public static void AddLookRay(Node parent) =>
        parent.Add(new LookRay(Draw(parent.Child("Ray"), UnitLine), Draw(parent.Child("End"), Ball)));

    private static MeshRenderer Draw(Node node, Shape shape) => node.Add(new MeshRenderer { Model = shape.Model, CastsShadow = false });

    /// <summary>Green up to what it hits, or red to the end of its reach.</summary>
    private sealed class LookRay(MeshRenderer line, MeshRenderer end) : Component
    {
        /// <summary>Drawn from the eye itself, the ray would be seen as a dot.</summary>
        private static readonly Vector3 FromEye = new(-0.1f, -0.12f, 0.1f);

        protected override void OnLateUpdate()
        {
            var look = SimpleInteractManager.instance;
            line.Enabled = end.Enabled = look is { isDebugInteraction: true, isInteractionEnabled: true };
            if (!line.Enabled) return;

            var from = look.PlayerVirtualCam.ToWorld(FromEye);
            end.Node.Position = look.RayEnd;
            line.Node.SetPose(from, Rotations.Facing(look.RayEnd - from));
            line.Node.LocalScale = new Vector3(1, 1, Vector3.Distance(from, look.RayEnd));
            line.Tint = end.Tint = look.CurrentRaycastHasHitAnyObject ? Colour.Green : Colour.Red;
        }
    }
}
