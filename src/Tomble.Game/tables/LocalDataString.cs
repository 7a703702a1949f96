namespace Tomble.Game;

/// <summary>The preference key of each small counter.</summary>
public static class LocalDataString
{
    private const string Prefix = "OCC";

    public static string GetString(StringIndex index)
    {
        string name = index.ToString();
        return name.Begins(Prefix) ? name.Insert(Prefix.Length, "_") : name;
    }
}
