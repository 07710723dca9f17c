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

    /// <summary>What a display shows, most significant digit first, with '-' for the dash.</summary>
    private static string Reading(Number number) => string.Concat(number.scoreDigits.Reverse().Select(digit =>
        (int)MathF.Round(digit.MaterialOverride!.MapOffset.X * Number.Tiles) is var tile && tile == Number.Tiles - 1 ? '-' : (char)('0' + tile)));
}
