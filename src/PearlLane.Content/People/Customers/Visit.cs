using PearlLane.Content.People.Motion;
using PearlLane.Game;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Tasks;
using PearlLane.Platform.Animation;
using PearlLane.Platform.Behaviours;
using PearlLane.Platform.Navigation;

namespace PearlLane.Content.People.Customers;

/// <summary>The behaviour graph of one visit: queue, order, sit and drink, hand the cup back, leave.</summary>
public sealed class Visit
{
    /// <summary>For the places that must be stood on exactly, whatever the agent would settle for.</summary>
    private const float Exactly = 0.04f;

    /// <summary>
    /// Once served, the agent settles for a metre short of where it is sent, which would leave the customer standing beside the
    /// register in the way of the next in line, and then cutting across them on the way to a table.
    /// </summary>
    private const float ClearOfTheLine = 0.2f;

    private readonly SharedAIState state;
    private readonly Shared<Node> body;
    private readonly Shared<float> walkSpeed, eatingDuration;
    private readonly Shared<bool> canTeleport;
    private readonly Shared<IReadOnlyList<Node>> trayStations;
    private readonly Shared<Node?> behindCounter, awayFromCounter, exit, table;
    private readonly Shared<Node?> mark = new(), seat = new(), besideSeat = new(), trayStation = new();
    private double finishesDrinkAt;
    private int sips;

    private Visit(BehaviourGraph graph)
    {
        state = graph.Declare(CustomerGraph.CurrentAIState, new SharedAIState());
        body = graph.Declare<Node>(CustomerGraph.CurrentMesh);
        walkSpeed = graph.Declare<float>(CustomerGraph.WalkSpeed);
        eatingDuration = graph.Declare<float>(CustomerGraph.EatingDuration);
        canTeleport = graph.Declare<bool>(CustomerGraph.CanTeleport);
        trayStations = graph.Declare<IReadOnlyList<Node>>(CustomerGraph.TrayStations);
        behindCounter = graph.Declare<Node?>(CustomerGraph.BehindCounter);
        awayFromCounter = graph.Declare<Node?>(CustomerGraph.AwayFromCounter);
        exit = graph.Declare<Node?>(CustomerGraph.Exit);
        table = graph.Declare<Node?>(CustomerGraph.ReservedTable);
    }

    private Animator Animator => body.Value.Get<Animator>();

    private bool HasSecondCup => Animator.Get(CustomerAnimation.IsHoldingSecondCup) > 0;

    public static BehaviourGraph Graph() => new(graph => new Visit(graph).Whole()) { Enabled = false };

    private Sequence Whole() => new(
        Become(AIState.isStandingBy),
        Queue(),
        Order(),
        new Selector(new Sequence(new Check(() => table.Value is null), Become(AIState.isLeaving)), Become(AIState.isSearchingForSeat)),
        Go(awayFromCounter, ClearOfTheLine),
        new Optional(new Sequence(new CompareAIState(state, AIState.isSearchingForSeat), SitAndDrink(), ReturnCup())),
        Go(exit),
        new Despawn());

    /// <summary>The front is asked about on arriving at a mark, so that nobody orders from further back.</summary>
    private Until Queue() => new(new Sequence(
        new Received(CustomerGraph.MoveToNewLinePosition, mark),
        Become(AIState.isMovingToNewWaitingLinePosition),
        Go(mark),
        new TurnTo(behindCounter),
        Become(AIState.isWaitingInLine),
        new IsFrontOfWaitingLine()));

    private Sequence Order() => new(
        Become(AIState.isOrdering),
        new SayGreetings(),
        Act(Acting.Greet),
        new Pause(0.5f),
        new OrderFood(),
        new Until(new Received(CustomerGraph.ReceiveOrder)),
        Act(Acting.Cheer),
        new Pause(0.9f));

    private Sequence SitAndDrink() => new(
        new PickSeatAhead(seat, besideSeat),
        Go(besideSeat, Exactly),
        Set(Acting.IsSeated, true),
        new Raise(CustomerGraph.SitDown),
        new EaseTo(seat, Stances.SittingSeconds),
        new PutFoodTrayOnTable(),
        Become(AIState.isEating),
        new StartEating(),
        Drink(),
        new StopEating(),
        new AttachFoodTrayToHand(),
        new Do(() => Animator.Set(CustomerAnimation.FoodIndex, 0)),
        Set(Acting.IsSeated, false),
        new Raise(CustomerGraph.StandUp),
        new Pause(0.15f),
        new EaseTo(besideSeat, Stances.SittingSeconds));

    /// <summary>
    /// A sip that is under way when the time is up is finished before they rise. With two cups they sip from each in turn, and from
    /// each at least once.
    /// </summary>
    private Sequence Drink() => new(
        new Do(() => (finishesDrinkAt, sips) = (Clock.Time + eatingDuration.Value, 0)),
        new Until(new Sequence(
            new Pause(0.8f),
            new Do(() => Animator.Trigger(HasSecondCup && sips++ % 2 == 1 ? Acting.SipSecond : Acting.Sip)),
            new Pause(Holding.SipBegins),
            new Raise(CustomerGraph.TakeASip),
            new Pause(Holding.SipSeconds),
            new Check(() => Clock.Time >= finishesDrinkAt && (!HasSecondCup || sips >= 2)))));

    private Sequence ReturnCup() => new(
        Become(AIState.isLeaving),
        new GetClosestTrayDisposalStation(trayStations, trayStation),
        Go(trayStation, Exactly),
        new EaseTo(trayStation, 0.3f),
        Act(Acting.Discard),
        new Pause(Holding.DiscardSeconds),
        new DetachFoodTrayFromHand(),
        Set(CustomerAnimation.IsHoldingFoodTray, false),
        Set(CustomerAnimation.IsHoldingSecondCup, false),
        new Pause(0.4f));

    private Selector Go(Shared<Node?> target, float? within = null) => new(
        new Sequence(new Check(() => canTeleport.Value), new EaseTo(target, 0)),
        new WalkTo(target, walkSpeed, within));

    private SetSharedAIState Become(AIState next) => new(state, next);

    private Do Act(string trigger) => new(() => Animator.Trigger(trigger));

    private Do Set(string flag, bool value) => new(() => Animator.Set(flag, value));
}
