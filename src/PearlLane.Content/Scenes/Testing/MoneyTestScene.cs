/*
 * Puts a table of sample payments on a sheet and fills it when Simulate is pressed. The press
 * first runs the whole test, then writes its counts into the verdict, and last draws fresh samples
 * through MoneyTest's own methods. The samples are separate draws, not payments taken from the run
 * that was counted.
 */
using System.Globalization;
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

        var sheet = TestRig.Sheet(root, "Test_PAYMENTS", Stickers.Coin, 1240);
        var table = sheet.Column("Samples", 8).AsWell().Wide(Length.Fill).Padded(28, 18);
        Line(table, ["Test_TOTAL", "Test_PAID", "Test_CHANGE"], (row, term) => row.Term(term, TextStyle.Small));
        // ToList builds the rows now and once. Left lazy, the query would add no rows here, and
        // new ones each time it was walked.
        var lines = Enumerable.Range(0, Samples)
            .Select(_ => Line(table, ["-", "-", "-"], (row, text) => row.Text("Cell", TextStyle.Strong, text)))
            .ToList();
        var verdict = sheet.Term("Test_PAYMENTS_LOGGED", TextStyle.Body);

        var keys = sheet.Answers();
        keys.Choice("Simulate", Tone.Main, () =>
        {
            var (failures, exact) = test.Test();

            // The verdict takes the place of the note for good. Its figures go where each language puts them.
            verdict.Node.Get<TranslatedLabel>().Enabled = false;
            // The translated sentence has {0} for the payments, {1} for the failures and {2} for
            // the exact ones.
            var sentence = App.Localization.Translate("Test_PAYMENTS_VERDICT");
            verdict.Text = string.Format(CultureInfo.InvariantCulture, sentence, MoneyTest.Payments, failures, exact);
            lines.ForEach(ShowSample);
        }, "Test_SIMULATE");
        keys.Choice("Quit", Tone.Plain, App.Quit, "Test_QUIT");
    }

    private static Label[] Line(Box table, string[] cells, Func<Box, string, Label> cell)
    {
        var row = table.Row("Line").Wide(Length.Fill);
        var labels = Array.ConvertAll(cells, text => cell(row, text).Wide(150).Aligned(Anchor.Left).OneLine());
        labels[^1].Leading();
        return labels;
    }

    /// <summary>
    /// The change comes back as text, one entry a line. Its first non-empty line is skipped and the
    /// rest joined, so "A\nB\nC" shows as "B,  C", and a single line leaves the cell empty.
    /// </summary>
    private static void ShowSample(Label[] cells)
    {
        var total = MathF.Round(MoneyTest.RandomTotal(), 2);
        var paid = MoneyTest.SimulateCustomerPayment(total);
        var coins = MoneyTest.CalculateOptimalChange(Money.Sum(paid, -total)).Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1);
        (cells[0].Text, cells[1].Text, cells[2].Text) = (Money.Tight(total), Money.Tight(paid), string.Join(",  ", coins));
    }
}
