/*
 * Gives Customer the string keys with which it fills its graph's variables, sends the graph events
 * and listens for events coming back; each key has to match the name used in the graph.
 */
namespace PearlLane.Game.Customers;

/// <summary>The variables and events that a customer shares with its behaviour graph.</summary>
public static class CustomerGraph
{
    public const string CurrentAIState = "CurrentAIState";
    public const string CurrentMesh = "CurrentMesh";
    public const string WalkSpeed = "WalkSpeed";
    public const string EatingDuration = "EatingDuration";
    public const string BehindCounter = "BehindCounterDeskLookAtTarget";
    public const string Exit = "CustomerExitDestination";
    public const string AwayFromCounter = "CustomerLeaveFrontDeskDestination";
    public const string TrayStations = "List_TrayDisposalStations";
    public const string CanTeleport = "CanTeleport";
    public const string ReservedTable = "AvailableSeatTarget";

    /// <summary>
    /// Customer sends this one and ReceiveOrder to the graph; the three after them travel the other
    /// way, to handlers added in OnStart.
    /// </summary>
    public const string MoveToNewLinePosition = "MoveToNewLinePosition";
    public const string ReceiveOrder = "ReceiveOrder";
    public const string SitDown = "Event_SitDown";
    public const string StandUp = "Event_StandUp";
    public const string TakeASip = "Event_TakeASip";
}
