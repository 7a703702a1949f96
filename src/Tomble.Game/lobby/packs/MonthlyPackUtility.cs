namespace Tomble.Game;

// TODO(lobby): the whole rule.
public static class MonthlyPackUtility
{
    public const int match3LevelToShow = 15;

    public static bool Available() => false;
}
