using PearlLane.Rendering.Baking;

namespace PearlLane.Tests.Rendering.Baking;

public sealed class LightStoreTests
{
    [Fact]
    public void A_bake_that_cannot_be_stored_leaves_nothing_behind_and_a_stored_one_comes_back()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var store = new LightStore(folder);
            var light = new BakedLight([new Byte4(1, 2, 3, 4), new Byte4(5, 6, 7, 8)]);

            // A folder in the way of the finished file stops the bake at its last step, after its bytes were written.
            Directory.CreateDirectory(Path.Combine(folder, "blocked.light"));
            store.Save("blocked", light);
            Assert.Equal([Path.Combine(folder, "blocked.light")], Directory.EnumerateFileSystemEntries(folder));

            store.Save("open", light);
            Assert.Equal(light.Samples, store.Load("open", 2)?.Samples);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
