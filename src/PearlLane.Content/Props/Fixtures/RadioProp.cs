using PearlLane.Content.Shop;
using PearlLane.Game.Core;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Platform.Particles;

namespace PearlLane.Content.Props.Fixtures;

public static class RadioProp
{
    private static readonly Place Spot = new(new(ShopPlan.RadioX, ShopPlan.WorktopHeight, ShopPlan.FrontCounter.Max.Z - 0.22f), -18);

    private static readonly ParticleStyle Notes = new()
    {
        Material = new Material { BaseMap = Sketch.Texture(96, 96, DrawNotes), Blending = Blending.Transparent, IsUnlit = true },
        Colours = [Palette.Berry, Palette.Taro.Darker(0.15f), Palette.Jade.Darker(0.1f), Palette.Peach, Palette.Butter],
        Rate = 2,
        Life = 3,
        StartSize = 0.05f,
        EndSize = 0.11f,
        Area = new Vector3(0.1f, 0, 0.03f),
        Velocity = new Vector3(0, 0.19f, 0),
        Scatter = 0.05f,
        Spin = 14,
        Sway = 0.035f,
    };

    public static Radio Build(Node parent)
    {
        var node = parent.Child("Radio", Spot.Position, Spot.Angles).Show(RadioModel.Shape);
        node.Add(BoxCollider.Filling(RadioModel.Body));

        // It fades gently, so that the music reaches every room and the yard.
        node.Add(new SoundSource { Group = SoundGroup.Music, Volume = 0.7f, Near = 4, Far = 30 });
        return node.AddInteractive(
            new Radio
            {
                List_RadioTracks = [.. Tunes.Radio],
                FirstSongToPlayIndex = Math.Max(GlobalVariablesManager.CurrentDayNumber - 1, 0) % (Tunes.Radio.Count - 1),
                Audio_ChangeStation = ShopSounds.ChangeStation,
                FX_SongNotes = node.Child("Notes", new Vector3(-0.03f, 0.27f, 0.03f)).Add(new ParticleEmitter { Style = Notes }),
                Mat_Light_Radio = RadioModel.Lamp,
            },
            RadioModel.Body.Grown(0.03f));
    }

    private static void DrawNotes(Sketch sketch) => sketch
        .Fill(Colour.White, "M33 20 L86 8 V26 L33 38 Z")
        .Stroke(Colour.White, 8, "M37 23 V76 M82 12 V66")
        .Oval(Colour.White, 25, 78, 16, 13)
        .Oval(Colour.White, 70, 68, 16, 13);
}
