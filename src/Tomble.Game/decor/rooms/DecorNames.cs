namespace Tomble.Game.Decor;

/// <summary>The names of rooms and items in the player's language.</summary>
public static class DecorNames
{
    public static string ItemKey(string displayName) => Key("item", displayName);

    public static string RoomKey(string name) => Key("room", name);

    public static string OfItem(string displayName) => CustomLocalization.Get(ItemKey(displayName)) ?? displayName;

    private static string Key(string kind, string name) => $"{kind}_{name.ToLowerInvariant().Replace(' ', '_')}";
}
