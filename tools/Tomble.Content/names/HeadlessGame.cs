namespace Tomble.Content;

/// <summary>
/// The game without a window or a desktop, on the content being checked, stopped on the start screen of a first start.
/// </summary>
internal sealed class HeadlessGame : Driver
{
    public HeadlessGame(ContentFolder content) : base(new WorldOptions { Content = content })
    {
        GameApp.Start(World, new Desktop());
        Step();
    }

    /// <summary>Answers the consent form of a first start, presses Play and waits for the home scene.</summary>
    public HeadlessGame GoHome()
    {
        Press("AdConsent/Agree");
        Until(() => Prefs.HasKey(TipAdService.ConsentKey));
        Press("Start/Play");
        Until(() => World.Scenes.Active.Name == LoadSceneUtility.HomeDesignSceneName && !LoadSceneUtility.IsLoading);
        return this;
    }

    /// <summary>Changes the player's record before the game reads it.</summary>
    public HeadlessGame Prepare(Action<PlayerData> change)
    {
        World.MakeCurrent();
        change(PlayerData.current);
        MapData.main = new MapData(PlayerData.current.match3Data.level);
        return this;
    }

    /// <summary>Opens nothing, shows nothing and keeps its folders in memory.</summary>
    private sealed class Desktop : IPlatform
    {
        private readonly Dictionary<string, MemoryFileStore> folders = [];

        public bool Open(Uri address) => false;

        public bool ShowFile(string path, string title) => false;

        public void Notify(string title, string text)
        {
        }

        public void RelaunchAfterQuit()
        {
        }

        public IFileStore OpenFolder(string path) => folders.GetValueOrDefault(path) ?? (folders[path] = new MemoryFileStore());
    }
}
