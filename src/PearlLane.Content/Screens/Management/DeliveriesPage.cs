/*
 * Builds the computer's deliveries page, the arrival message in the HUD's top panel, and the
 * DeliveryManager that is given the nodes of both. Build hands Row to the pool as the maker of
 * rows, and the manager gets the list's content node as the parent for entries. A row carries a
 * DeliveryEntry and a PackList on one node. When the entry raises Ordered, or the language changes
 * while the row is enabled, PackList rewrites the row's chips from the entry's list of packs.
 */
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
    /// <summary>
    /// The message's starting offset and its fade are both worked out from this width, so they
    /// follow a change here.
    /// </summary>
    private const float MessageWidth = 460;

    /// <summary>Room in a row for the longest name of a pack, in every language, beside its picture.</summary>
    private const int PackColumns = 3;

    /// <summary>Between the message and the chips at the top, level with which it rests, above any window's header.</summary>
    private const float MessageGap = 16;

    public static void Build(Node parent, ComputerDesktop desktop, Hud hud)
    {
        // A few rows stand in the middle of the page, where the notice stands when there are none, rather than under an empty field.
        var rows = desktop.Deliveries.ScrollList("Rows", gap: 18, restsAt: 0.5f);
        rows.Content.Padded(new Edges(Top: 6, Bottom: 8));
        // Row must return the root node of a finished row, with its DeliveryEntry already on it.
        parent.AddPool(DeliveryEntry.Pool, 1, Row);

        // The notice lies on the same page as the list. Nothing here chooses between them: the
        // manager gets the nodes of both.
        var none = desktop.Deliveries.Column("None", 16);
        none.Picture("Van", ComputerIcons.Van, 400);
        none.Term("Delivery_NONE_PENDING", TextStyle.Title with { Colour = Theme.SoftInk });

        // The offset is -460 - 16 = -476, which puts the message's whole width and the gap to the
        // left of the panel's edge. It starts hidden, and the manager gets the nodes that it needs
        // to bring it in.
        var arrival = hud.TopPanel.Stack("Delivery").Floating(Anchor.Left, new Edges(Left: -MessageWidth - MessageGap)).Hidden().Grouped();
        var message = arrival.Row("Message", 16).AsPanel().Wide(MessageWidth).Padded(20, 9).FadingAside(MessageWidth / 2);
        message.Picture("Parcel", Stickers.Parcel, 64);
        var words = message.Column("Words", 0).Wide(Length.Fill);
        words.Term("Delivery_HAS_ARRIVED", TextStyle.Strong).Leading();
        words.Term("Delivery_IN_STOCKROOM", TextStyle.Note).Leading();

        // One node holds the manager and its sound source and is also the spawn position, so
        // moving it moves where deliveries appear.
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
        var row = Box.Of(pool).Row("Delivery", 28).Wide(Length.Fill).AtLeast(0, 190).AsOfferCard();
        row.Showcase(Palette.Sky).Wide(170).Picture("Van", ComputerIcons.Van, 130);

        var middle = row.Column("Middle", 10).Wide(Length.Fill);
        var coming = middle.Term("Delivery_ARRIVING_SOON", TextStyle.Heading).Leading();
        var arrived = middle.Term("Delivery_HAS_ARRIVED", TextStyle.Heading with { Colour = Theme.Pine }).Leading();
        var packs = middle.Grid("Packs", PackColumns, 6).Wide(Length.Fill);
        // The chips are made once with the row and then only filled, shown or hidden, so a new
        // order adds no nodes. Their number is also the most kinds that a row can show.
        PackChip[] chips = [.. Enumerable.Range(0, ShopManager.MostPacks).Select(_ => Chip(packs))];
        var bar = middle.Bar("Progress", Palette.Jade, Length.Fill, 22);
        var timer = row.Text("Timer", TextStyle.Title).Wide(170).OneLine();
        var video = row.VideoButton("Instant delivery", "Delivery_INSTANT").Wide(310);

        // Bar gives back the part that fills, so its parent is passed as the bar as a whole.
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
        // The click and the pack list both need the entry, so they are joined to it after it is
        // made.
        video.Does(entry.OnClick_WatchADReward_InstantDelivery);
        row.Node.Add(new PackList(entry, chips));
        return row.Node;
    }

    private static PackChip Chip(Box packs)
    {
        // Starts hidden and without a picture, until PackList.Show has a kind of pack to put in
        // it.
        var chip = packs.Row("Pack", 10).Wide(Length.Fill).Hidden();
        var icon = chip.Picture("Icon", null, 56);
        return new PackChip(chip.Node, icon, chip.Text("Name", TextStyle.Strong with { Size = 30 }).Leading().OneLine());
    }

    private sealed record PackChip(Node Node, Image Icon, Label Name);

    /// <summary>Shows each kind of pack in a delivery once, with its picture, its name in the player's language and how many come.</summary>
    private sealed class PackList(DeliveryEntry entry, PackChip[] chips) : Component
    {
        /// <summary>
        /// The entry sits on the same node, so this subscription can last as long as the row does.
        /// </summary>
        protected override void OnCreate() => entry.Ordered += Show;

        /// <summary>
        /// The localization belongs to the whole app, so a row listens to it only while enabled;
        /// otherwise idle rows would go on being rewritten and held by the event.
        /// </summary>
        protected override void OnEnable() => App.Localization.Changed += Show;

        protected override void OnDisable() => App.Localization.Changed -= Show;

        private void Show()
        {
            // Equal packs are counted together: an order of A, A and B gives (A, 2) and (B, 1),
            // shown as "A ×2" and plain "B". An empty order gives no kinds and hides every chip.
            var kinds = entry.List_Order_ShopItems.CountBy(pack => pack).ToArray();
            foreach (var (index, chip) in chips.Index())
            {
                // Chips past the last kind are switched off, which clears what a longer order left
                // in a reused row.
                chip.Node.SetActive(index < kinds.Length);
                if (index >= kinds.Length) continue;
                var (pack, count) = kinds[index];
                var name = pack.GetItemNameTranslation();
                (chip.Icon.Sprite, chip.Name.Text) = (pack.Icon_Sprite, count > 1 ? $"{name} ×{count}" : name);
            }
        }
    }
}
