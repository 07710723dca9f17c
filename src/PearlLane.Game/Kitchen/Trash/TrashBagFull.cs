/*
 * After the base class has handled a collision, plays a sound if the bag hit the big bin's lid.
 */
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Trash;

public sealed class TrashBagFull : Base_Grab
{
    public required SoundClip Audio_HitLid { get; init; }

    protected override void OnCollision(Contact contact)
    {
        base.OnCollision(contact);
        if (contact.Other.Node.Tag == Tags.BigTrashBinLid) Sound?.PlayOnce(Audio_HitLid);
    }
}
