/*
 * Plays every bundled level with a greedy and a random player over a range of seeds, turns the
 * runs into win rates per level and hands them to CurvePage. The trials fill two shared bags,
 * which are read only once CountFaults has returned. The verb passes when no trial failed, every
 * level is in its band and luck wins little enough on the later levels.
 */
using System.Collections.Concurrent;

namespace Tomble.Playtest;

/// <summary>Measures the whole campaign with both players, holds it against the intended curve and writes its page.</summary>
internal sealed class CurveVerb : Verb
{
    /// <summary>From here on, luck alone should win at most half as often as choosing well.</summary>
    private const int FirstLevelOfSkill = 21;

    public override string Usage => "curve DIR [--seeds N]";

    public override bool Run(Arguments arguments)
    {
        var (folder, content) = (arguments.First, ContentFolder.Bundled);
        int seeds = Math.Max(1, arguments.Number("--seeds", 50));
        var files = content.List("levels");
        ConcurrentBag<LevelRun> greedy = [], random = [];
        int faults = Trials.CountFaults(1, seeds * files.Count, trial =>
        {
            // Levels turn fastest: with 40 files, trial 42 is level 2 with seed 2.
            int level = (trial - 1) % files.Count + 1, seed = (trial - 1) / files.Count + 1;
            Play(greedy, new GreedyPlayer(seed));
            Play(random, new RandomPlayer(seed));

            void Play(ConcurrentBag<LevelRun> runs, IPlayer player)
            {
                var run = LevelRun.Play(level, seed, player, content);
                // Added before the check, so a faulty run still counts in the rates; a fault in
                // the greedy run skips the random one.
                runs.Add(run);
                if (run.Fault != null)
                    throw new PlayFaultException($"level {level}, seed {seed}, {player.GetType().Name}: {run.Fault}");
            }
        });

        var levels = files.Select((file, index) =>
            new LevelMeasure(index + 1, content.ReadText(file)!, Rate(greedy, index + 1), Rate(random, index + 1))).ToList();
        CurvePage.Write(folder, levels, seeds);
        var astray = levels.FindAll(level => !level.IsInBand);
        astray.ForEach(level =>
            Console.WriteLine($"Level {level.Level} is won {level.Greedy}% of the time, outside {level.Band}."));
        var skilled = levels.FindAll(level => level.Level >= FirstLevelOfSkill);
        double luck = skilled.Average(level => level.Random) / skilled.Average(level => level.Greedy);
        Console.WriteLine($"runs={greedy.Count + random.Count} astray={astray.Count} random_share={luck:F2} faults={faults}");
        return faults == 0 && astray.Count == 0 && luck <= 0.5;

        // Divides by the seeds asked for, so a missing run counts as not won; 33 wins of 50 give
        // 66.
        int Rate(ConcurrentBag<LevelRun> runs, int level) => 100 * runs.Count(run => run.Level == level && run.Won) / seeds;
    }
}
