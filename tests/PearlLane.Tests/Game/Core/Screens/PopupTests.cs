/*
 * Exercises a popup through its buttons: the lock on confirming, the look of OK, and being shown
 * again in the middle of closing. The constructor builds a small scene with the popup and a
 * question beside it, and records the popup's callbacks in the order they come. xUnit makes a new
 * instance for each test, so neither the scene nor the record carries over.
 */
using PearlLane.Content.Scenes;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Core.Screens;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Game.Core.Screens;

public sealed class PopupTests : IDisposable
{
    private readonly Playtester play;
    private readonly List<string> heard = [];
    private Popup_Base popup = null!;
    private Node question = null!;

    public PopupTests()
    {
        play = Playtester.InScene(root =>
        {
            // The managers come first, before the screens that are built in the same scene.
            AppManagers.Build(root);
            root.Add(new CamFXManager());
            popup = root.Popup("Popup", Stickers.Star, secondTerm: "Interface_BACK");
            question = root.Screen("Questions", 0).Question("Question", Stickers.Star, "Interface_YES", null, () => { }, () => { });
        });
        popup.Action_OnClickButton_OK += () => heard.Add("OK");
        popup.Action_OnClickButton_B += () => heard.Add("B");
        popup.Action_OnFinishedClosePopup += () => heard.Add("closed");
        play.Frames();
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_locked_popup_cannot_be_confirmed_for_a_second_and_a_half()
    {
        popup.ShowPopup(null, "Interface_YES", LockButtonsOnStart: true);
        play.Seconds(1.3f);
        // Clicks the bare point on the screen, so the press lands on the button's place even while
        // it is locked.
        play.ClickAt(popup.Button_OK.Box.ScreenCentre);
        Assert.Empty(heard);
        Assert.Equal((1, 0.5f), (App.Graphics.Blur, popup.Button_OK_Text.Alpha));

        // 1.3 seconds have passed, and up to 0.5 more reaches 1.8, which spans the end of the lock
        // at 1.5.
        play.Click("OK", patience: 0.5f);
        play.Seconds(0.5f);
        Assert.Equal(["OK", "closed"], heard);
        Assert.Equal((0, false), (App.Graphics.Blur, popup.Node.IsActive));
    }

    [Fact]
    public void The_white_caption_of_OK_reads_on_its_face_without_a_rim()
    {
        popup.ShowPopup(null, "Interface_YES", LockButtonsOnStart: true);
        play.Seconds(1.6f);

        var caption = popup.Button_OK_Text;
        var face = popup.Button_OK.Node.Get<Image>().Colour;
        Assert.Equal((Colour.White, 0f), (caption.Colour, caption.OutlineWidth));
        // 3 is the least contrast accepted, and 21 is the most that the formula can give.
        Assert.InRange(Contrast(caption.Colour, face), 3, 21);
    }

    /// <summary>The rules paint OK's caption; the face under it and the caption are those of the main button anywhere else.</summary>
    [Fact]
    public void OK_wears_the_look_of_the_main_button_of_a_question()
    {
        popup.ShowPopup(null, "Interface_YES", LockButtonsOnStart: true);
        play.Seconds(1.6f);

        var yes = question.FindAll<Button>().Single(button => button.Node.Name == "Yes");
        Assert.Equal(
            (yes.Node.Get<Image>().Colour, yes.Caption.Colour),
            (popup.Button_OK.Node.Get<Image>().Colour, popup.Button_OK_Text.Colour));
    }

    /// <summary>How far apart two colours are in brightness, from 1 (the same) to 21 (black on white).</summary>
    internal static float Contrast(Colour a, Colour b)
    {
        // The weights add up to 1 and apply to linear light, hence the conversion first; white
        // comes to 1 and black to 0.
        static float Brightness(Colour colour) => Vector3.Dot(colour.ToLinear().AsVector3(), new Vector3(0.2126f, 0.7152f, 0.0722f));
        var (light, dark) = (Brightness(a), Brightness(b));
        // The 0.05 keeps black from dividing by zero: white on black is 1.05 / 0.05 = 21.
        return (MathF.Max(light, dark) + 0.05f) / (MathF.Min(light, dark) + 0.05f);
    }

    [Fact]
    public void A_popup_shown_again_while_closing_stays_up_with_its_last_picture_and_message()
    {
        popup.ShowPopup(Stickers.Moon, "Interface_YES", LockButtonsOnStart: false);
        play.Click("Cancel");
        // Comes before the closing has ended, and passes no picture, so Moon and the message of
        // the first call must remain. The record then holds B without "closed", since the
        // interrupted closing must not report an end.
        popup.ShowPopup(null, "", LockButtonsOnStart: false);
        play.Seconds(1);

        Assert.Equal(["B"], heard);
        Assert.Equal((Stickers.Moon, "Yes"), (popup.Icon!.Sprite, popup.MessageText!.Text));
        Assert.NotNull(App.Ui.PointOf("OK"));
    }
}
