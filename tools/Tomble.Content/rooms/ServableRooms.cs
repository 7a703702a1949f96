/*
 * Checks the rooms as a set: that there are enough of them, that their ids run on from 1, and that
 * each can be played to its end. Mistakes walks the rooms and puts the layout's path before
 * whatever the private MistakesOf finds in that room. Layouts are parsed on first use and a parse
 * error is not caught here, so RoomSource.Mistakes should come back empty for each room first.
 */
using Tomble.Game.Decor;

namespace Tomble.Content;

/// <summary>What the game needs of the rooms together, beyond what each room's own folder must hold.</summary>
public static class ServableRooms
{
    /// <summary>Each mistake as "file: error: reason", for rooms whose own folders are sound.</summary>
    public static IEnumerable<string> Mistakes(string contentFolder, IReadOnlyList<RoomSource> rooms)
    {
        if (rooms.Count < 2)
        {
            yield return $"{Path.Combine(contentFolder, "rooms")}: error: the game needs two rooms at least, because finishing " +
                "the first leads the player to the second";
        }

        // Distinct keeps one shared id from shifting the places after it. Ids 1, 2, 2, 3 report
        // only the twins, while 1, 2, 4 tell the last room that it should be 3.
        List<int> ids = [.. rooms.Select(room => room.Layout.Id).Distinct().Order()];
        foreach (var room in rooms)
        {
            string file = room.LayoutPath;
            int place = ids.IndexOf(room.Layout.Id) + 1;
            if (rooms.FirstOrDefault(other => other != room && other.Layout.Id == room.Layout.Id) is { } twin)
                yield return $"{file}: error: the id {room.Layout.Id} is also that of {twin.LayoutPath}";
            else if (room.Layout.Id != place)
                yield return $"{file}: error: rooms open in the order of their ids, which run from 1 without a gap, so this " +
                    $"one should be {place}, not {room.Layout.Id}";

            foreach (string mistake in MistakesOf(room.Layout))
                yield return $"{file}: error: {mistake}";
        }
    }

    private static IEnumerable<string> MistakesOf(RoomLayout room)
    {
        // Leaving here is what lets the check of the first room read Items[0].
        if (room.Items.Length == 0)
        {
            yield return "a room needs items";
            yield break;
        }

        if (room.Id == PlayerHomeDesignData.FirstRoomId)
        {
            if (room.StartDialogs.Length == 0)
                yield return "the first room needs start dialogues, because its lesson begins when they end";
            if (room.Items[0] is { } first && (first.PreviousId != "" || first.Dependencies.Length > 0))
                yield return $"the lesson of the first room points at its first item, {first.Id}, which must wait for no other";
        }

        if (NeverOffered(room) is { Count: > 0 } stuck)
            yield return $"{string.Join(", ", stuck)} wait for each other, so the room can never be finished";
    }

    /// <summary>The items that buying every item on offer, again and again, never brings on offer.</summary>
    private static List<string> NeverOffered(RoomLayout room)
    {
        // Starts with every item locked and removes, round by round, those that wait for no locked
        // item. If A is free, B needs A, and C and D need each other, the rounds remove A, then B,
        // and C and D are returned. An item that waits for a stuck one is returned too. Each round
        // removes something or ends the loop.
        var locked = room.Items.ToList();
        for (List<RoomLayout.Item> offered; (offered = locked.FindAll(IsOffered)).Count > 0;)
            locked.RemoveAll(offered.Contains);
        return locked.ConvertAll(item => item.Id);

        // Reads the list as it stands in this round. An id that no item of the room bears holds
        // nothing back; RoomSource reports it.
        bool IsOffered(RoomLayout.Item item) =>
            !item.Dependencies.Any(id => locked.Exists(other => other.Id == id))
            && !locked.Exists(other => other.Id == item.PreviousId);
    }
}
