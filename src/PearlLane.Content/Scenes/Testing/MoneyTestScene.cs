using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Core;
using PearlLane.Game.DevTools.TestScenes;

namespace PearlLane.Content.Scenes.Testing;

/// <summary>Runs the payment simulation into the log, and shows its verdict with a few payments of the same kind.</summary>
public static class MoneyTestScene
{
    private const int Samples = 5;

    public static void Build(Node root)
    {
        AppManagers.Build(root);
        var test = root.Child("Money test").Add(new MoneyTest());

        var sheet = TestRig.Sheet(root, "Payment simulation", Stickers.Coin, 1240);
        var table = sheet.Column("Samples", 8).AsWell().Wide(Length.Fill).Padded(28, 18);
        Line(table, TextStyle.Small, "Total", "Paid", "Change");
        var lines = Enumerable.Range(0, Samples).Select(_ => Line(table, TextStyle.Strong, "-", "-", "-")).ToList();
        var verdict = sheet.Text("Verdict", TextStyle.Body, "Every payment is written to the log.");

        var keys = sheet.Answers();
        keys.Choice("Simulate", Tone.Main, () =>
        {
            var (failures, exact) = test.Test();
            verdict.Text = $"{MoneyTest.Payments} payments: {failures} fell short and {exact} needed no change.";
            lines.ForEach(ShowSample);
        });
        keys.Choice("Quit", Tone.Plain, App.Quit);
    }

    private static Label[] Line(Box table, TextStyle style, params string[] cells)
    {
        var row = table.Row("Line").Wide(Length.Fill);
        var labels = Array.ConvertAll(cells, text => row.Text("Cell", style, text).Wide(150).Aligned(Anchor.Left).OneLine());
        labels[^1].Leading();
        return labels;
    }

    private static void ShowSample(Label[] cells)
    {
        var total = MathF.Round(MoneyTest.RandomTotal(), 2);
        var paid = MoneyTest.SimulateCustomerPayment(total);
        var coins = MoneyTest.CalculateOptimalChange(Money.Sum(paid, -total)).Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1);
        (cells[0].Text, cells[1].Text, cells[2].Text) = (Money.Tight(total), Money.Tight(paid), string.Join(",  ", coins));
    }
}
