/*
 * Builds the two popups about packages under the parent and hands both to one
 * Tutorial_DeliveryPackage on a child node of its own. The first sets a parcel labelled with
 * tapioca, an arrow and the tapioca's own icon in a row over two texts, and the second carries the
 * storage text alone.
 */
using PearlLane.Content.Icons;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game;
using PearlLane.Game.Tutorials;

namespace PearlLane.Content.Screens.Management;

/// <summary>The popup that comes with the first package.</summary>
public static class PackageHint
{
    public static void Build(Node parent) => parent.Child("Package hint").Add(new Tutorial_DeliveryPackage
    {
        Popup_DeliveryPackage_HoldToRefill = parent.Popup("Package popup", Stickers.Parcel, window =>
        {
            window.Term("Tutorial_PACKAGE_TITLE", TextStyle.Title);
            var picture = window.Row("Picture", 36).Wide(Length.Fill).AsWell().Padded(16);
            picture.Picture("Box", Stickers.Parcel, 140)
                .Picture("Label", ItemIcons.Of(ItemType.Boba_Tapioca), 62).At(Anchor.BottomRight, 20);
            picture.Glyph(Glyphs.Right, 56);
            // Takes the same item type as the label on the box, so change both together.
            picture.Picture("Station", ItemIcons.Of(ItemType.Boba_Tapioca), 130);
            window.Term("Tutorial_PACKAGE_REFILL", TextStyle.Body);
            window.Term("Tutorial_PACKAGE_STORAGE", TextStyle.Note);
        }),
        Popup_DeliveryPackage_Storage =
            parent.Popup("Storage popup", Stickers.Parcel, window => window.Term("Tutorial_PACKAGE_STORAGE", TextStyle.Body)),
    });
}
