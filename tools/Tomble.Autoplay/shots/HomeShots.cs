/*
 * Joins four lists of home screen shots: rooms, panels, story and celebration. Nearly all go
 * through AtHome, which furnishes a room on the way home, runs an optional action and then waits,
 * so the wait counts from the end of the action. FinishRoom and TutorialStep are the longer
 * actions that several shots share. The rooms come from the bundled content folder, so a room
 * added there gets its shots without a change here.
 */
using Tomble.Content;

namespace Tomble.Autoplay;

/// <summary>Every room shabby and in each family of variants, and the home screen's panels, story and tutorials.</summary>
public sealed class HomeShots : IShotSet
{
    /// <summary>
    /// The position of a name is the variant number given to Furnish: 0 for classic, 1 for modern,
    /// 2 for pastel. The names only label the shots, so reordering them would mislabel the
    /// pictures.
    /// </summary>
    private static readonly string[] Families = ["classic", "modern", "pastel"];

    public IEnumerable<Shot> Shots => [.. Rooms, .. Panels, .. Story, .. Celebration];

    /// <summary>
    /// Each room gives five shots, numbered so that their names sort from 0 for shabby through 1 to
    /// 3 for the families to 4 for edit. A fourth family would share the number 4 with edit.
    /// Passing int.MaxValue as the item count avoids having to know how many items a room has.
    /// </summary>
    private static IEnumerable<Shot> Rooms => RoomSource.All(ContentFolder.Bundled.Root).SelectMany(room => (Shot[])
    [
        AtHome($"room-{room.Layout.Id}-0-shabby", room.Layout.Id, 0),
        .. Families.Select((family, i) =>
            AtHome($"room-{room.Layout.Id}-{i + 1}-{family}", room.Layout.Id, int.MaxValue, variant: i)),
        AtHome($"room-{room.Layout.Id}-4-edit", room.Layout.Id, 10, game => game.Press("MainPanel/Edit")),
    ]);

    private static IEnumerable<Shot> Panels =>
    [
        AtHome("home-main", 1, 6),
        AtHome("home-item-info", 1, 3, game => game.Press(game.Item("sofa").GetIcon())),
        AtHome("home-chooser", 1, 3, game => game.PayFor(game.Item("sofa"))),
        AtHome("home-chooser-ad", 1, 1, game =>
        {
            game.PayFor(game.Item("walls"));
            game.TryVariant(2);
        }),
        AtHome("home-apply", 1, 1, game =>
        {
            // The variant is applied right after the purchase, and the wait of 0.15 instead of the
            // usual 0.8 takes the picture soon after that.
            game.PayFor(game.Item("walls"));
            game.ApplyVariant();
        }, wait: 0.15f),
        AtHome("home-missing-room", 2, 3, game => game.Messages.Clear()) with
        {
            Setup = options => options with { Content = options.Content.With("packages/kitchen.room", null) },
        },
        AtHome("home-level-background", 2, 16, game =>
        {
            // The level has to be in the player data before the start from home, which comes next.
            game.Prepare(player => player.match3Data.level = 16);
            game.StartLevelFromHome();
        }, variant: 2),
        AtHome("home-rooms", 2, 7, game => game.Press("MainPanel/Rooms"), wait: 2),
    ];

    private static IEnumerable<Shot> Story =>
    [
        new("home-story", game => game.GoHome().Wait(3)),
        AtHome("home-reminder", 1, 9, game =>
        {
            PlayerData.current.localLastPlayedTime = DateTimeUtility.GetNow().ToString();
            PlayerData.current.match3Data.levelPlayedSinceReminder = 20;
            game.Press("MainPanel/Play");
        }),
        .. Enumerable.Range(0, 6).Select(step =>
            new Shot($"home-tutorial-{step + 1}", game => TutorialStep(game.GoHome(), step))),
        .. Enumerable.Range(0, 2).Select(step => AtHome($"home-tutorial-{step + 7}", 1, 15, game =>
        {
            // The room must be finished before the steps are counted, so these two shots carry on
            // the numbering as 7 and 8 after the six that begin from a plain start.
            FinishRoom(game);
            TutorialStep(game, step);
        })),
        .. Enumerable.Range(0, 2).Select(step => AtHome($"home-head-start-{step + 1}", 1, 12, game =>
        {
            game.Prepare(player => player.match3Data.level = 15);
            game.ChangeRoom(1);
            game.PressHomePlay();
            if (step == 1)
                game.Press("TutorialView/Trigger");
        }, wait: 1.8f)),
    ];

    /// <summary>
    /// The five shots repeat the same finish and differ only in the wait, from 0.8 seconds for the
    /// first to 15.6 for the last.
    /// </summary>
    private static IEnumerable<Shot> Celebration => new[] { 0.8f, 2.2f, 6.6f, 11, 15.6f }.Select(
        (time, i) => AtHome($"home-celebration-{i + 1}", 1, 15, FinishRoom, wait: time));

    private static Shot AtHome(
        string name, int room, int items, Action<GameDriver>? act = null, int variant = 0, float wait = 0.8f) =>
        new(name, game =>
        {
            game.GoHome(player => GameDriver.Furnish(player, room, items, variant));
            act?.Invoke(game);
            game.Wait(wait);
        });

    /// <summary>
    /// Needs an item still to be bought, since NextItem is taken as not null. Callers therefore
    /// furnish room 1 with 15 items and leave the purchase to this method.
    /// </summary>
    private static void FinishRoom(GameDriver game)
    {
        game.PayFor(game.NextItem!);
        game.ApplyVariant();
        game.FinishDialogues();
    }

    /// <summary>
    /// Follows stepsBefore steps and stops at the one after them: 0 skips the loop and shows the
    /// first step, 2 shows the third. Dialogues are finished before each step and once more before
    /// the last wait. The pattern is false for a null task too, so the wait goes on until a task
    /// exists and is active.
    /// </summary>
    private static void TutorialStep(GameDriver game, int stepsBefore)
    {
        for (int i = 0; i < stepsBefore; i++)
        {
            game.FinishDialogues();
            game.FollowHomeTutorialStep();
        }
        game.FinishDialogues();
        game.Until(() => TutorialManager.Instance.currentTask is { active: true });
        game.Wait(0.6f);
    }
}
