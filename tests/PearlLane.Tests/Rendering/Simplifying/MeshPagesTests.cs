/*
 * Checks that the parts of a figure's mesh which are skipped when drawing would not have been
 * visible anyway. One scene holds a rig for every customer look, each made to hold a tray and
 * given a second to take its pose. For each rig the test splits the meshes into pages, sorts their
 * triangles by whether the page is shown, and works out on its own where the skipped ones would
 * lie in that pose.
 */
using PearlLane.Content.People;
using PearlLane.Content.People.Motion;
using PearlLane.Game.Customers;
using PearlLane.Rendering.Simplifying;

namespace PearlLane.Tests.Rendering.Simplifying;

public sealed class MeshPagesTests
{
    /// <summary>
    /// Of a customer with a cup in the right hand and none in the left, the fingers spread on the right and those closed on the left
    /// are left out of what is drawn, and so are the features that the face is not wearing; nothing that shows is left out.
    /// </summary>
    [Fact]
    public void A_figure_draws_only_the_pages_it_shows()
    {
        List<Rig> rigs = [];
        using var play = Playtester.InScene(root =>
        {
            foreach (var (index, look) in Cast.Customers.Index())
            {
                var rig = new Rig(root.Child(look.Name, new(2 * index, 0, 0)), look);
                Acting.AsCustomer(rig, () => false, () => { });
                rigs.Add(rig);
            }
        });
        foreach (var rig in rigs) rig.Animator.Set(CustomerAnimation.IsHoldingFoodTray, true);
        play.Seconds(1);

        Assert.All(rigs, rig =>
        {
            var skin = rig.Body.FindAll<MeshRenderer>().Single();
            // The bind pose has to come first: it takes a corner from the mesh into its bone's
            // space, and the bone's matrix then takes it into the world.
            var matrices = skin.Bones.Select((bone, i) => skin.BindPoses[i] * bone.WorldMatrix).ToArray();
            // A corner follows two bones, X and Y, and Z is the weight of the second out of 255:
            // at 0 it follows only X, at 255 only Y.
            Vector3 Posed(Vertex corner) => Vector3.Lerp(Vector3.Transform(corner.Position, matrices[corner.Bones.X]),
                Vector3.Transform(corner.Position, matrices[corner.Bones.Y]), corner.Bones.Z / 255f);

            List<Vertex[]> drawn = [], left = [];
            foreach (var mesh in skin.Model.Parts.ToArray().Select(part => part.Mesh))
            {
                var pages = new MeshPages(mesh.Vertices, mesh.Indices, skin.Pages);
                foreach (var (piece, run) in pages.Pieces.Index())
                {
                    // A run counts indices, not triangles, so it is cut into threes to get whole
                    // triangles.
                    var triangles = pages.Indices.Skip(run.First).Take(run.Count).Chunk(3)
                        .Select(corners => Array.ConvertAll(corners, index => mesh.Vertices[index]));
                    (pages.IsShown(piece, skin.Bones) ? drawn : left).AddRange(triangles);
                }
            }

            var name = rig.Look.Name;
            Assert.All(left, corners =>
            {
                var posed = Array.ConvertAll(corners, Posed);
                // Measures the two sides that meet at the first corner; the third can be no longer
                // than both together, so a small result means that the triangle has shrunk to
                // almost a point.
                var size = Math.Max(Vector3.Distance(posed[0], posed[1]), Vector3.Distance(posed[0], posed[2]));
                Assert.True(size < 0.001f, $"{name} leaves out a triangle {size:0.000} m across, on bone {(Bone)corners[0].Bones.X}");
            });
            foreach (var hidden in new[] { Bone.RightFingers, Bone.LeftClasp })
            {
                // Guards the next check, which would also pass for a figure that had no triangles
                // on that bone at all.
                Assert.True(left.Any(corners => IsOn(corners, hidden)), $"{name} has nothing of {hidden} left out");
                Assert.DoesNotContain(drawn, corners => IsOn(corners, hidden));
            }
        });

        // Looks only at a corner's first bone and ignores the second.
        static bool IsOn(Vertex[] corners, Bone bone) => corners.Any(corner => (Bone)corner.Bones.X == bone);
    }
}
