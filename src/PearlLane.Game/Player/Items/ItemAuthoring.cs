using PearlLane.Game.Core.SceneScripts;

namespace PearlLane.Game.Player.Items;

/// <summary>Aids for the scene builders, each adding what an interactive item lacks. None is for use during play.</summary>
public static class ItemAuthoring
{
    extension(Base_InteractiveItem item)
    {
        public void AddOutline()
        {
            if (item.Node.Find<Outline>() is null) item.Node.Add(new Outline { Enabled = false });
        }

        public void RebuildOutlineTargets()
        {
            var targets = item.Node.Get<Outline>().Targets;
            targets.Clear();
            if (item.List_ObjectsToOutline.Count == 0) Log.Error("{Item:l} has no objects to outline", item.ToString());
            targets.AddRange(item.List_ObjectsToOutline.SelectMany(part =>
                item.Outline_OnlyAddParentRenderer ? part.Components.OfType<MeshRenderer>() : RenderersOf(part)));
        }

        /// <summary>Completes the pair of a selection trigger and a solid box, both fitted to the meshes that are showing.</summary>
        public void AddBoxColliders()
        {
            var first = item.Node.Find<Collider>();
            if (first is { IsTrigger: false } || (first is null && !item.UseSphereCollider)) item.AddTriggerBox();
            if (first is not { IsTrigger: false } && !item.UseSphereCollider) item.Node.Add(BoxCollider.Filling(Extent(item.Node)));
        }

        public void AddTriggerBox() => item.Node.Add(BoxCollider.Filling(Extent(item.Node), isTrigger: true));

        public void AddRigidBody()
        {
            if (item.Node.Find<RigidBody>() is null) item.Node.Add(new RigidBody { IsContinuous = true });
        }

        public void AddLightingVolumeReceiver()
        {
            if (item.Node.Find<LightingVolumeReceiver>() is null) item.Node.Add(new LightingVolumeReceiver());
        }

        public void AddSoundSource()
        {
            if (item.Node.Find<SoundSource>() is null) item.Node.Add(new SoundSource { IsPlaced = true });
        }
    }

    /// <summary>The box, in a node's own space, round the meshes that show when the node does.</summary>
    public static Bounds Extent(Node node)
    {
        Matrix4x4.Invert(node.WorldMatrix, out var intoNode);
        var extent = RenderersOf(node).Where(renderer => ShowsWithNode(renderer.Node)).Aggregate(
            Bounds.Empty, (box, renderer) => box.Enclosing(renderer.Model.Bounds.Transformed(renderer.Node.WorldMatrix * intoNode)));
        if (!extent.IsEmpty) return extent;

        Log.Warning("No MeshRenderers found in the children.");
        return Bounds.Around(Vector3.Zero, Vector3.One);

        bool ShowsWithNode(Node part) => part == node || (part.IsActive && ShowsWithNode(part.Parent!));
    }

    /// <summary>Every mesh on and under a node, showing or not, apart from placement previews.</summary>
    internal static IEnumerable<MeshRenderer> RenderersOf(Node node) =>
        node.FindAll<MeshRenderer>().Where(renderer => renderer.Node.FindAbove<Hologram>() is null);
}
