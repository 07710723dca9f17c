/*
 * Numbers the stages of cooking in rising order, from uncooked to burning.
 */
namespace PearlLane.Game;

public enum CookingState
{
    None = 0,
    isUnCooked = 1,
    isPerfectlyCooked = 2,
    isOvercooked = 3,
    isBurning = 4,
}
