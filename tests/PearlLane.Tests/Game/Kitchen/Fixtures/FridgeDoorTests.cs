using PearlLane.Content.Sounds;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Game.Kitchen.Fixtures;

public sealed class FridgeDoorTests
{
    [Fact]
    public void Only_opening_is_announced_and_the_door_thuds_once_it_is_shut()
    {
        using var play = new Playtester();
        play.UntilOpen();
        var (door, openings) = (App.Scenes.FindAll<Fridge_Door>().Single(), 0);
        Fridge_Door.Action_OnOpen += () => openings++;
        play.Approach(door.TriggerCollider!.Bounds.Centre);
        var heard = App.Audio.Record();

        for (var press = 0; press < 2; press++)
        {
            play.LookAt(door.TriggerCollider.Bounds.Centre);
            play.Interact();
            play.Seconds(1);
        }
        SoundClip[] expected = [ShopSounds.FridgeOpen, ShopSounds.FridgeSwing, ShopSounds.FridgeShut];
        Assert.Equal(expected, heard.Where(expected.Contains));
        Assert.Equal(1, openings);
    }
}
