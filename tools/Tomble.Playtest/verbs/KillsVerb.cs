using System.Diagnostics;

namespace Tomble.Playtest;

/// <summary>
/// Kills a game that does nothing but save, at random moments, and checks that its last finished save is there. As root,
/// every third game saves on a small disk that is full, where no save can finish and the one before must stay.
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
        bool isFull = seed % 3 == 0 && Environment.IsPrivilegedProcess && OperatingSystem.IsLinux();
        int? before = isFull ? FillSmallDisk(folder.FullName) : null;
        try
        {
            string[] command = [typeof(KillsVerb).Assembly.Location, "kills", "--victim", folder.FullName];
            using var victim = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
            string reported = (victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game did not start."))
                + "\n";
            Thread.Sleep(new Rng(seed).Range(0, 80));
            victim.Kill();
            int saved = before ?? int.Parse((reported + victim.StandardOutput.ReadToEnd()).Split('\n')[^2]);

            using var game = StartIn(folder.FullName);
            int back = PlayerData.current.cointCount;
            if (back - saved is not (0 or 1) || (before != null && back != before))
                throw new InvalidOperationException(
                    $"{saved} coins were saved, but {back} came back from {folder}.");
        }
        finally
        {
            if (isFull)
                Run("umount", "--lazy", folder.FullName);
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Mounts a small disk on the folder with a save of its own, fills it up, and gives the coins saved.</summary>
    private static int FillSmallDisk(string folder)
    {
        const int Coins = 4321;
        Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", folder);
        File.WriteAllText(Path.Combine(folder, SaveFile.Name), $"{{\"cointCount\":{Coins}}}");
        try
        {
            using var filler = File.Create(Path.Combine(folder, "filler"));
            while (true)
                filler.Write(new byte[4096]);
        }
        catch (IOException)
        {
            // The disk is full.
        }
        return Coins;
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
    }
}
