/*
 * Loads room packages on demand and keeps each under its name, so a repeated request returns the
 * same object. A failed load is logged, gives null and is not remembered, so the next request
 * tries again.
 */
namespace Tomble.Game;

/// <summary>The room packages that are in memory.</summary>
public sealed class RoomAssetBundleManager : Singleton<RoomAssetBundleManager>
{
    public const string Folder = "packages";

    private readonly Dictionary<string, DataPackage> loaded = [];

    public DataPackage? GetRoomAssetBundle(string name)
    {
        if (loaded.TryGetValue(name, out var package))
            return package;
        try
        {
            loaded[name] = package = DataPackage.Load($"{Folder}/{name}");
            Log.Info($"Load assetbundle sucessful : {name}");
            return package;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning(failure.Message);
            Log.Error($"Load assetbundle failed : {name}");
            return null;
        }
    }

    public void UnloadRoomAssetBundle(string name, bool unloadAllObjects)
    {
        if (!loaded.Remove(name, out var package))
        {
            Log.Error($"Assetbundle not been loaded before : {name}");
            return;
        }
        // With false, only the entry goes: the package stays as it is for whoever holds it, and
        // the next request loads another.
        if (unloadAllObjects)
            package.Unload();
        Log.Info($"Assetbundle has been unloaded : {name}");
    }
}
