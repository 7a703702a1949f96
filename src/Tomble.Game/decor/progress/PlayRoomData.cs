namespace Tomble.Game.Decor;

/// <summary>The live items of the room being shown, in the room's order. It outlasts the home scene and is not saved.</summary>
public sealed class PlayRoomData
{
    /// <summary>0 until a room is shown.</summary>
    public int id;

    public OrderedDictionary<string, DesignItemData> designItemDataDict { get; } = [];

    public void UpdateData(IEnumerable<DesignItemData> items)
    {
        designItemDataDict.Clear();
        foreach (var item in items)
        {
            designItemDataDict.Add(item.id, item);
        }
    }

    public DesignItemData? GetItemData(string id) => designItemDataDict.GetValueOrDefault(id);
}
