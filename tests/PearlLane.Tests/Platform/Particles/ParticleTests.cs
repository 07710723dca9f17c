/*
 * Plays, stops and destroys a steam emitter, and checks where its cloud is and that no renderer
 * outlives it.
 */
using PearlLane.Content.Kit;
using PearlLane.Platform.Particles;

namespace PearlLane.Tests.Platform.Particles;

public sealed class ParticleTests
{
    [Fact]
    public void Particles_rise_from_where_they_were_born_and_leave_nothing_behind()
    {
        var steam = new ParticleEmitter { Style = ParticleStyles.Steam };
        using var play = Playtester.InScene(root =>
        {
            root.Child("Camera").Add(new Camera());
            root.Child("Pot", new(5, 1, 0)).Add(steam);
        });

        steam.Play();
        play.Seconds(2);
        steam.Stop();
        // The emitter jumps from x = 5 to the origin, and particles already born must not follow.
        steam.Node.Position = default;
        play.Seconds(0.5f);
        var cloud = Assert.Single(App.Graphics.Renderers).WorldBounds;
        Assert.True(cloud.Min.X > 4.5f && cloud.Min.Y > 1);

        // A whole lifetime after the stop, even the last particle born has died.
        play.Seconds(ParticleStyles.Steam.Life);
        Assert.Empty(App.Graphics.Renderers);

        steam.Play();
        play.Seconds(1);
        steam.Node.Destroy();
        Assert.Empty(App.Scenes.FindAll<MeshRenderer>());
    }
}
