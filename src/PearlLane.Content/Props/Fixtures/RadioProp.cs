/*
 * Sets the radio on the front counter, turned by -18 degrees, with a collider, a music source and
 * a puff of notes above it, and makes it something the player can use.
 */
using PearlLane.Content.Shop;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Platform.Particles;

namespace PearlLane.Content.Props.Fixtures;

public static class RadioProp
{
    private static readonly Place Spot = new(new(ShopPlan.RadioX, ShopPlan.WorktopHeight, ShopPlan.FrontCounter.Max.Z - 0.22f), -18);

    public static Radio Build(Node parent)
    {
        var node = parent.Child("Radio", Spot.Position, Spot.Angles).Show(RadioModel.Shape);
        node.Add(BoxCollider.Filling(RadioModel.Body));

        // It fades gently, so that the music reaches every room and the yard.
        node.Add(new SoundSource { Group = SoundGroup.Music, Volume = 0.55f, Near = 4, Far = 30 });
        // Lamp is the same material that the model wears, not a copy. The bounds for using the
        // radio are grown by 0.03 beyond its collider.
        return node.AddInteractive(
            new Radio
            {
                List_RadioTracks = [.. Tunes.Radio],
                Audio_ChangeStation = ShopSounds.ChangeStation,
                FX_SongNotes = node.Child("Notes", new(0, 0.27f, 0.03f)).Add(new ParticleEmitter { Style = ParticleStyles.Notes }),
                Mat_Light_Radio = RadioModel.Lamp,
            },
            RadioModel.Body.Grown(0.03f));
    }
}
