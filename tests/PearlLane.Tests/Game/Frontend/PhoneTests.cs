/*
 * Checks how consent, adverts and the review question fit into starting, loading, pausing and
 * using the computer, and that the HUD on a phone stays clear of a customer's bubble. The sessions
 * run on offline services, whose adverts and review appear as ordinary buttons that a script can
 * click. Dismiss closes such a popup if it is there and reports whether it was, so it changes what
 * it measures and the order of its calls matters.
 */
using PearlLane.Content.Services;
using PearlLane.Content.Shop;
using PearlLane.Content.Tables;
using PearlLane.Game.Core;
using PearlLane.Game.Frontend;
using PearlLane.Game.Management;
using PearlLane.Platform.Input;
using PearlLane.Platform.Services;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.DevTools;

namespace PearlLane.Tests.Game.Frontend;

public sealed class PhoneTests
{
    private static readonly Device Phone = new() { IsPhone = true };

    /// <summary>
    /// The cast holds only while the offline adverts are in use. They record each consent passed to
    /// them, which lets a test read back what the game sent.
    /// </summary>
    private static IReadOnlyDictionary<string, bool> Consents => ((OfflineAdverts)App.Adverts).Consents;

    [Theory]
    [InlineData("Yes", false)]
    [InlineData("No", true)]
    public void Consent_is_asked_once_and_the_menu_follows_even_if_adverts_were_running(string answer, bool areAdvertsRunning)
    {
        using var play = SavedGames.Open("Start", day: 1, Phone);
        // In the second case adverts are already running when the answer comes, and the answer
        // must reach them all the same.
        if (areAdvertsRunning) App.Adverts.Initialize();
        play.Click(answer);
        play.UntilClickable("Play");
        Assert.Null(App.Ui.PointOf("Exit"));

        play.Relaunch();
        // After the relaunch the advert turns up without a click on any question, so the first
        // answer was remembered.
        play.UntilShown("Advert");
        Assert.Equal(new Dictionary<string, bool> { ["gdpr.consent"] = answer == "Yes", ["privacy.consent"] = answer == "Yes" }, Consents);

        // With no Exit button in the menu, Escape is the way out of the game here.
        play.Press(Key.Escape);
        Assert.False(App.IsRunning);
    }

    [Fact]
    public void A_consent_service_that_fails_holds_nothing_up()
    {
        using var play = new Playtester(setup => setup with
        {
            FirstScene = "Start",
            Device = Phone,
            Services = () => OfflineServices.Create() with { Consent = new BrokenConsent() },
        });
        // The message is announced to the log beforehand, so that the failure it reports counts as
        // expected.
        play.Log.Expect("unreachable");
        play.UntilClickable("Play");
        // No answer was obtained, so none may be passed on to the adverts.
        Assert.Empty(Consents);
    }

    /// <summary>
    /// Day 1 offers nothing, day 2 an advert, and day 3 the review as well. A play test or a
    /// desktop gets neither, however late the day.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, false, false)]
    [InlineData(2, true, false, true, false)]
    [InlineData(3, true, false, true, true)]
    [InlineData(3, true, true, false, false)]
    [InlineData(3, false, false, false, false)]
    public void A_load_offers_an_advert_from_day_two_and_one_review_from_day_three(
        int day, bool isPhone, bool isPlaytest, bool advert, bool review)
    {
        using var play = SavedGames.Open("Menu", day, new Device { IsPhone = isPhone, IsPlaytest = isPlaytest });
        play.StartFromMenu("Continue");
        // The tuple is evaluated from left to right, so the advert is closed before the review is
        // looked for.
        Assert.Equal((advert, review), (Dismiss(play, "Close advert"), Dismiss(play, "Not now")));
        Assert.Equal(review, App.Saves.Get("InAppReviewPopupAlreadyShown", false));

        LoadingScreenManager.instance.LoadMenuScene();
        play.UntilLoaded();
        // The second load brings the advert again but not the review, whose flag was stored the
        // first time.
        Assert.Equal((advert, false), (Dismiss(play, "Close advert"), Dismiss(play, "Not now")));
    }

    [Fact]
    public void Every_other_pause_shows_an_advert()
    {
        using var play = SavedGames.Open("Game", day: 2, Phone);
        // The count starts with an advert, so four pauses in one session give shown, not shown,
        // shown, not shown.
        Assert.All([true, false, true, false], showsAdvert =>
        {
            play.Click("Pause");
            Assert.Equal(showsAdvert, Dismiss(play, "Close advert"));
            play.Click("Continue");
        });
        Assert.Equal(-150, PlatformManager.instance.InGame_TopPanel_HUD!.LocalPosition.Y);
    }

