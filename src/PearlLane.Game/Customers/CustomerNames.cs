/*
 * Holds the strings by which a customer reaches its animator and its behaviour graph. Customer
 * writes the animator values as the visit goes on, while the graph keys serve both for variables
 * it sets and for events it sends or hears. The strings are what is looked up, so changing one
 * needs the same change in the animator or the graph.
 */
namespace PearlLane.Game.Customers;

/// <summary>The animator parameters that a customer sets.</summary>
public static class CustomerAnimation
{
    public const string SpeedZ = "SpeedZ";
    public const string IsGivingMoney = "isGivingMoney";
    public const string IsHoldingFoodTray = "isHoldingFoodTray";
    public const string IsHoldingSecondCup = "isHoldingSecondCup";
    public const string IsComplaining = "isComplaining";
    /// <summary>
    /// Fired as a trigger by OnStruck, unlike the parameters above that are set to true or false.
    /// </summary>
    public const string GetHit = "GetHit_Body";
    public const string FoodIndex = "FoodIndex";

    /// <summary>The value of <see cref="FoodIndex"/> that stands for a drink.</summary>
    public const int Drink = 2;
}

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
    /// <summary>
    /// Written at each ReceiveOrder rather than at start, and null when no table was free.
    /// </summary>
    public const string ReservedTable = "AvailableSeatTarget";

    public const string MoveToNewLinePosition = "MoveToNewLinePosition";
    public const string ReceiveOrder = "ReceiveOrder";
    public const string SitDown = "Event_SitDown";
    public const string StandUp = "Event_StandUp";
    public const string TakeASip = "Event_TakeASip";
}
