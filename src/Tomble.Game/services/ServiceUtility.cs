namespace Tomble.Game;

/// <summary>What can be told about the services without asking them.</summary>
public static class ServiceUtility
{
    /// <summary>Every service runs on this computer, so they are always within reach.</summary>
    public static bool InternetAvailable => true;
}
