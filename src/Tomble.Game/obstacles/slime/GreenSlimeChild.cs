namespace Tomble.Game;

/// <summary>Slime over a piece. Any hit or a match beside it pops it, and its parent then skips a turn.</summary>
public sealed partial class GreenSlimeChild : Cover
{
    private const float PopSeconds = 0.333f;
    private const float SplashSeconds = 1;

    private GreenSlimeParent? parentSlime;

    public void Initialize(GreenSlimeParent parent)
    {
        parentSlime = parent;
        Initialize();
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (!TakesHit())
            return;
        destroying = true;
        parentSlime?.CanBreeding = false;
        SoundSFX.PlayCap(SFXIndex.GreenSlimeRemove);
        Body.SetActive(false);
        Show(SpawnStringEffectType.GreenSlimePop, SplashSeconds);
        Run(delayCrush(PopSeconds));
    }
}
