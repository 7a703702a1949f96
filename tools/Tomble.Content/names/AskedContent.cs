using Tomble.Game.Decor;
using Tomble.Game.Match3;
using Tomble.Game.Popup;

namespace Tomble.Content;

/// <summary>
/// The names that the game asks for as it runs, apart from those that its code writes out: the files that its templates
/// load and the keys that their labels show or their code fetches (the start screen, every pool, the board's assistant,
/// every popup and ad card, in every skin), and the names that its tables put together.
/// </summary>
/// <param name="Faults">Templates that could not be built for another reason than a missing file.</param>
/// <param name="Stopped">Templates that stopped at a missing file, and so asked for nothing after it.</param>
/// <param name="Clips">The sound clips that content holds.</param>
internal sealed record AskedContent(
    string[] Pictures, string[] Effects, string[] Sounds, string[] Clips, string[] Texts, string[] Faults, string[] Stopped)
{
    public static AskedContent Gather(string folder)
    {
        var content = new ContentFolder(folder);
        List<string> faults = [], stopped = [], labels = [];
        string[] sounds, held, texts, tables;
        using (var home = new HeadlessGame(content))
        {
            labels.AddRange(KeysOf(home.World.Scenes.FindAll<LocalizationText>(includeInactive: true)));
            home.GoHome();
            foreach (var (type, template) in PopupList.OfTheGame())
            {
                Try($"popup {type}", () =>
                {
                    var popup = template();
                    labels.AddRange(KeysOf(popup.Tree().Select(node => node.Find<LocalizationText>())));
                    popup.Destroy();
                });
            }
            foreach (var tip in PlayingTip.All)
                Try($"ad card {tip.Key}", () => AdTemplates.ShowCard(tip, null, () => { }));
            labels.AddRange(KeysOf(home.World.Scenes.FindAll<LocalizationText>(includeInactive: true)));
            tables = [.. CollectIconTable.Instance.Pictures, .. Kit.ButtonPictures, GameApp.IconPicture];
            sounds =
            [
                .. SoundSFX.dicString.Values, .. AudioClipTable.Instance.data.Select(entry => entry.name), SoundSFX.LevelMusic,
            ];
            held = [.. SoundBank.Current.Clips.Keys];
            texts =
            [
                .. JewelPack.All.Select(pack => pack.NameKey), .. PlayingTip.All.Select(tip => tip.Key),
                .. PackOffer.All.SelectMany(offer => (string[])[offer.TitleKey, offer.TextKey]),
                .. PopupGemStore.Bundles.Select((_, index) => GemStoreTemplate.NameKey(index)),
                .. LevelScripts.TextKeys, .. HomeScene.RandomLines, .. GameNotificationManager.DailyTextKeys,
                .. BoosterInfoTable.TextKeys, .. LiteTutorialTemplate.TextKeys, .. DialogueController.reminderKeys,
                .. RoomSource.All(content.Root).Select(room => room.Layout).SelectMany(room => (string[])
                [
                    DecorNames.RoomKey(room.Name), .. room.StartDialogs, .. room.CompleteDialogs,
                    .. room.Items.SelectMany(item => item.Dialogues.Append(DecorNames.ItemKey(item.DisplayName))),
                ]),
            ];
            labels.AddRange(AskedOf(home));
        }

        foreach (var skin in JewelPack.All)
        {
            using var game = new HeadlessGame(content).Prepare(player => player.match3Data.jewelPackId = skin.id);
            game.World.Scenes.Load(LoadSceneUtility.Match3SceneName);
            game.World.Scenes.Find<GameScene>()!.Enabled = false;
            foreach (string item in ContentAssistant.main.Names.ToArray())
                Try($"{skin.id}: template {item}", () => ContentAssistant.main.GetItem(item));

            // An obstacle adds the effect of its breaking to a pool as it is made.
            game.Step();
            foreach (var pool in ((string[])[Pools.BlocksName, Pools.GameEffectName, Pools.GamePlayingName]).Select(Pool.Named))
            {
                foreach (string kind in pool.Kinds.ToArray())
                    Try($"{skin.id}: {pool.Name} {kind}", () => pool.Spawn(kind));
            }
            labels.AddRange(KeysOf(game.World.Scenes.FindAll<LocalizationText>(includeInactive: true)));
            labels.AddRange(AskedOf(game));
        }
        return new(
            [.. Loaded(content, "art", ".svg"), .. tables], [.. Loaded(content, "effects", ".json")], sounds, held,
            [.. texts, .. labels.Distinct()],
            [.. faults], [.. stopped.Select(what => what.Split(": ")[^1]).Distinct()]);

        void Try(string what, Action build)
        {
            try
            {
                build();
            }
            catch (FileNotFoundException)
            {
                // The file's name is among those loaded, and is reported as missing.
                stopped.Add(what);
            }
            catch (Exception fault)
            {
                faults.Add($"{what} cannot be built: {fault.Message}");
            }
        }
    }

    /// <summary>The keys that the world's code has asked for texts while it was built and played.</summary>
    private static string[] AskedOf(Driver game)
    {
        game.World.MakeCurrent();
        return [.. CustomLocalization.Asked];
    }

    private static IEnumerable<string> KeysOf(IEnumerable<LocalizationText?> labels) =>
        labels.Select(label => label?.key).OfType<string>().Where(key => key != "");

    private static IEnumerable<string> Loaded(ContentFolder content, string folder, string extension) => content.Loaded
        .Where(name => name.StartsWith(folder + '/') && name.EndsWith(extension))
        .Select(name => name[(folder.Length + 1)..^extension.Length]);
}
