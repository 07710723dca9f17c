/*
 * Decides which parting lines the cashier picks from, and the pause before them.
 */
namespace PearlLane.Game.Management.Staffing;

public enum Staff_ReasonToLeave
{
    EndOfDay = 0,
    Fired = 10,
    Finished_Quota = 20,
}
