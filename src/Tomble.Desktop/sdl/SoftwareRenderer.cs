using System.Globalization;
using static SDL.SDL3;

namespace Tomble.Desktop;

/// <summary>
/// Without a graphics card, Mesa draws on the processor with a thread for every core. A frame then takes every core,
/// and the game's own thread, the sound's and the display server's wait for one: on the busiest board the logic's
/// slowest frames took 60% longer than with three cores left to them.
/// </summary>
internal static class SoftwareRenderer
{
    private const string ThreadsSetting = "LP_NUM_THREADS";

    private const int LeftFree = 3;

    /// <summary>Drawing threads for so many cores; on a small machine at least half of them still draw.</summary>
    public static int ThreadsFor(int cores) => Math.Max(Math.Max(1, cores / 2), cores - LeftFree);

    /// <summary>Before the renderer is loaded. A count the player chose stays.</summary>
    public static void LeaveCoresFree() => SDL_setenv_unsafe(
        ThreadsSetting, ThreadsFor(Environment.ProcessorCount).ToString(CultureInfo.InvariantCulture), 0);
}
