namespace Tomble.Game;

// TODO(lobby): the whole rule.
public static class StarterPackUtility
{
    public const int match3LevelToShow = 10;

    public static bool Available() => false;
}
