namespace Quorvel.Playtest;

/// <summary>The water-flow mode: its first level, a defeat, and a level with every kind of piece from a hint to the win.</summary>
sealed class WaterChapter : ITourChapter
{
    const int EveryKindLevel = 132;

    /// <summary>Three starts that pour into bowls from the left, the right and the top, once the one straight askew is turned.</summary>
    const string Splashes = "1,4,4,6,8.0,0.0,0.0,0.0,0.0,0.0,1.0,0.0,0.0,0.0,0.0,0.0,7.180,0.0,0.0,8.0,1.0,7.270,7.90,1.90,8.0,0.0,0.0,0.0,"
        + "3,18.90/19.90/20.0,17.270/16.90/15.0,12.180/6.0/0.0";

    public void Play(Tour tour)
    {
        using (var game = Playing.At(GameMode.Plumber, 1, setup: tour.Setup))
        {
            tour.Shot("water-1");
        }

        using (var game = Playing.At(GameMode.Plumber, 20, coins: 80, setup: tour.Setup))
        {
            var board = WaterPlayer.Board;
            var spare = board.levelData!.Cells.Except(board.levelData.hintPaths.SelectMany(path => path).Select(node => node.point))
                .Select(board.GetPipe).First(pipe => pipe?.type.Turns() == true)!;
            while (board.curLevelStepCount > 0) WaterPlayer.Turn(game, spare);
            game.WaitForDialog<PipeModeEndDialog>();
            game.Wait(0.9f);
            tour.Shot("water-lost");
        }

        using (var game = Playing.At(GameMode.Plumber, EveryKindLevel, coins: 150, setup: tour.Setup))
        {
            game.Tap("PipeModeHud/Hint");
            game.Wait(0.5f);
            tour.Shot("water-hint");
            LayAndWatchAWell(game, tour);
            game.WaitUntil(() => WaterPlayer.Board.LevelPassState);
            game.Wait(0.3f);
            tour.Shot("water-flowing");
            game.WaitForDialog<PipeModeEndDialog>();
            game.Wait(1);
            tour.Shot("water-won");
            game.Wait(1.3f);
            tour.Shot("water-celebration");
            game.Tap("Success/NextBtn");
            game.Wait(0.75f);
            tour.Shot("water-coins");
        }

        var setup = tour.Setup;
        using (var game = Playing.At(GameMode.Plumber, 1, setup: setup with { Adapt = host => WithSplashes(setup.Adapt(host)) }))
        {
            WaterPlayer.Turn(game, WaterPlayer.Board.GetPipe(new(2, 4))!);
            game.WaitUntil(
                () => WaterPlayer.Board.levelData!.Cells.Select(WaterPlayer.Board.GetPipe).OfType<PipeModeEnd>().All(end => end.isActive),
                what: "every bowl to fill");
            game.Wait(0.2f);
            tour.Shot("water-splashes");
        }
    }

    static Host WithSplashes(Host host) =>
        host with { ReadAsset = path => path == ShareKey.PipeModeLevelsPath ? Splashes : host.ReadAsset(path) };

    // The pieces go in one by one, and the picture is taken as soon as the water swirls into a well.
    static void LayAndWatchAWell(Playing game, Tour tour)
    {
        var swirling = false;
        foreach (var piece in WaterPlayer.Board.levelData!.hintPaths.SelectMany(path => path))
        {
            WaterPlayer.Lay(game, [piece]);
            for (var frame = 0; frame < 40 && !swirling; frame++)
            {
                swirling = Scenes.FindAll<SpriteRenderFilled>().Any(well => well.fillAmount is > 0.4f and < 0.75f);
                if (swirling) tour.Shot("water-swirl");
                else game.Frames();
            }
        }
    }
}
