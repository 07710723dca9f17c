using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Core.SceneScripts;

/// <summary>Keeps a list of what stands in the trigger box of its node.</summary>
public sealed class TriggerDetectObjectAround : Component
{
    /// <summary>No box of this shop sets it: the box is switched on and off itself, and keeps its list whatever this says.</summary>
    public bool canDetectObjectsAround { get; init; }

    /// <summary>The node to whose meshes the box was fitted.</summary>
    public Node? Parent { get; private set; }

    public BoxCollider TriggerCollider_Detector => field ??= Node.Get<BoxCollider>();
    public List<Collider> List_CollidersDetectedAround { get; } = [];
    public bool isDetectingObjectAround { get; private set; }

    public void SetCanDetectObjectsAround(bool _isDetectingObjectAround)
    {
        Log.Debug("TriggerCollider_Detector = {Box:l}", TriggerCollider_Detector.ToString());
        TriggerCollider_Detector.Enabled = _isDetectingObjectAround;
    }

    /// <summary>An authoring aid: gives the node a trigger box if it has none, and fits it round the meshes of the node's parent.</summary>
    public void FitBoxToParent()
    {
        Parent = Node.Parent!;
        var box = Node.Find<BoxCollider>() ?? Node.Add(new BoxCollider { IsTrigger = true });
        var extent = ItemAuthoring.Extent(Parent);
        (box.Centre, box.Size) = (extent.Centre - Node.LocalPosition, extent.Size);
    }

    protected override void OnCreate()
    {
        TriggerCollider_Detector.Entered += visitor =>
        {
            List_CollidersDetectedAround.Add(visitor);
            Report("Trigger enter = {Name:l}", visitor);
        };
        TriggerCollider_Detector.Exited += visitor =>
        {
            List_CollidersDetectedAround.Remove(visitor);
            Report("Trigger Exit = {Name:l}", visitor);
        };
    }

    private void Report(string change, Collider visitor)
    {
        Log.Debug(change, visitor.Node.Name);
        isDetectingObjectAround = List_CollidersDetectedAround.Count > 0;
        Log.Debug("isDectectingObject Around = {IsDetecting}", isDetectingObjectAround);
    }
}
