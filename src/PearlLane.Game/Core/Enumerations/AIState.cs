namespace PearlLane.Game;

/// <summary>What a customer or the cashier is doing. There is no zero, so a variable never written holds no valid state.</summary>
public enum AIState
{
    isStandingBy = 10,
    isMovingToNewWaitingLinePosition = 20,
    isWaitingInLine = 40,
    isOrdering = 50,
    isSearchingForSeat = 60,
    isEating = 70,
    isLeaving = 80,
}
