using System.Diagnostics.Tracing;

namespace Tomble.Game.Tests;

/// <summary>Code emitted at run time is more than some systems can free again, so the game makes none.</summary>
public sealed class EmittedCodeTests
{
    [Fact]
    public void An_evening_at_home_saved_and_read_back_emits_no_code()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var listener = new EmittedMethods(ThisThread());
        var files = new MemoryFileStore();
        using (var game = new GameDriver(new WorldOptions { Files = files }).GoHome())
        {
            game.SettleAtHome();
            Model.SaveNow();
            using var later = game.Restart();
            Model.SaveNow();
        }

        Assert.Empty(listener.Names);
    }

    // The test runner emits code of its own on other threads.
    private static long ThisThread() => long.Parse(Path.GetFileName(new FileInfo("/proc/thread-self").LinkTarget!));

    /// <summary>The runtime's own stubs are left out: they are made for every program.</summary>
    private sealed class EmittedMethods(long thread) : EventListener
    {
        private const int DynamicMethod = 1;
        private readonly List<string> names = [];

        public IReadOnlyList<string> Names
        {
            get
            {
                lock (names)
                    return [.. names];
            }
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x10);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written.EventName?.StartsWith("MethodLoadVerbose") != true || written.OSThreadId != thread)
                return;
            object? Payload(string name) => written.Payload![written.PayloadNames!.IndexOf(name)];
            string method = $"{Payload("MethodName")}";
            if ((Convert.ToInt64(Payload("MethodFlags")) & DynamicMethod) != 0 && !method.StartsWith("IL_STUB"))
            {
                lock (names)
                    names.Add(method);
            }
        }
    }
}
