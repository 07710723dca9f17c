using System.Text;
using PearlLane.Game.Customers.Register;

namespace PearlLane.Game.DevTools.TestScenes;

/// <summary>Simulates customers' payments, and logs the change that each would need.</summary>
public sealed class MoneyTest : Component
{
    public const int Payments = 1000;

    private const float SmallestTotal = 1;
    private const float LargestTotal = 10;
    private const float Tolerance = 0.0001f;

    // Decimal, since twenty cents hold fewer than two tens in binary fractions.
    private static readonly decimal[] Denominations = [100, 50, 20, 10, 5, 1, 0.5m, 0.25m, 0.1m, 0.05m, 0.01m];

    public static float RandomTotal() => App.Random.Range(SmallestTotal, LargestTotal);

    /// <summary>With even odds, the total rounded up or what a customer of the shop would hand over.</summary>
    public static float SimulateCustomerPayment(float total) =>
        App.Random.Pick([MathF.Ceiling(total), CashRegisterManager.SimulateCustomerPayment(total)]);

    public static string CalculateOptimalChange(float change)
    {
        var (text, left) = (new StringBuilder("Change Breakdown:\n"), (decimal)change);
        foreach (var value in Denominations)
        {
            if (value > left) continue;
            var count = Math.Floor(left / value);
            left = Math.Round(left - value * count, 2, MidpointRounding.ToEven);
            text.Append(value >= 1 ? $"${value:F0} x {count}\n" : $"{value * 100:F0}¢ x {count}\n");
        }
        return text.ToString();
    }

    /// <returns>How many payments fell short, and how many needed no change.</returns>
    public (int Failures, int Exact) Test()
    {
        Log.Information("Simulating Customer Payments...");
        var (failures, exact) = (0, 0);
        for (var i = 1; i <= Payments; i++)
        {
            var total = RandomTotal();
            var received = MathF.Ceiling(SimulateCustomerPayment(total));
            Log.Information("Test {N}: CurrentTotalAmount = {Total:F2}, CurrentReceivedMoney = {Received:F0}", i, total, received);
            var change = received - total;
            if (change < 0)
            {
                Log.Warning("Test {N} FAILED: Customer paid less than required. Paid: {Paid:F0}, Total: {Total:F2}", i, received, total);
                failures++;
            }
            if (MathF.Abs(change) < Tolerance)
            {
                exact++;
            }
            else if (change > 0)
            {
                Log.Information("Change for Test {N}: {Change:F2}\n{Breakdown:l}", i, change, CalculateOptimalChange(change));
            }
        }
        Log.Information("Simulation Completed. Failures: {Failures}, Equals: {Equals}", failures, exact);
        return (failures, exact);
    }
}
