namespace Tomble.Game;

/// <summary>How often three moves may be, and have been, had for an ad within one level. Not saved.</summary>
public static class AppTempData
{
    public static ref int watch_ads_reward_3moves_limit => ref World.Current.Get<Offer>().Limit;

    public static ref int watch_ads_reward_3moves_count => ref World.Current.Get<Offer>().Count;

    private sealed class Offer
    {
        public int Limit = 3, Count;
    }
}
