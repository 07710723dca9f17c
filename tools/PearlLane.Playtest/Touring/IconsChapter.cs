/*
 * Replaces the first scene with a page of its own, so one picture can show the icons of drinks,
 * items and licences without the shop being built. Play hands the scene builder to the tour, lets
 * frames pass and takes the picture.
 */
using PearlLane.Content.Icons;
using PearlLane.Content.Kit;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Tables;

namespace PearlLane.Playtest.Touring;

/// <summary>The catalogue's icons on one sheet, under their names.</summary>
public static class IconsChapter
{
    public static void Play(Tour tour)
    {
        var play = tour.Start(setup => setup with { Scenes = new Dictionary<string, Action<Node>> { [setup.FirstScene] = Sheet } });
        play.Frames();
        tour.Picture("icons");
    }

    private static void Sheet(Node root)
    {
        root.Add(new Camera());
        var grid = root.Screen("Icons", Depth.Screen).Plate("Sheet", Palette.Cream).Filling().Padded(30)
            .Grid("Grid", 12, 8).Wide(Length.Fill);
        // Union drops repeats, so an item that is both an ingredient and sold in a pack gets one
        // cell.
        var items = Catalogue.Ingredients.Select(item => item.ItemType).Union(Catalogue.Stock.AllShopItems.Select(pack => pack.ItemType));

        foreach (var drink in Catalogue.Drinks) Cell(drink.Icon, drink.GetItemNameTranslation());
        foreach (var item in items) Cell(ItemIcons.Of(item), App.Localization.Translate(Catalogue.TermOf(item)));
        foreach (var licence in Catalogue.Licences)
        {
            Cell(licence.LicenseSprite, App.Localization.Translate($"Computer_{licence.LicenseType}"));
        }

        // Adds to the shared grid, so cells stand in the order of the calls: drinks, then items,
        // then licences.
        void Cell(Sprite? icon, string name)
        {
            var cell = grid.Column(name, 4).Wide(Length.Fill);
            cell.Picture("Icon", icon, 140);
            cell.Text("Name", TextStyle.Small, name).Sized(Length.Fill, 96);
        }
    }
}
