using PearlLane.Content.Icons;
using PearlLane.Content.Props.Management;
using PearlLane.Content.Scenes;
using PearlLane.Content.Screens.Kit;
using PearlLane.Content.Shop;
using PearlLane.Game.Management.Ordering;

namespace PearlLane.Content.Screens.Management;

/// <summary>The deliveries on their way, and the message that slides in when one arrives.</summary>
public static class DeliveriesPage
{
    private const float MessageWidth = 420;

    /// <summary>Between the message and the chips at the top, level with which it rests, above any window's header.</summary>
    private const float MessageGap = 16;

    public static void Build(Node parent, ComputerDesktop desktop, Hud hud)
    {
        var rows = desktop.Deliveries.ScrollList("Rows", gap: 18);
        rows.Content.Padded(new Edges(Top: 6, Bottom: 8));
        parent.AddPool(DeliveryEntry.Pool, 1, Row);

        var none = desktop.Deliveries.Column("None", 8);
        none.Picture("Van", ComputerIcons.Van, 240);
        none.Term("Delivery_NONE_PENDING", TextStyle.Heading with { Colour = Theme.SoftInk });

        var arrival = hud.TopPanel.Stack("Delivery").Floating(Anchor.Left, new Edges(Left: -MessageWidth - MessageGap)).Hidden().Grouped();
        var message = arrival.Row("Message", 16).AsPanel().Wide(MessageWidth).Padded(20, 6).FadingAside(MessageWidth / 2);
        message.Picture("Parcel", Stickers.Parcel, 64);
        var words = message.Column("Words", 2).Wide(Length.Fill);
        words.Term("Delivery_HAS_ARRIVED", TextStyle.Strong).Leading();
        words.Term("Delivery_IN_STOCKROOM", TextStyle.Small).Leading();

        var spot = parent.Child("Deliveries");
        spot.SetPose(ShopPlan.DeliverySpot, Rotations.Euler(new(0, PackageStorage.LandingYaw, 0)));
        spot.Add(new SoundSource { IsPlaced = false });
        spot.Add(new DeliveryManager
        {
            Parent_DeliveryEntry = rows.Content.Node,
            NoPendingDelivery = none.Node,
            DeliverySpawnPosition = spot,
            Bay = PackageStorage.Bay,
            DeliverySound = ComputerSounds.Delivery,
            Parent_DeliveryHasArrived = arrival.Node,
            CanvasGroup_DeliveryHasArrived = arrival,
            RectTransform_DeliveryHasArrived_Message = message.Node,
        });
    }

    private static Node Row(Node pool)
    {
        var row = Box.Of(pool).Row("Delivery", 28).Sized(Length.Fill, 190).AsOfferCard();
        row.Showcase(Palette.Sky).Wide(170).Picture("Van", ComputerIcons.Van, 130);

        var middle = row.Column("Middle", 10).Wide(Length.Fill);
        var coming = middle.Term("Delivery_ARRIVING_SOON", TextStyle.Heading).Leading();
        var arrived = middle.Term("Delivery_HAS_ARRIVED", TextStyle.Heading with { Colour = Theme.Pine }).Leading();
        var packs = middle.Row("Packs", 0).Wide(Length.Fill).Gathered(Anchor.Left);
        Image[] icons = [.. Enumerable.Range(0, ShopManager.MostPacks).Select(_ => packs.Picture("Pack", null, 44).Hidden())];
        var bar = middle.Bar("Progress", Palette.Jade, Length.Fill, 22);
        var timer = row.Text("Timer", TextStyle.Title).Wide(170).OneLine();
        var video = row.VideoButton("Instant delivery", "Delivery_INSTANT").Wide(310);

        var entry = row.Node.Add(new DeliveryEntry
        {
            Text_DeliveryWillArriveSoon = coming.Node,
            Text_DeliveryHasArrived = arrived.Node,
            Progress_Go = bar.Node.Parent!,
            Progress_FillAmount = bar,
            Timer_Text = timer,
            Button_AD_Reward_InstantDelivery = video.Node,
            CanvasGroup_Button_RewardAD = video.Grouped(),
        });
        video.Does(entry.OnClick_WatchADReward_InstantDelivery);
        entry.Ordered += () =>
        {
            foreach (var (index, icon) in icons.Index())
            {
                icon.Sprite = entry.List_Order_ShopItems.ElementAtOrDefault(index)?.Icon_Sprite;
                icon.Node.SetActive(icon.Sprite is not null);
            }
        };
        return row.Node;
    }
}
