/*
 * Builds the cashier's card on the computer's hiring page and the popups for hiring and firing,
 * then ties them to the cashier's figure through a HiringManager. Card comes first in Build,
 * because the manager needs the entry, the video button's caption and the quota label that it
 * returns. The entry on the card takes the clicks on the hire and video buttons, while the manager
 * holds the figure, the popups and the sounds.
 */
using PearlLane.Content.Icons;
using PearlLane.Content.People;
using PearlLane.Content.People.Staff;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Management.Staffing;

namespace PearlLane.Content.Screens.Management;

/// <summary>The cashier's card with the terms of the hire, and the popups that begin and end one.</summary>
public static class HiringPage
{
    private const int UnlockLevel = 3;
    /// <summary>
    /// Goes both to the manager as its limit and to the label on the card, so the number promised
    /// is the number applied.
    /// </summary>
    private const int Quota = 16;

    private static Sprite Portrait => Cast.Cashier.Portrait;

    public static void Build(Node parent, ComputerDesktop desktop, CashierFigure figure)
    {
        var (entry, video, quota) = Card(desktop.Hiring);
        // The node with the sound source and the manager is placed where the cashier's head is at
        // this moment. It is a child of parent, not of the head, so it does not follow later
        // movement.
        var node = parent.Child("Hiring", figure.Head.Position);
        // The fire popup hangs from a node of its own, which the manager gets as Canvas_Hiring, so
        // that switching that node leaves the hired popup alone.
        var firing = parent.Child("Firing");
        node.Add(new SoundSource());
        node.Add(new HiringManager
        {
            Staff_Cashier = figure.Cashier,
            Staff_Cashier_Position = figure.Post,
            Staff_Cashier_Head_Transform_Position = figure.Head,
            Text_CurrentOrdersAmount_Taken_ByCashier = figure.Count,
            MaxOrdersAmount_Taken_ByCashier = Quota,
            HiringEntry_Staff_Cashier = entry,
            Text_Quota = quota,
            Text_WatchAD = video.Caption,
            Popup_Staff_Hired = parent.Popup("Hired popup", Portrait, window => window.Term("Hiring_WELCOME", TextStyle.Title)),
            Sprite_Staff_Hired = Portrait,
            Canvas_Hiring = firing,
            Popup_FireCashier = firing.Popup("Fire popup", Portrait, AskToFire, "Hiring_FIRE", "Hiring_KEEP", okTone: Tone.Destructive),
            Audio_Buy = ComputerSounds.Buy,
            Audio_FireCashier = ComputerSounds.FireCashier,
        });
    }

    /// <summary>
    /// Fills the body of the popup only. Its OK button is the one that fires, hence the destructive
    /// tone passed in Build.
    /// </summary>
    private static void AskToFire(Box window)
    {
        window.Term("Hiring_FIRE_QUESTION", TextStyle.Title with { Size = 46 });
        window.Term("Hiring_FIRE_DETAIL", TextStyle.Body);
    }

    private static (HiringEntry Entry, Button Video, Label Quota) Card(UiPart page)
    {
        var card = page.Row("Cashier", 36).Filling().AsOfferCard();
        var frame = card.Showcase(Palette.Peach).Wide(600).Plate("Frame", Colour.White, 220).Sized(440, 440);
        frame.Picture("Portrait", Portrait, 416);

        var terms = card.Column("Terms", 14).Filling().Padded(new Edges(0, 10, 16, 6));
        var title = terms.Row("Title", 14).At(Anchor.Left);
        title.Term("Hiring_CASHIER", TextStyle.Title).OneLine();
        title.Text("Price", TextStyle.Title with { Colour = Theme.Pine }, $"(${HiringManager.Wage})").OneLine();
        Point(terms, Stickers.Receipt, "Hiring_TAKES_ORDERS");
        Point(terms, Stickers.Cup, "Hiring_YOU_MAKE_DRINKS");
        var quota = Point(terms, ComputerIcons.Clipboard, "Hiring_QUOTA")
            .Text("Quota", TextStyle.Title with { Colour = Theme.Pine }, $"{Quota}").OneLine();

        var actions = terms.Row("Actions", 20).Wide(Length.Fill).At(Anchor.Centre, new Edges(Top: 10));
        // The lock, the hire button and the hired notice lie one over another here, so whichever
        // is shown takes the same place. The entry gets all three nodes.
        var state = actions.Stack("State").Wide(Length.Fill);
        var (locked, level) = state.LevelLock();
        level.Text = $"{UnlockLevel}";
        var hire = state.Button("Hire", "Hiring_HIRE", Tone.Main);
        // Made without a term, since the manager is given the caption to write.
        var video = actions.VideoButton("Video for cashier", term: null);
        var entry = card.Node.Add(new HiringEntry
        {
            UnlockedAtLevel = UnlockLevel,
            Button_Level_Lock = locked,
            Button_HIRE = hire.Node,
            Button_WatchAD = video.Node,
            HiredGo = state.Settled("Hiring_HIRED"),
        });
        // Wired after the entry is made, since the clicks call its methods.
        hire.Does(entry.OnClickButton_BuyLicense);
        return (entry, video.Does(entry.OnClickButton_WatchAD), quota);
    }

    /// <summary>
    /// Returns the line so that a caller can add to its end, as Card does with the quota's number.
    /// </summary>
    private static Box Point(UiPart terms, Sprite icon, string term)
    {
        var line = terms.Row("Point", 24).Filling().AsWell().Padded(new Edges(24, 6, 36, 6));
        line.Picture("Icon", icon, 84);
        line.Term(term, TextStyle.Strong with { Size = 32 }).Leading().Tall(Length.Fill);
        return line;
    }
}
