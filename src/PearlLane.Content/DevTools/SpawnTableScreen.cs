using PearlLane.Content.Screens.Kit;
using PearlLane.Game.DevTools;

namespace PearlLane.Content.DevTools;

/// <summary>A button for each stock pack, in two columns that are filled one after the other.</summary>
public static class SpawnTableScreen
{
    public static Node Build(UiPart screen, DebugManager board)
    {
        var table = screen.Column("Spawn table", 10).AsPanel(24).At(Anchor.TopLeft).AtMost(float.MaxValue, 1080).Padded(10).Blocking();
        table.Text("Title", TextStyle.Title with { Size = 50 }, "SPAWN SHOP ITEM").Sized(600, 80);
        var columns = table.ScrollList("Packs").Sized(Length.Fit, Length.Fit).Content.Row("Columns", 20).Padded(new Edges(Bottom: 8));

        var packs = board.List_All_ShopItems_For_Spawning_Table;
        foreach (var share in packs.Chunk(Math.Max((packs.Count + 1) / 2, 1)))
        {
            var column = columns.Column("Column", 10).At(Anchor.Top);
            foreach (var pack in share)
            {
                var key = column.Key($"Spawn {pack.ItemType}", Tone.White, 18).Flowing(Flow.Row, 8).Sized(300, 80).Padded(12, 4);
                key.Picture("Icon", pack.Icon_Sprite, 56);
                key.Text("Name", TextStyle.Strong with { Size = 40 }, $"{pack.ItemType}".Replace('_', ' ')).Leading();
                key.Clicked += () => board.OnClick_Button_SpawnItem(pack);
            }
        }
        return table.Hidden().Node;
    }
}
