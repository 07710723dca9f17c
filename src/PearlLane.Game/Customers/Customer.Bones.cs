using PearlLane.Game.Core.SceneScripts;
using PearlLane.Platform.Animation;

namespace PearlLane.Game.Customers;

// Finding the hands and the head in whatever body the customer was given.
public sealed partial class Customer
{
    private const string RightHandTag = "RightHandBone";
    private const string LeftHandTag = "LeftHandBone";
    private const string HeadTag = "HeadBone";

    public Node CurrentCustomer_RightHandBone { get; private set; } = null!;
    public Node CurrentCustomer_LeftHandBone { get; private set; } = null!;
    public Node CurrentCustomer_HeadBone { get; private set; } = null!;

    public static Node? FindChildWithTag(Node parent, string tag) => parent.Tree().Find(node => node.Tag == tag);

    public static Node? FindChildRecursive(Node parent, string childName) =>
        parent.Tree().Find(node => node != parent && node.Name == childName);

    public static bool AnimatorHasParameter(Animator animator, string paramName) => animator.HasParameter(paramName);

    /// <summary>An authoring aid, for the builder to call: tags the bones by their names, and gathers the meshes to light.</summary>
    public void SetUp_Tags_On_Customer()
    {
        foreach (var (name, tag) in new[] { ("Bip01 Head", HeadTag), ("Bip01 R Hand", RightHandTag), ("Bip01 L Hand", LeftHandTag) })
        {
            var bone = FindChildRecursive(Mesh_Parent, name);
            Log.Debug("Tagging {Bone} as {Tag}", bone, tag);
            bone?.Tag = tag;
        }
        Node.Find<LightingVolumeReceiver>()?.GetAllRenderers();
    }

    private void FindBones()
    {
        CurrentCustomer_RightHandBone = BoneTagged(RightHandTag);
        CurrentCustomer_LeftHandBone = BoneTagged(LeftHandTag);
        CurrentCustomer_HeadBone = BoneTagged(HeadTag);
        if (!AnimatorHasParameter(CurrentAnimator, CustomerAnimation.SpeedZ))
        {
            Log.Error("Missing Animator Parameter!Please Set correct animator for this customer! ({Customer:l})", Node.Name);
        }
    }

    /// <summary>The body stands in for a missing bone, so that the customer can still be used.</summary>
    private Node BoneTagged(string tag)
    {
        if (FindChildWithTag(CurrentMesh, tag) is { } bone) return bone;
        Log.Error("Please set tag {Tag:l} for this customer! ({Customer:l})", tag, Node.Name);
        return CurrentMesh;
    }
}
