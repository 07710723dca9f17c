/*
 * Names the tutorials that StartTutorial can begin with; None begins none.
 */
namespace PearlLane.Game;

public enum Tutorial_Steps
{
    None = 0,
    Tutorial_Welcome = 1,
    Tutorial_CashRegister = 10,
    Tutorial_Classic_Milk_Tea = 20,
}
