/*
 * Ties together the parts of one customer: path agent, behaviour graph, head look, animator and
 * skin. OnCreate finds them and notes their starting values, then OnStart connects the events,
 * parks the customer and fills the graph's variables. A visit begins when the manager places the
 * node and runs Initialize, which switches the parts on and joins the queue; from then on events
 * to and from the graph move it along. Despawn tells the manager and parks the body again through
 * ResetCustomerAll, so the same object can come back later.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.DevTools;
using PearlLane.Game.Management.Staffing;
using PearlLane.Game.Management.Upgrading;
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;
using PearlLane.Platform.Behaviours;
using PearlLane.Platform.Navigation;

namespace PearlLane.Game.Customers;

/// <summary>
/// One of the shop's fixed set of customers, parked out of sight between visits. The behaviour graph on the same node decides when
/// each thing happens; this class does it.
/// </summary>
public sealed partial class Customer : Base_InteractiveItem
{
    private const float FastWalkSpeed = 8;
    private const float FastEatingDuration = 3;
    private const float BigHeadScale = 3;

    private static readonly Vector3 ParkingPlace = new(0, -5, 0);

    private PathAgent agent = null!;
    private BehaviourGraph graph = null!;
    private HeadLook look = null!;
    private MeshRenderer skin = null!;
    private float Original_Agent_endReachedDistance;

    public bool CanBeInteractedWith { get; init; }
    public AIState AIStateOnSpawn { get; init; } = AIState.isStandingBy;
    public float WalkSpeed { get; init; } = 1;
    public float EatingDuration { get; init; } = 5;

    /// <summary>Its first child is the body.</summary>
    public required Node Mesh_Parent { get; init; }

    public required Sprite CustomerPortrait { get; init; }

    public AIState CurrentAIState { get; private set; } = AIState.isStandingBy;
    public bool isSpawned { get; private set; }
    public int CustomerSpawnListIndex { get; set; }
    public Node CurrentMesh { get; private set; } = null!;
    public Animator CurrentAnimator { get; private set; } = null!;
    public Node? CurrentCustomerPaymentObj { get; private set; }

    /// <summary>Starts a visit from wherever the spawner has put the customer.</summary>
    public IEnumerator<Wait> Initialize()
    {
        isSpawned = true;
        Update_LookAtTarget(false);
        look.IsLooking = agent.CanMove = true;
        agent.EndReachedDistance = Original_Agent_endReachedDistance;
        CurrentAIState = AIStateOnSpawn;
        CurrentAnimator.Enabled = skin.Enabled = true;
        SetDialogWrongOrderIsShowing(false);
        yield return Wait.Frame;

        // The payment is made a frame after the animator goes on, and hangs hidden on the hand
        // bone until SetIsHandingOverMoney shows it. The pool may give none, which the null checks
        // let pass.
        var hand = CurrentCustomer_RightHandBone;
        CurrentCustomerPaymentObj = PoolManager.instance.SpawnFromPool(CustomerPayment.Pool, hand.Position, hand.Rotation);
        CurrentCustomerPaymentObj?.SetActive(false).SetParent(hand);
        // The graph is enabled a frame before AddCustomerToLine, which sends it the event with the
        // place to walk to.
        graph.Enabled = true;
        look.ResetLook();
        yield return Wait.Frame;

        CustomersManager.instance.AddCustomerToLine(this);
        foreach (var row in Parent_WrongOrderDetails.Children) row.SetActive(false);
    }

    public void UpdateWaitingLinePosition(WaitingLinePosition NewWaitingLinePosition) =>
        graph.Send(CustomerGraph.MoveToNewLinePosition, NewWaitingLinePosition.Node);

    public void OrderFood()
    {
        Update_LookAtTarget(HiringManager.instance.hasHired_Staff_Cashier);
        OrdersManager.instance.CustomerNextOrder(this);
    }

    /// <summary>Told of each new order, for which a customer has nothing to prepare.</summary>
    public void InitializeCustomerOrderEvents(CustomerOrder _CurrentOrder) { }

    /// <summary>Raises or lowers the hand. Card or cash is drawn anew at every call.</summary>
    public void SetIsHandingOverMoney(bool isGivingMoney, Node TargetToLookAt)
    {
        // Drawn even when a debug flag then decides, so forcing a payment does not change how many
        // numbers are taken from the shared random source.
        var drewCard = App.Random.Range(0, 2) == 0;
        // The card flag wins when both are set; with no debug manager, or neither flag, the draw
        // counts.
        var isCard = DebugManager.instance switch
        {
            { ForceCardPayment: true } => true,
            { ForceDollarBillPayment: true } => false,
            _ => drewCard,
        };
        if (CurrentCustomerPaymentObj?.Get<CustomerPayment>() is { } payment)
        {
            payment.Card_Payment.SetActive(isCard);
            payment.Dollar_Bills.SetActive(!isCard);
            payment.Node.SetActive(isGivingMoney);
        }
        TurnToDirection(TargetToLookAt);
        CurrentAnimator.Set(CustomerAnimation.IsGivingMoney, isGivingMoney);
        CashRegisterManager.instance.SetCurrentCustomerPaymentInfos(isCard, CurrentCustomer_RightHandBone);
    }

    /// <summary>
    /// Called directly and also as the handler of the cashier's staffing event, so the gaze can
    /// change over in the middle of a visit.
    /// </summary>
    public void Update_LookAtTarget(bool _hasHired_Staff_Cashier) => look.Target =
        _hasHired_Staff_Cashier ? HiringManager.instance.Staff_Cashier_Head_Transform_Position : GlobalVariablesManager.PlayerCamera;

    public void TurnToDirection(Node TargetObject) => agent.Face(TargetObject.Position);

    public void Despawn()
    {
        // The manager takes the customer off its list first, and may allow going home during this
        // call; the parking follows.
        CustomersManager.instance.OnCustomerDespawn(this);
        ResetCustomerAll();
    }

    /// <summary>
    /// Without a tagged head, BoneTagged has put the whole body in this property, and the body is
    /// then what gets scaled.
    /// </summary>
    public void SetBigHeadMode(bool _isEnabled) => CurrentCustomer_HeadBone.LocalScale = new Vector3(_isEnabled ? BigHeadScale : 1);

    public Sprite GetCustomerPortraitSprite() => CustomerPortrait;

    public int GetCustomerSpawnListIndex() => CustomerSpawnListIndex;

    public void SetCustomerSpawnListIndex(int index) => CustomerSpawnListIndex = index;

    protected override void OnCreate()
    {
        base.OnCreate();
        (graph, agent, look) = (Node.Get<BehaviourGraph>(), Node.Get<PathAgent>(), Node.Get<HeadLook>());
        CurrentMesh = Mesh_Parent.Children[0];
        // The skin is the first renderer driven by bones; a body without one makes First throw.
        skin = CurrentMesh.FindAll<MeshRenderer>().First(renderer => renderer.Bones.Length > 0);
        CurrentAnimator = CurrentMesh.Get<Animator>();
        FindBones();

        Node.Get<Collider>().Struck += OnStruck;
        // Both starting values have to be read before the first complaint bubble and the first
        // served drink overwrite them on the live objects.
        Original_Scale = Canvas_CustomerMain.LocalScale;
        Original_Agent_endReachedDistance = agent.EndReachedDistance;
        CurrentAnimator.Enabled = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        graph.Listen(CustomerGraph.SitDown, OnEvent_SitDown);
        graph.Listen(CustomerGraph.StandUp, OnEvent_StandUp);
        graph.Listen(CustomerGraph.TakeASip, OnEvent_TakeASip_Drink);
        ResetCustomerAll();
        ConfigureCustomerBehavior();
        UpgradesManager.instance?.OnUpgradeChange_BigHeadMode += SetBigHeadMode;
        HiringManager.instance.Action_OnUpdate_StaffCashier_State += Update_LookAtTarget;
    }

    protected override void OnUpdate()
    {
        // The animator gets the squared speed: a velocity of length 3 arrives as 9. An agent that
        // may not move counts as standing still, whatever velocity it reports.
        if (isSpawned) CurrentAnimator.Set(CustomerAnimation.SpeedZ, agent.CanMove ? agent.Velocity.LengthSquared() : 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        graph.StopListening(CustomerGraph.SitDown, OnEvent_SitDown);
        graph.StopListening(CustomerGraph.StandUp, OnEvent_StandUp);
        graph.StopListening(CustomerGraph.TakeASip, OnEvent_TakeASip_Drink);
        UpgradesManager.instance?.OnUpgradeChange_BigHeadMode -= SetBigHeadMode;
        HiringManager.instance?.Action_OnUpdate_StaffCashier_State -= Update_LookAtTarget;
    }

    /// <summary>
    /// Called from OnStart alone, so a debug flag changed later does not reach the graph. A missing
    /// debug manager matches none of the patterns, which leaves the customer's own walking speed
    /// and eating time, and no teleporting.
    /// </summary>
    private void ConfigureCustomerBehavior()
    {
        var (game, debug) = (GameManager.instance, DebugManager.instance);
        graph.Set(CustomerGraph.CurrentAIState, CurrentAIState);
        graph.Set(CustomerGraph.CurrentMesh, CurrentMesh);
        graph.Set(CustomerGraph.WalkSpeed, debug is { FastSpeedCustomers: true } ? FastWalkSpeed : WalkSpeed);
        graph.Set(CustomerGraph.EatingDuration, debug is { FastEatingCustomers: true } ? FastEatingDuration : EatingDuration);
        graph.Set(CustomerGraph.BehindCounter, game.BehindCounterDesk_LookAtTarget);
        graph.Set(CustomerGraph.Exit, game.CustomerExitDestination);
        graph.Set(CustomerGraph.AwayFromCounter, game.CustomerLeaveFrontDeskDestination);
        graph.Set<IReadOnlyList<Node>>(CustomerGraph.TrayStations, game.List_TrayDisposalStations);
        graph.Set(CustomerGraph.CanTeleport, debug is { TeleportingCustomers: true });
        canPlayEventCollision = true;
        SetIsEnabled(CanBeInteractedWith);
    }

    /// <summary>
    /// Serves for the first parking at start, when there are no cups to return, and for the end of
    /// a visit.
    /// </summary>
    private void ResetCustomerAll()
    {
        ReturnCups();
        Node.Position = ParkingPlace;
        // Written here because OnUpdate stops sending the speed once isSpawned is false; otherwise
        // the last walking speed would stay in the animator.
        CurrentAnimator.Set(CustomerAnimation.SpeedZ, 0);
        agent.CanMove = graph.Enabled = look.IsLooking = isSpawned = false;
        Canvas_CustomerMain.SetActive(false);
        CurrentAnimator.Enabled = skin.Enabled = false;
    }
}
