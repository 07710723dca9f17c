using PearlLane.Content.People.Motion;
using PearlLane.Game.Customers.Pedestrians;
using PearlLane.Platform.Navigation;

namespace PearlLane.Content.People;

/// <summary>The people who pass the windows, from the left and from the right by turns.</summary>
public static class Pedestrians
{
    /// <summary>Clear of the front door's swing on one side and of the lamp posts on the other.</summary>
    private static readonly Vector3[] Path =
        [new(-16, 0, -2.3f), new(-8, 0, -2.05f), new(0, 0, -2.35f), new(8, 0, -2.15f), new(16, 0, -2.3f)];

    public static void Build(Node root)
    {
        var group = root.Child("Pedestrians");
        foreach (var (index, look) in Cast.Pedestrians.Index())
        {
            var node = group.Child(look.Name).SetActive(false);
            var rig = new Rig(node, look);
            Acting.AsPedestrian(rig);
            node.Add(new SplineWalker { Points = index % 2 == 0 ? Path : [.. Path.Reverse()] });
            node.Add(new NPC_Outside { Speed = 1.75f * look.LegLength, Animator = rig.Animator });
        }
        root.Child("Pedestrians manager").Add(new NpcOutsideManager { Parent_NPC_Outside_Grp = group });
    }
}