    [Theory]
    [InlineData(true, false, "", true)]
    [InlineData(true, true, "", false)]
    [InlineData(false, false, "", false)]
    [InlineData(false, false, "\"ShowAdsInEditor\": true, \"Debug_ForcePlatform\": \"Mobile\"", true)]
    [InlineData(true, false, "\"Debug_ForcePlatform\": \"PC\"", false)]
    public void The_pause_and_the_computer_offer_adverts_on_a_phone_outside_a_play_test_or_to_a_developer_who_asks(
        bool isPhone, bool isPlaytest, string switches, bool showsAdverts)
    {
        var device = new Device { IsPhone = isPhone, IsPlaytest = isPlaytest };
        using var play = switches == "" ? SavedGames.Open("Game", day: 2, device) : Developer.Open($"\"StartGameFromBeginning\": true, {switches}", isPhone: isPhone);
        play.UntilOpen();
        // The game's own idea of the platform decides, not isPhone, because a developer's switch
        // can force either one: the fourth row plays as a phone on a desktop, the fifth the other
        // way round.
        if (GlobalVariablesManager.IsMobile)
        {
            play.Click("Pause");
            Assert.Equal(showsAdverts, Dismiss(play, "Close advert"));
            play.Click("Continue");
        }

        // Hands that do not fit the forced controls cannot walk, so the developer's own runs open the computer where they stand. A
        // finger brushes the interstitial aside, but it has used up the game's turn for one.
        if (switches == "") play.UseComputer();
        else ComputerManager.instance.Computer.OnInteract();
        play.Seconds(1);
        // The flag drops to false when the turn is used, hence the negation: where adverts are
        // due, it must no longer be set.
        Assert.Equal(showsAdverts, !GameManager.instance.Ads_CanShowInterstitial);
    }

    /// <summary>The HUD stays put, and the bubble of a customer at the serve spot comes clear of it, looked at or not.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_HUD_stays_and_a_customers_bubble_keeps_clear_of_it(bool isLookingAtTheFace)
    {
        using var play = SavedGames.Open("Game", day: 2, Phone);
        var customer = play.UntilSomeoneOrders();
        play.WalkTo(new Vector3(ShopPlan.ServeZoneX - 0.4f, 0, ShopPlan.FrontCounter.Max.Z + 0.4f));
        var head = customer.CurrentCustomer_HeadBone.Position;
        // The first aim is just above the head bone, the second 1.5 to the side of it, which moves
        // the bubble to another part of the screen.
        play.LookAt(isLookingAtTheFace ? head + Vector3.UnitY * 0.15f : head - Vector3.UnitX * 1.5f);
        // The complaint is made up directly on the customer, with no drink served: the item is
        // added first, then the text is rebuilt, and only then is the bubble shown.
        customer.AddWrongItemInOrderDetails(Catalogue.Ingredients[0], isMissing: true);
        customer.Update_WrongItemInOrderDetails_Displayed();
        customer.SetDialogWrongOrderIsShowing(true);
        play.Seconds(1);
        var chips = PlatformManager.instance.InGame_TopPanel_HUD!.Get<Group>();
        Assert.Equal(1, chips.Alpha);
        var card = Box.Of(customer.Canvas_Text_OrderIsWrong.Parent!);
        var (corner, end, top, bottom) =
            (card.ScreenPoint(Vector2.Zero), card.ScreenPoint(Vector2.One), chips.Box.ScreenPoint(Vector2.Zero), chips.Box.ScreenPoint(Vector2.One));
        // Two boxes overlap when each begins before the other ends, across and down. Boxes that
        // only touch pass, and so does a bubble that is not seen at all.
        Assert.False(card.IsSeen && corner.X < bottom.X && end.X > top.X && corner.Y < bottom.Y && end.Y > top.Y,
            $"The bubble from {corner} to {end} lies under the HUD from {top} to {bottom}.");

        customer.SetDialogWrongOrderIsShowing(false);
        play.Seconds(1);
        Assert.Equal(1, chips.Alpha);
    }

    [Theory]
    [InlineData("Close advert", false)]
    [InlineData("Claim reward", true)]
    public void Only_a_video_watched_to_its_end_is_rewarded(string button, bool isEarned)
    {
        using var play = SavedGames.Open("Menu", day: 2, Phone);
        List<bool> answers = [];
        App.Adverts.ShowRewardedVideo(answers.Add);
        play.Click(button);
        // The wait leaves time for a late or second answer. Comparing the whole list then proves
        // that exactly one came.
        play.Seconds(6);
        Assert.Equal([isEarned], answers);
    }

    private static bool Dismiss(Playtester play, string button)
    {
        // An absent popup is an ordinary result and not an error, so the caller can compare it
        // with what it expected.
        if (App.Ui.PointOf(button) is null) return false;
        play.Click(button);
        play.Frames(2);
        return true;
    }

    /// <summary>
    /// Reports its failure at once, within the call. Asking it for a form after that fails the
    /// test, since the game has to stop at the failed update.
    /// </summary>
    private sealed class BrokenConsent : IConsent
    {
        public bool IsObtained => false;

        public void Update(Action<string?> onDone) => onDone("The consent service is unreachable");

        public void ShowFormIfRequired(Action<string?> onDone) => Assert.Fail("No form follows a failed update.");
    }
}
