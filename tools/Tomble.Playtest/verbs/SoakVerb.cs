/*
 * Plays the same level each round, returns home and marks the heap size and texture count. The
 * first ten rounds set the baseline, against which the last round is held.
 */
namespace Tomble.Playtest;

/// <summary>Goes from home to a level and back, again and again, to show that memory and textures do not pile up.</summary>
internal sealed class SoakVerb : Verb
{
    private const int Level = 7, WarmUpRounds = 10, FramesPerDrawing = 30;
    private const double AllowedGrowthMb = 4;

    public override string Usage => "soak [--rounds N]";

    public override bool Run(Arguments arguments)
    {
        // No fewer than the warm-up rounds, since the last mark of the warm-up is read below.
        int rounds = Math.Max(WarmUpRounds, arguments.Number("--rounds", 50));
        using var studio = new Studio(1280, 720);
        using var game = new GameDriver(studio.Options()).GoHome(player => GameDriver.Furnish(player, roomId: 2));
        // Draws every 30th frame through the studio's display, whose textures are being counted.
        game.AfterFrame = () =>
        {
            if (game.World.Frame % FramesPerDrawing != 0)
                return;
            game.World.Stage.Draw(studio.Drawing);
            studio.Display.Draw(studio.Drawing);
            studio.Window.Present();
        };

        List<(double Mb, int Textures)> marks = [];
        Console.WriteLine("round  heap_mb  textures");
        for (int round = 1; round <= rounds; round++)
        {
            GameDecorController.PrepareBgTexture();
            game.EnterLevel(Level);
            game.PlayLevel(new GreedyPlayer(round));
            LoadSceneUtility.LoadScene(LoadSceneUtility.HomeDesignSceneName, PopupSystem.Instance.CloseAllPopupsImmediately);
            game.Until(() => !LoadSceneUtility.IsLoading);
            // The forced collection clears garbage first, so the mark shows memory still held, in
            // millions of bytes.
            marks.Add((GC.GetTotalMemory(forceFullCollection: true) / 1e6, studio.Display.TextureCount));
            Console.WriteLine($"{round,5}  {marks[^1].Mb,7:F1}  {marks[^1].Textures,8}");
        }

        var (warm, last) = (marks[WarmUpRounds - 1], marks[^1]);
        Console.WriteLine(
            $"rounds={rounds} heap_growth_mb={last.Mb - warm.Mb:F1} texture_growth={last.Textures - warm.Textures}");
        // Heap is held against round 10, but textures against the warm-up's peak plus one: a peak
        // of 40 lets 41 pass and 42 fail.
        return last.Mb - warm.Mb < AllowedGrowthMb && last.Textures <= marks.Take(WarmUpRounds).Max(mark => mark.Textures) + 1;
    }
}
