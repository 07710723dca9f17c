/*
 * Builds the day's messages, from the morning banner to the evening report, and hands them to a
 * new GameManager. The toast, the evening popups and the save alert get screens of their own at
 * different depths, while the banner and the end-of-day panel sit among the HUD's infos. The
 * buttons call back into the manager, which is made last, so they reach it through a captured
 * variable.
 */
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Shop;
using PearlLane.Game.Core;

namespace PearlLane.Content.Screens;

/// <summary>What the day says to the player from morning to night, with the manager that runs it.</summary>
public static class DayScreens
{
    /// <summary>The warning stands above the tutorial's advice, which is at the foot of the view.</summary>
    private const float OverTheAdvice = 250;

    private static readonly Vector3 FacingTheRoom = new(0, 180, 0);

    public static GameManager Build(Node parent, Hud hud, Node player)
    {
        // The lambdas below capture this variable, not its value, so they find the manager once
        // the last statement has assigned it. Passing game.OnClickButton_GoHome_YES without a
        // lambda would read the null at once and throw.
        GameManager game = null!;
        var toast = parent.Screen("Toast", Depth.Toast).Row("Warning").AsPanel().AtMost(1100).At(Anchor.Bottom, OverTheAdvice).Hidden();
        toast.Padded(new Edges(22, 14, 34, 14)).Picture("Icon", Stickers.Warning, 54);

        // The sun is added here and the day's text only in the initializer below, which puts the
        // picture before the words in the row. The toast's icon and text depend on the same order.
        var morning = hud.Infos.Row("New day", 22).AsPanel(70).At(Anchor.Top, 270).Padded(new Edges(26, 16, 56, 16)).PoppingIn().Hidden();
        morning.Picture("Sun", Stickers.Sun, 112).Swaying(10, 2.4f);

        var evening = parent.Screen("Evening", Depth.Popup);
        var report = DayReportScreen.Build(evening, () => game.OnClickButton_DayReport_OK());
        var alert = parent.Screen("Save trouble", Depth.Alert);

        // The assignment inside the return fills the captured variable. Initializer entries are
        // evaluated from top to bottom before Add is called, so the manager is attached with its
        // fields already set.
        return game = parent.Child("Game").Add(new GameManager
        {
            Player = player,
            StartSpawn = parent.Child("Start", ShopPlan.PlayerStart, FacingTheRoom),
            Crosshair = hud.Aim.Crosshair.Node,
            CanvasGroup_InGameUI_Controls = hud.Controls,
            CanvasGroup_InGameUI_HUDInfos = hud.Infos,
            WarningPromptUI = toast.Node,
            WarningPrompt_Text = toast.Text("Text", TextStyle.Strong with { Size = 32 }).Aligned(Anchor.Left),
            Popup_NewDayStart = morning.Node,
            Popup_NewDayStart_DayText = morning.Text("Text", TextStyle.Title with { Size = 84 }),
            EndOfDay_PanelParent = EndOfDayPanel(hud).Node,
            Popup_GoHome = evening.Question(
                "Go home",
                Stickers.Moon,
                "EndOfDay_GO_HOME_QUESTION",
                "EndOfDay_GO_HOME_DETAIL",
                yes: () => game.OnClickButton_GoHome_YES(),
                no: () => game.OnClickButton_GoHome_NO()),
            Popup_DayReport = report.Window,
            DayReport_TitleDayText = report.Title,
            DayReport_TotalCustomersText = report.Customers,
            DayReport_TotalEarnedText = report.Earned,
            DayReport_TotalSpentText = report.Spent,
            DayReport_BalanceText = report.Balance,
            Popup_SaveFailed = alert.Question(
                "Save failed",
                Stickers.Warning,
                "Warning_SAVE_FAILED_QUESTION",
                "Warning_SAVE_FAILED_DETAIL",
                yes: () => game.OnClickButton_SaveFailed_YES(),
                no: () => game.OnClickButton_SaveFailed_NO()),
        });
    }

    /// <summary>
    /// Its words are fixed terms, so the manager gets only the node, to show or hide.
    /// </summary>
    private static Box EndOfDayPanel(Hud hud)
    {
        var panel = hud.Infos.Row("End of day", 18).AsPanel().Wide(520).At(Anchor.TopLeft, new Edges(28, 20)).Padded(22, 18).Hidden();
        panel.Pivot = Anchor.TopLeft;
        panel.Picture("Moon", Stickers.Moon, 80);
        var words = panel.Column("Words", 2).Wide(Length.Fill);
        words.Term("EndOfDay_DONE", TextStyle.Heading with { Size = 32 }).Leading();
        words.Term("EndOfDay_DONE_HINT", TextStyle.Small).Leading();
        return panel;
    }
}
