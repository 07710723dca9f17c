using PearlLane.Content.Arcade;
using PearlLane.Game.Arcade.ArcadeMiniGames;

namespace PearlLane.Tests.Content.Arcade;

public sealed class ArcadeDisplayTests : IDisposable
{
    private readonly ArcadeCabinet cabinet;
    private readonly Playtester play;

    public ArcadeDisplayTests()
    {
        ArcadeCabinet? built = null;
        play = Playtester.InScene(root => built = ArcadeCabinet.Build(root.Child("Cabinet"), touch: null));
        play.Frames();
        cabinet = built!;
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void An_empty_place_in_the_high_scores_shows_dashes_and_a_score_keeps_its_zeros()
    {
        var game = cabinet.Game;
        game.SetHiScores([900, 0, 0, 0]);
        game.Score.Value = 0;
        game.level.Value = 1;

        Assert.Equal(["000900", "------", "------", "------"], game.HiScores.Select(Reading));
        Assert.Equal(("000000", "01"), (Reading(game.Score), Reading(game.level)));
    }

    [Fact]
    public void The_start_screen_tells_the_player_to_get_ready()
    {
        var prompt = App.Localization.Translate("Arcade_GET_READY");

        Assert.Contains(prompt, cabinet.Game.StartScreen.FindAll<Label>().Select(label => label.Text));
    }

    /// <summary>
    /// The blocks stand out of the screen towards the player, so from the cabinet's viewpoint an outer block is seen a little further
    /// out than its cell. The border's inner edge, at the depth of whichever of the well and its frame is nearer, must still hide it.
    /// </summary>
    [Theory]
    [InlineData("bottom", 4, 0, 0, -1)]
    [InlineData("left", 0, 9, -1, 0)]
    [InlineData("right", 9, 9, 1, 0)]
    public void No_block_is_seen_across_the_border_of_the_well(string side, int column, int row, int outX, int outY)
    {
        var game = cabinet.Game;
        var field = game.PlayField;
        var outwards = new Vector3(outX, outY, 0);
        var border = Math.Min(game.GridBG.LocalPosition.Z, game.GridBorder.LocalPosition.Z);
        var edge = new Vector3(column, row, border) + outwards * 0.5f;
        var block = new Vector3(column, row, -0.3f) + outwards * 0.48f;

        Assert.True(Outwards(block) < Outwards(edge), $"a block on the {side} is seen past the border");

        float Outwards(Vector3 cell)
        {
            var seen = Quaternion.Inverse(cabinet.Viewpoint.Rotation).Rotate(field.ToWorld(cell) - cabinet.Viewpoint.Position);
            return Vector2.Dot(new Vector2(seen.X, seen.Y) / seen.Z, new Vector2(outX, outY));
        }
    }

    /// <summary>
    /// A piece is drawn in its own flavour while it falls and while it is held, as it will lie in the stack: none is as pale as the
    /// screen's lettering, and no two are so alike that the stack hides where one ends.
    /// </summary>
    [Fact]
    public void Every_piece_has_a_flavour_of_its_own()
    {
        var flavours = cabinet.Game.shapes.Select(template =>
        {
            var piece = template(cabinet.Game.Node).Find<PearlLane.Game.Arcade.ArcadeMiniGames.Shape>()!;
            var front = piece.block(piece.Node).Find<MeshRenderer>()!.Model!.Parts[0].Mesh.Vertices.MinBy(corner => corner.Position.Z);
            return new Vector3(front.Colour.X, front.Colour.Y, front.Colour.Z) / 255;
        }).ToList();

        Assert.All(flavours, flavour => Assert.True(
            MathF.Max(flavour.X, MathF.Max(flavour.Y, flavour.Z)) - MathF.Min(flavour.X, MathF.Min(flavour.Y, flavour.Z)) > 0.15f,
            $"a piece is as pale as {flavour}"));
        foreach (var (one, other) in flavours.SelectMany((one, i) => flavours.Skip(i + 1).Select(other => (one, other))))
            Assert.True(Vector3.Distance(one, other) > 0.12f, $"{one} is too like {other}");
    }

    /// <summary>What a display shows, most significant digit first, with '-' for the dash.</summary>
    private static string Reading(Number number) => string.Concat(number.scoreDigits.Reverse().Select(digit =>
        (int)MathF.Round(digit.MaterialOverride!.MapOffset.X * Number.Tiles) is var tile && tile == Number.Tiles - 1 ? '-' : (char)('0' + tile)));
}
