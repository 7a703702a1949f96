using System.Diagnostics;

namespace Tomble.Playtest;

/// <summary>
/// Kills a game that does nothing but save, at random moments, and checks that its last finished save is there.
/// </summary>
internal sealed class KillsVerb : Verb
{
    public override string Usage => "kills [--seeds N] [--victim DIR]";

    public override bool Run(Arguments arguments)
    {
        if (arguments.Text("--victim") is { } folder)
            SaveUntilKilled(folder);
        int seeds = arguments.Number("--seeds", 200), faults = Trials.CountFaults(1, seeds, KillOnce);
        Console.WriteLine($"kills={seeds} faults={faults}");
        return faults == 0;
    }

    private static GameDriver StartIn(string folder) => new(new WorldOptions { Files = new DiskFileStore(folder) });

    private static void SaveUntilKilled(string folder)
    {
        using var game = StartIn(folder);
        while (true)
        {
            Wallet.ChangeCoins(1);
            Console.WriteLine(PlayerData.current.cointCount);
        }
    }

    private static void KillOnce(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("tomble-");
        string[] command = [typeof(KillsVerb).Assembly.Location, "kills", "--victim", folder.FullName];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        string reported = victim.StandardOutput.ReadLine() + "\n";
        Thread.Sleep(new Rng(seed).Range(0, 80));
        victim.Kill();
        int saved = int.Parse((reported + victim.StandardOutput.ReadToEnd()).Split('\n')[^2]);

        using var game = StartIn(folder.FullName);
        if (PlayerData.current.cointCount - saved is not (0 or 1))
            throw new InvalidOperationException(
                $"{saved} coins were saved, but {PlayerData.current.cointCount} came back from {folder}.");
        folder.Delete(recursive: true);
    }
}
