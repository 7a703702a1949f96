/*
 * Builds the quest popup and picks the icons of quests. Create makes the track with its chests and
 * one row per quest, then connects the chests to the methods of PopupQuest that open them.
 * PopupQuest.LastChest is both the number of rows and the full length of the track, so changing it
 * moves the chests as well. IconOf stands apart and maps a quest's config to a picture.
 */
using BombType = Tomble.Game.QuestTriggerSpecialBombConfig.BombType;

namespace Tomble.Game;

/// <summary>The quest popup: the chests on their track, over two columns of five quests.</summary>
public static class QuestTemplate
{
    private const float RowWidth = 402, RowHeight = 60, TrackWidth = 540, TrackY = 132;
    private const int RowsInColumn = 5;

    public static Node Create()
    {
        var frame = Kit.Popup(nameof(PopupQuest), "quests_title", 870, 470);
        var clock = LobbyKit.Clock(frame.Panel, -304, TrackY + 8);
        Kit.Countdown(clock, QuestUtility.SecondsToRenewal, DateTimeUtility.ToHourMinuteSecond);
        var track = Kit.Bar(frame.Panel, TrackWidth, 26, 80, TrackY + 4);
        // The rows are children of this node in index order, and the popup receives the node, not
        // a list of rows.
        var rows = frame.Panel.Child("Quests").At(0, 66);
        for (int index = 0; index < PopupQuest.LastChest; index++)
        {
            AddRow(rows, index);
        }
        var popup = frame.Root.Add(new PopupQuest
        {
            progressImage = track,
            questViewParent = rows,
            gift3QuestButton = Chest(track.Node, 1, PopupQuest.FirstChest),
            gift7QuestButton = Chest(track.Node, 2, PopupQuest.SecondChest),
            gift10QuestButton = Chest(track.Node, 3, PopupQuest.LastChest),
            currentGem = LobbyKit.GemBox(frame.Root),
        });
        popup.gift3QuestButton.Action = popup.UnboxProgress_3Quests;
        popup.gift7QuestButton.Action = popup.UnboxProgress_7Quests;
        popup.gift10QuestButton.Action = popup.UnboxProgress_10Quests;
        return frame.Root;
    }

    /// <summary>
    /// The first matching arm wins, so narrow cases stand above the general one for the same type:
    /// a quest with a streak and a target for remaining moves gets the trophy. For bombs the first
    /// type in the list decides, and an empty list gives the rainbow. A single booster shows its
    /// own icon, none or several a general picture. Null and unknown configs get the star.
    /// </summary>
    public static string IconOf(QuestConfig? config) => config switch
    {
        QuestLevelFinishConfig { finishState: QuestLevelFinishConfig.FinishState.Lose } => "icons/heart-broken",
        QuestLevelFinishConfig { withStreak: true } => "lobby/trophy",
        QuestLevelFinishConfig { targetRemainingMove: > 0 } => "icons/moves",
        QuestGemChangeConfig { actionType: QuestGemChangeConfig.ActionType.Spend } => "lobby/shop",
        QuestGemChangeConfig => "lobby/gems-3",
        QuestDecorConfig => "icons/rooms",
        QuestTriggerSpecialBombConfig { bombTypes: [BombType.SimpleBomb, ..] } => "pieces/purple-area",
        QuestTriggerSpecialBombConfig { bombTypes: [BombType.HBomb, ..] } => "pieces/red-row",
        QuestTriggerSpecialBombConfig { bombTypes: [BombType.VBomb, ..] } => "pieces/blue-column",
        QuestTriggerSpecialBombConfig => "pieces/rainbow",
        QuestUseHeadStartBoosterConfig { boosterTypes: [var booster] } => Reward.Of(booster).Icon,
        QuestUseInGameBoosterConfig { boosterTypes: [var booster] } => Reward.Of(booster).Icon,
        QuestUseHeadStartBoosterConfig => "lobby/gift",
        QuestUseInGameBoosterConfig => "lobby/pack-starter",
        _ => "icons/star",
    };

    private static Button Chest(Node track, int number, int quests)
    {
        const float Size = 68;
        // The anchor is the share of the track: with 3 quests of 10 it is 0.3. Without the cast
        // the integer division would put the chests before the last one at 0.
        var place = track.Child("Place").Sized(Size, Size).Anchored((float)quests / PopupQuest.LastChest, 0.5f).At(0, 6);
        // The open chest lies under the closed one and is shown by the Notice below whenever the
        // closed one is inactive, so opening a chest takes no more than hiding its button.
        var open = place.AddImage($"lobby/chest-{number}-open", Size).Node;
        var chest = Kit.PictureButton(place, $"Chest{number}", $"lobby/chest-{number}", Size);
        chest.Node.Add(new Animator(
            new Clip("Rest"),
            new Clip("Wiggle", 1.1f, t =>
            {
                // t runs from 0 to 1 over 1.1 seconds. At t = 0.625, after about 0.7 seconds, the
                // argument reaches 1 and stays there, so the burst ends early and the remainder is
                // a pause. At a burst of 1 the chest is 16 percent larger and swings by up to 10
                // degrees.
                float burst = Maths.Arch(Math.Min(1, t * 1.6f));
                chest.Node.LocalRotation = 10 * burst * Maths.Wave(5 * t);
                chest.Node.SetScale(1 + 0.16f * burst);
            })
            { Flag = PopupQuest.WiggleFlag }));
        place.Add(new Notice(open, () => !chest.Node.IsActive));
        Kit.Badge(place, $"{quests}", 28);
        return chest;
    }

    private static void AddRow(Node rows, int index)
    {
        var row = Kit.Card(rows, RowWidth, RowHeight).Named($"Quest{index + 1}");
        row.SliceScale = 0.42f;
        // Fills the left column first. Index 7 gives column 1 and row 2, so x is 0.5 * 406 = 203
        // and y is -120.
        var card = row.Node.At((index / RowsInColumn - 0.5f) * (RowWidth + 4), -(index % RowsInColumn) * RowHeight);
        var description = Kit.Body(card, "", 15, 216).At(-34, 13);
        description.Alignment = new Vector2(0, 0.5f);
        var bar = Kit.Bar(card, 160, 20, -63, -9);
        // Change, Claim and the tick share the right end of the row, so QuestUIView has to show
        // one at a time. This button has no caption; the two pictures take its place.
        var change = Kit.Button(card, "Change", "", Hue.Blue, 104, 44).At(138, 1);
        change.Node.AddImage("icons/ad", 30).At(-17, 3);
        change.Node.AddImage("icons/refresh", 27).At(18, 3);
        card.Add(new QuestUIView
        {
            taskIcon = card.AddImage("icons/star", 44).At(-170, 2),
            descriptionText = description,
            progressBar = bar,
            progressText = Kit.Number(bar.Node, "", 13).At(0, 1),
            gemIcon = card.AddImage("icons/gem", 26).At(35, -9).Node,
            rewardText = Kit.Body(card, "", 16, 34).At(64, -9),
            changeButton = change,
            claimButton = Kit.Button(card, "Claim", "lobby_claim", Hue.Green, 104, 44).At(138, 1),
            tick = card.AddImage("ui/check", 44).Named("Tick").At(138, 2).Node,
        });
    }
}
