/*
 * Plays the arcade cabinet in one continuous session, from stepping up to it to a lost game, and
 * takes a picture at each stage.
 */
using PearlLane.Content.Shop;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Touring;

public static class ArcadeChapter
{
    public static void Play(Tour tour)
    {
        using var play = tour.Start();
        play.UntilOpen();
        tour.Picture("arcade-cabinet", ShopPlan.Arcade + new Vector3(2.3f, 1.55f, -1.3f), ShopPlan.Arcade + Vector3.UnitY * 1.05f);
        play.StepUpToArcade();
        play.Seconds(0.9f);
        tour.Picture("arcade-start");

        var game = ArcadeScripts.BlockGame;
        for (var i = 0; i < 24; i++) play.PlacePiece(game);
        play.Seconds(1.5f);
        play.Tap(play.Hands.SetArcadeHold);
        play.Steer(-Vector2.UnitY, 0.5f);
        tour.Picture("arcade-game");

        play.LoseArcadeGame(game);
        // These waits give the game-over screen and then the high scores time to appear, with no
        // input in between.
        play.Seconds(2.5f);
        tour.Picture("arcade-game-over");
        play.Seconds(2);
        tour.Picture("arcade-high-scores");
    }
}
