/*
 * Assembles one customer from a look: the body and its rig, the speech bubble, the collider, the
 * path agent, the behaviour graph of the visit and the sounds. The Customer component comes after
 * these because it is given parts of them, and the animation is wired last, since it calls back
 * into both the agent and the customer.
 */
using PearlLane.Content.People.Motion;
using PearlLane.Game.Core.SceneScripts;
using PearlLane.Game.Customers;
using PearlLane.Platform.Animation;
using PearlLane.Platform.Navigation;

namespace PearlLane.Content.People.Customers;

public static class CustomerFigure
{
    /// <summary>
    /// Shared by the collider and the path agent, so that the way found suits the body that walks
    /// it.
    /// </summary>
    private const float Radius = 0.24f;

    public static Customer Build(Node parent, Look look, Lazy<WalkMap> map)
    {
        // Waits five units below its parent, and the Customer starts disabled.
        var node = parent.Child(look.Name, -5 * Vector3.UnitY);
        var rig = new Rig(node.Child("Mesh"), look);
        // With legs of 0.66 the hips are at 0.745, so this gives 1.62 and puts the voice at 1.32.
        // The bubble goes by the model's own top instead, which takes in the hair.
        var height = look.HipHeight + Look.HeadHeight + 0.2f;
        var bubble = SpeechBubble.Build(node, rig[Bone.Head], look.Model.Bounds.Max.Y);
        var head = node.Child("Voice", Vector3.UnitY * (height - 0.3f));

        node.Layer = Layer.Character;
        // Centred at half its height, the capsule has its foot at the node's origin.
        node.Add(new CapsuleCollider { Radius = Radius, Height = height, Centre = Vector3.UnitY * (height / 2) });
        node.Add(new LightingVolumeReceiver());
        node.Add(Visit.Graph());
        var agent = node.Add(new PathAgent { Map = map, Radius = Radius });
        node.Add(new HeadLook { Bone = rig.Gaze, EyeHeight = Look.HeadHeight - Look.NeckHeight });
        // Longer legs walk faster: 0.66 gives 0.55 + 0.528, about 1.08.
        var customer = node.Add(new Customer
        {
            StartEnabled = false,
            WalkSpeed = 0.55f + 0.8f * look.LegLength,
            EatingDuration = 16,
            Mesh_Parent = rig.Body.Parent!,
            CustomerPortrait = look.Portrait,
            CustomerVoicePack = Speaker.At(look.VoicePitch).Pack,
            List_Audio_GetHit_Impact = CustomerSounds.Impacts,
            Audio_FoodTrayGrab = CustomerSounds.TakeOrder,
            Audio_MovementFoley = CustomerSounds.Clothes,
            Audio_ChairSitDown = CustomerSounds.SitDown,
            Audio_ChairSitUp = CustomerSounds.StandUp,
            Audio_Throw_Cup_In_Trash = CustomerSounds.ReturnCup,
            Audio_Drinking = CustomerSounds.Sip,
            AudioSource_Footstep = node.Child("Steps").Add(new SoundSource { Clip = FootstepSounds.Customer }),
            AudioSource_SFX = head.Add(new SoundSource()),
            AudioSource_Voice = head.Add(new SoundSource()),
            Canvas_CustomerMain = bubble.Panel,
            Canvas_Text_OrderIsWrong = bubble.Heading,
            Parent_WrongOrderDetails = bubble.Rows,
            LookAtCam_Canvas = bubble.Facing,
        });
        customer.SetUp_Tags_On_Customer();
        // Turning is passed as a function, so that it can be asked afresh while the customer
        // moves.
        Acting.AsCustomer(rig, () => agent.IsTurning, customer.PlayFootstep);
        return customer;
    }
}
