/*
 * Brings the cashier to work, voices and animates the service, and sends the cashier off with a
 * parting line. StartWorking shows the node and sets the behaviour graph going; StopWorking sends
 * that graph its leave event, and Staff_Cashier_Despawn calls Despawn to end the walk. Interacting
 * with the cashier opens the firing question in HiringManager, which also puts the hidden cashier
 * back at the post after Despawn.
 */
using PearlLane.Game.Core.SceneScripts;
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;
using PearlLane.Platform.Behaviours;
using PearlLane.Platform.Navigation;

namespace PearlLane.Game.Management.Staffing;

/// <summary>The cashier as a character. <see cref="HiringManager"/> does the work, and the behaviour graph the walk out.</summary>
public sealed class Staff_Cashier : Base_InteractiveItem
{
    private const float FiredLineDelay = 0.5f;
    private const float GoodbyeDelay = 1;

    private BehaviourGraph graph = null!;
    private PathAgent agent = null!;

    public required Animator Animator { get; init; }

    /// <summary>Turns the name badge.</summary>
    public required LookAtCam LookAtCam { get; init; }

    public required IReadOnlyList<SoundClip> List_Audio_Hello { get; init; }
    public required IReadOnlyList<SoundClip> List_Audio_Thanks { get; init; }
    public required IReadOnlyList<SoundClip> List_Audio_Fired { get; init; }
    public required IReadOnlyList<SoundClip> List_Audio_EndOfDay { get; init; }
    public required IReadOnlyList<SoundClip> List_Audio_FinishedQuota { get; init; }
    public required SoundSource AudioSource_Footstep { get; init; }
    public required Node ExitDestination { get; init; }

    public void StartWorking()
    {
        Node.SetActive(true);
        LookAtCam.SetIsUpdating(true);
        // An earlier shift ended with the leave event, so the state goes back to standing by
        // before the graph is enabled.
        graph.Set(CashierGraph.CurrentAIState, AIState.isStandingBy);
        graph.Enabled = agent.CanMove = true;
        SetIsEnabled(true);
    }

    public void StopWorking(Staff_ReasonToLeave reason)
    {
        // A cashier on the way out can no longer be asked about firing; StartWorking turns this on
        // again.
        SetIsEnabled(false);
        LookAtCam.SetIsUpdating(false);
        Animator.Set(CashierAnimation.IsWalking, true);
        graph.Send(CashierGraph.Leave);
        // The routine runs beside the walk, so the line is spoken while the cashier is already
        // leaving.
        StartRoutine(SayGoodbye(reason));
    }

    public void GreetCustomer() => Say(List_Audio_Hello, CashierAnimation.Greet);

    public void ThankCustomer() => Say(List_Audio_Thanks, CashierAnimation.Thank);

    /// <summary>
    /// Unlike the gestures in Say, which are triggers, this flag holds until it is called with
    /// false.
    /// </summary>
    public void SetIsTakingMoney(bool isTakingMoney) => Animator.Set(CashierAnimation.IsTakingMoney, isTakingMoney);

    public void PlayFootstep() => AudioSource_Footstep.Play();

    public void Despawn()
    {
        Node.SetActive(false);
        HiringManager.instance.OnStaff_Despawn();
    }

    public override void OnInteract() => HiringManager.instance.OnInteract_Cashier();

    protected override void OnCreate()
    {
        base.OnCreate();
        (graph, agent) = (Node.Get<BehaviourGraph>(), Node.Get<PathAgent>());
    }

    protected override void OnStart()
    {
        base.OnStart();
        graph.Set<Node?>(CashierGraph.ExitDestination, ExitDestination);
        // The agent stays put until StartWorking lets it move.
        agent.CanMove = false;
    }

    // Being hidden between shifts must not cost the cashier its place among the items that can be locked.
    protected override void OnDisable() { }

    private void Say(IReadOnlyList<SoundClip> lines, string gesture)
    {
        Sound!.PlayOnce(App.Random.Pick(lines));
        Animator.Trigger(gesture);
    }

    private IEnumerator<Wait> SayGoodbye(Staff_ReasonToLeave reason)
    {
        // A fired cashier speaks after 0.5 seconds, one who leaves for another reason after 1.
        yield return Wait.Seconds(reason == Staff_ReasonToLeave.Fired ? FiredLineDelay : GoodbyeDelay);
        // Cuts off a greeting or thanks still playing on the same source, so that two lines do not
        // overlap.
        Sound!.Stop();
        Sound.PlayOnce(App.Random.Pick(reason switch
        {
            Staff_ReasonToLeave.Fired => List_Audio_Fired,
            Staff_ReasonToLeave.Finished_Quota => List_Audio_FinishedQuota,
            _ => List_Audio_EndOfDay,
        }));
    }
}
