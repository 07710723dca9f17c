/*
 * Builds panels through Open, which instantiates a screen under the persistent scene, runs the
 * panel's build callback on it and returns the screen's node. Buttons that owe the caller an
 * answer go through Close, which destroys the screen and then runs the callback. The class keeps
 * no state between calls: a caller follows a panel by its callback or by what the method returns.
 * The banner has no button, so it stays until its holder removes it.
 */
using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Frontend;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game;

namespace PearlLane.Content.Services;

/// <summary>What the offline services show. Each panel stands over everything, outlives scene loads and is gone once answered.</summary>
public static class ServicePanels
{
    private const int MostStars = 5;
    private static readonly MenuType[] Poster = [MenuType.Taro_Milk_Tea, MenuType.Classic_Milk_Tea, MenuType.Matcha_Milk_Tea];

    /// <summary>Returns the strip, whose foot the screens under it keep clear of.</summary>
    public static Box Banner()
    {
        // Assigned inside the build callback, so the return below relies on Open running that
        // callback before it returns.
        Box strip = null!;
        Open("Banner", Depth.Banner, screen =>
        {
            strip = screen.Row("Strip", 12).Backed(Palette.Mint, 22, Theme.Lifted).Sized(BannerRoom.Width, 96).At(Anchor.Top, 14).Padded(16, 8);
            strip.Picture("Cup", Stickers.Cup, 76);
            strip.Term("Advert_SLOGAN", TextStyle.Strong).Leading().OneLine();
            strip.Stack("Tag").Backed(Palette.Cream, 12).Padded(14, 4).Term("Advert_TITLE", TextStyle.Small);
        });
        return strip;
    }

    /// <param name="onClosed">Told whether the advert was watched for all of its <paramref name="seconds"/>.</param>
    public static Node Advert(float seconds, Action<bool> onClosed) => Open("Advert", Depth.Service, screen =>
    {
        var window = screen.Backdrop("Backdrop").Window("Window", width: 860);
        window.Term("Advert_TITLE", TextStyle.Small);
        var poster = window.Row("Poster").Backed(Palette.Mint, 28).Wide(Length.Fill).Padded(28);
        foreach (var drink in Poster) poster.Picture("Drink", DrinkIcons.Of(drink), 210);
        window.Term("Advert_SLOGAN", TextStyle.Heading);

        // With zero or negative seconds there is no bar, and the early return below leaves Close
        // as the one button, so such an advert can only report false.
        var bar = seconds > 0 ? window.Bar("Watched", Theme.Coral, Length.Fill, 18) : null;
        var answers = window.Answers();
        var close = answers.Button("Close advert", "Interface_CLOSE", Tone.Plain, Glyphs.Cross).AtMost(420);
        close.Does(() => Close(screen, () => onClosed(false)));
        if (bar is null) return;

        // Built hidden beside Close. When the bar is full the two swap, so a watched advert can
        // only report true and one closed early only false.
        var claim = answers.Button("Claim reward", "Advert_CLAIM", Tone.Main, Glyphs.Tick).AtMost(420).Hidden();
        claim.Does(() => Close(screen, () => onClosed(true)));
        bar.Fill = 0;
        // Linear and in real time, so the bar shows the share of the seconds gone: 3 of 10 seconds
        // fill 0.3 of it.
        bar.FillTo(1, seconds).Eased(Ease.Linear).InRealTime().Then(() =>
        {
            close.Node.SetActive(false);
            claim.Node.SetActive(true);
        });
    });

    /// <summary>Asked before there is a room to dim, so it stands on the wallpaper undimmed, as the start screen's logo does.</summary>
    public static void Consent(Action<bool> onAnswered) => Open("Consent", Depth.Service, screen =>
    {
        var question = Wallpaper.Build(screen).Question(
            "Question",
            Stickers.Privacy,
            "Consent_TITLE",
            "Consent_DETAIL",
            yes: () => Close(screen, () => onAnswered(true)),
            no: () => Close(screen, () => onAnswered(false)));
        question.Get<Image>().Colour = Colour.Clear;
        question.SetActive(true);
    });

    public static Node Review(Action onClosed) => Open("Review", Depth.Service, screen =>
    {
        var window = screen.Backdrop("Backdrop").Window("Window", Stickers.Cup);
        window.Term("Review_TITLE", TextStyle.Heading);
        var stars = window.Row("Stars", 12);
        for (var count = 1; count <= MostStars; count++)
        {
            // The count only names the node. A star closes the panel just as "Not now" does, and
            // the number chosen is not passed on.
            stars.Picture($"{count} stars", Stickers.Star, 96).Node.Add(new Button()).Does(() => Close(screen, onClosed));
        }
        window.Answers().Button("Not now", "Review_NOT_NOW", Tone.Plain).Wide(360).Does(() => Close(screen, onClosed));
    });

    /// <summary>For developers, so not translated.</summary>
    public static Node Report(string text) => Open("Advert report", Depth.Service, screen =>
    {
        var window = screen.Backdrop("Backdrop").Window("Window");
        window.Text("State", TextStyle.Body, text);
        window.Answers().Button("OK", "Interface_OK", Tone.Main).Does(screen.Node.Destroy);
    });

    private static Node Open(string name, int depth, Action<ScreenCanvas> build) => App.Scenes.Persistent.Instantiate(parent =>
    {
        var screen = parent.Screen(name, depth);
        build(screen);
        return screen.Node;
    });

    /// <summary>
    /// The screen is destroyed before the callback runs, so a panel that the callback opens does
    /// not join one already answered.
    /// </summary>
    private static void Close(ScreenCanvas screen, Action then)
    {
        screen.Node.Destroy();
        then();
    }
}
