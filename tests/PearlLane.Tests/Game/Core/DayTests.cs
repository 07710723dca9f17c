/*
 * Follows a working day through its rules for going home, the evening report, warnings, experience
 * and licences. Each test opens a saved game on day 2 through Open, changes money or experience
 * through the data manager, and reads the outcome from the game manager's flags and texts. Waits
 * matter here, because toasts and level changes run over time.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Player.Movement;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Game.Core;

public sealed class DayTests
{
    private static GameManager Game => GameManager.instance;

    private static PlayerDataManager Data => PlayerDataManager.instance;

    [Fact]
    public void The_door_refuses_until_the_work_is_done_then_asks_each_time_and_leads_to_the_next_morning()
    {
        using var play = Open();
        play.WalkOut();
        Assert.Equal(App.Localization.Translate("Warning_YOU_CANT_GO_HOME_YET"), Game.WarningPrompt_Text.Text);
        Assert.False(Game.isShowingAPopup);

        // Lets the first warning run out before the door is tried again.
        play.Seconds(4.5f);
        Game.SetCanGoHome();
        play.WalkOut();
        play.Click("No");
        Assert.True(PlayerMovement.instance.canMove && Game.EndOfDay_PanelParent.IsActive);

        // The player has 80 to begin with, so 73 must carry over to the next morning, while the
        // day's spending and the permission to leave start afresh.
        Data.RemoveMoney(7);
        play.GoHome();
        play.UntilShown("Day 3");
        Assert.Equal((73, 0, false), (Data.CurrentMoney, Data.CurrentMoneySpent_ForTheDay, Game.canGoHome));
    }

    /// <summary>
    /// Breaking even prints a plus sign but is still red. The spending is split in five because
    /// adding 0.3 / 5 five times in floats need not give exactly 0.3; the leftover must not turn
    /// the report green or show as "-0.00".
    /// </summary>
    [Theory]
    [InlineData(15.5f, 3, "$ +12.50", true)]
    [InlineData(0.3f, 0.3f, "$ +0.00", false)]
    [InlineData(0, 7.25f, "$ -7.25", false)]
    public void The_report_is_green_only_for_a_profit(float earned, float spent, string balance, bool isGreen)
    {
        using var play = Open();
        Data.AddMoney(earned);
        for (var part = 0; part < 5; part++) Data.RemoveMoney(spent / 5);
        Game.Debug_EndOfTheDay();
        play.UntilShown(balance);
        Assert.Equal(isGreen ? Colour.Green : Colour.Red, Game.DayReport_BalanceText.Colour);
    }

    /// <summary>
    /// At 4.1 seconds the first toast is already closing. The second must still be at full size 3.9
    /// seconds after it came, so the old closing may not go on and hide it, and it is gone by 4.4.
    /// </summary>
    [Fact]
    public void A_toast_that_comes_while_the_last_is_closing_stays_its_full_time()
    {
        using var play = Open();
        Game.ShowWarningPrompt("Warning_YOU_CANT_GO_HOME_YET");
        play.Seconds(4.1f);
        Game.ShowWarningPrompt("Warning_SAVE_LOST");
        play.Seconds(3.9f);
        Assert.Equal((true, Vector3.One), (Game.WarningPromptUI.IsActive, Game.WarningPromptUI.LocalScale));
        play.Seconds(0.5f);
        Assert.False(Game.WarningPromptUI.IsActive);
    }

    /// <summary>
    /// A level costs 1000 and the rest is kept, but one gain pays for one level even if more is
    /// left. In the last case 2500 gives level 2 with 1500 over; adding 1 makes 1501, which buys
    /// level 3 and leaves 501. The bar stops at full while the remainder exceeds 1000.
    /// </summary>
    [Theory]
    [InlineData(990, 20, 2, 10)]
    [InlineData(0, 1000, 2, 0)]
    [InlineData(0, 2500, 2, 1500)]
    [InlineData(2500, 1, 3, 501)]
    public void A_gain_of_experience_makes_one_level_at_most(float first, float second, int level, float left)
    {
        using var play = Open();
        Data.AddExp(first);
        play.Seconds(0.6f);
        Data.AddExp(second);
        play.Seconds(0.6f);
        Assert.Equal((level, left, $"Level {level}"), (Data.CurrentShopLevel, Data.CurrentShopExp, Data.CurrentShopLevel_Text.Text));
        Assert.Equal(Math.Min(1, left / 1000), Data.FillAmount_ProgressExp.Fill, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Licences_are_announced_only_in_free_play(bool isFree)
    {
        using var play = Open();
        if (!isFree) Game.HoldPlayer();
        Data.AddExp(1000);
        play.Seconds(2);
        // The player cannot move in either case: the pop-up holds them in one and HoldPlayer in
        // the other. So the pop-up flag is what tells the two apart.
        Assert.Equal((isFree, false), (Game.isShowingAPopup, PlayerMovement.instance.canMove));
        if (!isFree) return;

        play.Click("OK");
        Assert.Equal((false, true), (Game.isShowingAPopup, PlayerMovement.instance.canMove));
    }

    /// <summary>
    /// The caller owns the returned playtester and must dispose of it.
    /// </summary>
    private static Playtester Open()
    {
        var play = SavedGames.Open("Game", day: 2);
        play.UntilOpen();
        return play;
    }
}
