/*
 * Lays out the end-of-day window, hidden, and returns the labels that are to carry its figures.
 * Build adds the parts from top to bottom, so the order of its statements is the order on the
 * screen. It writes no figures itself, and a press on OK only calls the action it was given.
 */
using PearlLane.Content.Screens.Kit;

namespace PearlLane.Content.Screens;

public sealed record DayReportScreen(Group Window, Label Title, Label Customers, Label Earned, Label Spent, Label Balance)
{
    public static DayReportScreen Build(UiPart parent, Action confirm)
    {
        var window = parent.Window("Day report", Stickers.Receipt, width: 760).Hidden();
        var title = window.Text("Title", TextStyle.Title).OneLine();

        var sheet = window.Column("Sheet", 12).AsWell().Wide(Length.Fill).Padded(28, 18);
        var customers = Line(sheet, Stickers.Customer, "EndOfDay_CUSTOMERS");
        sheet.Rule();
        var earned = Line(sheet, Stickers.Coin, "EndOfDay_EARNED");
        sheet.Rule();
        var spent = Line(sheet, Stickers.Parcel, "EndOfDay_SPENT");

        var total = window.Row("Balance").AsTally(22).Wide(Length.Fill).Padded(28, 16);
        total.Term("EndOfDay_BALANCE", TextStyle.Heading).Leading();
        var balance = total.Text("Amount", TextStyle.Title with { Size = 46 }).Rimmed();

        window.Answers().Button("OK", "Interface_OK", Tone.Main).Wide(360).Does(confirm);
        return new DayReportScreen(window.Grouped(), title, customers, earned, spent, balance);
    }

    /// <summary>
    /// Returns just the amount, since the caption is a term and needs no further writing. The
    /// caption's name must be a translation key.
    /// </summary>
    private static Label Line(Box sheet, Sprite picture, string term)
    {
        var line = sheet.Row("Line", 20).Wide(Length.Fill);
        line.Picture("Icon", picture, 58);
        line.Term(term, TextStyle.Body with { Size = 32 }).Leading();
        return line.Text("Amount", TextStyle.Heading);
    }
}
