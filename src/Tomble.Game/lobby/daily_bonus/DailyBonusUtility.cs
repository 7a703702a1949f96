namespace Tomble.Game;

// TODO(lobby): the whole rule.
public static class DailyBonusUtility
{
    public static bool Available() => false;
}
