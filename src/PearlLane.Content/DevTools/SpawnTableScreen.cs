using PearlLane.Content.Screens.Kit;
using PearlLane.Game;
using PearlLane.Game.DevTools;
using PearlLane.Game.Frontend.Options;

namespace PearlLane.Content.DevTools;

/// <summary>
/// A button for each stock pack, in two columns that are filled one after the other, low enough that all of them fit on the screen.
/// Like the rest of the developer's screens it is in English, under the names that the shop gives the packs.
/// </summary>
public static class SpawnTableScreen
{
    private const float KeyHeight = 56;
    private const float Gap = 10;

    public static Node Build(UiPart screen, DebugManager board)
    {
        var table = screen.Column("Spawn table", Gap).AsPanel(24).At(Anchor.TopLeft, 16).AtMost(float.MaxValue, 1048).Padded(10)
            .Blocking();
        table.Text("Title", TextStyle.Title with { Size = 40 }, "SPAWN SHOP ITEM").Sized(600, 64);
        var columns = table.ScrollList("Packs").Sized(Length.Fit, Length.Fit).Content.Row("Columns", 20).Padded(new Edges(Bottom: 8));

        var packs = board.List_All_ShopItems_For_Spawning_Table;
        foreach (var share in packs.Chunk(Math.Max((packs.Count + 1) / 2, 1)))
        {
            var column = columns.Column("Column", Gap).At(Anchor.Top);
            foreach (var pack in share)
            {
                var key = column.Key($"Spawn {pack.ItemType}", Tone.White, 16).Flowing(Flow.Row, 8).Sized(320, KeyHeight).Padded(12, 4);
                key.Picture("Icon", pack.Icon_Sprite, 44);
                key.Text("Name", TextStyle.Strong with { Size = 30 }, EnglishName(pack.ItemNameTranslation, pack.ItemType)).Leading()
                    .OneLine();
                key.Clicked += () => board.OnClick_Button_SpawnItem(pack);
            }
        }
        return table.Hidden().Node;
    }

    private static string EnglishName(string term, ItemType item) =>
        App.Localization.Table.Find(term, Languages.English.Code()) ?? $"{item}".Replace('_', ' ');
}
