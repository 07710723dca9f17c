using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Tables;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Management.Licensing;

namespace PearlLane.Content.Screens.Management;

/// <summary>A card for each licence, with the drinks that it brings.</summary>
public static class LicencesPage
{
    /// <summary>The popup is wider than most, to give each pair of drinks' names a line between their pictures.</summary>
    private const float NamesWidth = 960;

    private const float DrinkPicture = 84;

    /// <summary>A phone's card also holds a video button, and its page is shorter, so its rows stand closer there.</summary>
    private static bool IsCompact => App.Device.IsPhone;

    public static void Build(Node parent, ComputerDesktop desktop, IReadOnlyList<Node> lastStations)
    {
        var page = desktop.Licences.Flowing(Flow.Row, 24);
        foreach (var licence in Catalogue.Licences) Card(page, licence);

        Label drinks = null!;
        Image[] pictures = [];
        var popup = parent.Popup("Licence popup", Catalogue.Licences[0].LicenseSprite!, window =>
        {
            window.Term("Popup_LICENSE_ACQUIRED", TextStyle.Title);
            window.Term("Popup_YOU_CAN_NOW_SELL", TextStyle.Body);

            // Each drink's picture stands at the end of the line where its name is.
            var line = window.Row("Drinks", 14).Wide(Length.Fill).AsWell().Padded(18, 12);
            var first = line.Picture("First drink", null, DrinkPicture);
            drinks = line.Text("Names", TextStyle.Heading with { Size = 32 });
            drinks.Box.Filling();
            pictures = [first, line.Picture("Second drink", null, DrinkPicture)];
        }, width: NamesWidth);
        parent.Add(new LicensesManager
        {
            List_AllLicenses = Catalogue.Licences,
            Parent_List_Licenses_Entries = page.Node,
            Popup_License_Unlocked = popup,
            Popup_Text_License_Unlocked_ItemsNames = drinks,
            Popup_Images_License_Unlocked_Items = pictures,
            List_Container_LicenseD = lastStations,
        });
    }

    private static void Card(UiPart page, License licence)
    {
        var type = licence.LicenseType;
        var card = page.OfferCard($"{type}", 396);
        if (IsCompact) card.Flowing(Flow.Column, 8).Padded(20, 12);
        var certificate = card.Showcase(LicenceIcons.ColourOf(type)).Padded(IsCompact ? 2 : 10).Picture("Certificate", null, 0)
            .Filling().AtMost(210, 210);

        var title = card.Row("Title", 10);
        title.Term($"Computer_{type}", TextStyle.Heading).OneLine();
        var price = title.Text("Price", TextStyle.Heading with { Colour = Theme.Pine }).OneLine();
        foreach (var drink in Catalogue.Drinks.Where(drink => drink.LicenseType == type))
        {
            var line = card.Row("Drink", 10).Sized(Length.Fill, 80).AsWell(18).Padded(new Edges(2, 2, 14, 2));
            line.Picture("Icon", drink.Icon, 56);
            line.Term(drink.ItemNameTranslation, TextStyle.Strong).Leading().Tall(Length.Fill);
            line.Text("Price", TextStyle.Small with { Size = 28 }, Money.Spaced(drink.Price)).OneLine();
        }

        // One over another, since a licence won by a video is both locked and owned.
        var state = card.Stack("State").Wide(Length.Fill);
        var (locked, level) = state.LevelLock();
        var buy = state.Button($"Buy {type}", "Computer_BUY", Tone.Main);
        var video = card.VideoPlace().VideoButton($"Video for {type}");
        var entry = card.Node.Add(new LicenseEntry
        {
            LicenseSO = licence,
            LicenseImage = certificate,
            Price_Text = price,
            LevelUnlocked_Text = level,
            Button_Level_Lock = locked,
            Button_BUY = buy.Node,
            Button_WatchAD = video.Node,
            OwnedGo = state.Settled("Computer_OWNED"),
        });
        buy.Node.Add(new Button_License_BUY { LicenseEntry = entry });
        video.Does(entry.OnClickButton_WatchAD);
    }
}
