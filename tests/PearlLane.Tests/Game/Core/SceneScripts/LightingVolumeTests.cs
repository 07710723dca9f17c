/*
 * Checks which lighting volume the meshes of a thing, a customer and a carried cup draw their
 * light from. Each test moves its subject, lets frames pass so that the change of volume takes
 * effect, and compares the name of the node that holds the light with the expected one.
 */
using PearlLane.Content.Scenes.Testing.Garden;
using PearlLane.Game;
using PearlLane.Game.Customers.Orders;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Game.DevTools;
using static PearlLane.Playtest.Scripts.DrinkScripts;

namespace PearlLane.Tests.Game.Core.SceneScripts;

public sealed class LightingVolumeTests
{
    [Fact]
    public void A_thing_takes_the_light_of_the_volume_it_entered_last_until_it_has_left_them_all()
    {
        using var play = new Playtester(setup => setup with { FirstScene = "TestLevel" });
        play.Seconds(0.2f);
        var tray = Only<FoodTray>().Node;
        // The steps move one and the same tray, so their order matters: each starts in the light
        // left by the step before, and the last, outside the volumes, must end with none.
        Assert.All(
            [(GardenPlan.Pavilion, "Pavilion light"), (GardenPlan.Table, "Garden light"), (new Vector3(0, 0, -5), (string?)null)],
            step =>
            {
                tray.Position = step.Item1;
                play.Frames();
                Assert.All(tray.FindAll<MeshRenderer>(), renderer => Assert.Equal(step.Item2, renderer.Lighting?.Node.Name));
            });
    }

    [Fact]
    public void A_customer_comes_out_of_the_streets_light_into_the_shops()
    {
        using var play = Developer.Open();
        play.Seconds(1);
        var customer = CustomerScripts.Crowd.List_CurrentCustomersSpawned[0];
        // A mesh with bones is the skinned body, not something rigid worn on it. The same renderer
        // is kept for both checks, so it is seen to change its light.
        var body = customer.CurrentMesh.FindAll<MeshRenderer>().First(renderer => renderer.Bones.Length > 0);
        Assert.Equal("Street light", body.Lighting?.Node.Name);
        play.WaitForOrder();
        Assert.Equal("Indoor light", body.Lighting?.Node.Name);
    }

    [Fact]
    public void A_cup_in_the_hand_takes_the_light_of_wherever_it_is_carried()
    {
        using var play = Developer.Open();
        play.UntilOpen();
        var cup = play.TakeFrom(StoreOf(ItemType.Cup)).Node;
        Assert.Equal("Indoor light", LightOn(cup));
        play.WalkTo(new Vector3(0.35f, 0, 15.35f));
        Assert.Equal("Yard light", LightOn(cup));
    }

    /// <summary>The one light that every shown mesh of a thing takes.</summary>
    private static string? LightOn(Node thing) =>
        Assert.Single(thing.FindAll<MeshRenderer>().Where(renderer => renderer.Node.IsShown)
            .Select(renderer => renderer.Lighting?.Node.Name).Distinct());
}
