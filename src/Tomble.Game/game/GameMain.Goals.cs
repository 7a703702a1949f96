/*
 * Tracks the collection goals with two counters each, so that an item in flight is neither sent
 * twice nor shown too early. The methods for crushed pieces and made specials ask IdNeedCollected,
 * lower the pre-value counter through PrevThrowCollectItem, and then launch ThrowCollectItem,
 * which lowers the shown counter through DecreaseCollect on landing. ThrowCollectItem does not
 * touch the pre-value counter, so whoever calls it must have done so first. DecreaseCollect can
 * also lower both at once, for an item that does not fly.
 */
namespace Tomble.Game;

public sealed partial class GameMain
{
    public const float throwFlyingTime = 0.5f;
    private const float ColourFlightTime = 0.7f;

    /// <summary>What each goal still shows. It falls when an item arrives, and decides the win.</summary>
    public readonly int[] countOfEachTargetCount = new int[(int)CollectBlockType.Max];

    /// <summary>What each goal still wants. It falls as an item leaves the board, so none is sent too many.</summary>
    public readonly int[] countOfEachTargetCountPreValue = new int[(int)CollectBlockType.Max];

    public bool isCollectMode, reachedTheTarget;
    public int targetBringDownCount, createdBringDownCount, targetBringDownRemainCount;

    /// <param name="isPreValueCheck">Counts the items that are still flying as arrived.</param>
    public bool IsGameSuccess(bool isPreValueCheck)
    {
        // The answer is also stored in reachedTheTarget, so a check of the pre-values can set it
        // while items are still flying. Outside collect mode it is false whatever the counters
        // hold.
        var counters = isPreValueCheck ? countOfEachTargetCountPreValue : countOfEachTargetCount;
        return reachedTheTarget = isCollectMode && !counters.AsSpan().ContainsAnyExcept(0);
    }

    /// <summary>
    /// The range test comes first because it guards the index: an id of -1 gives false.
    /// </summary>
    public bool IdNeedCollected(int id) => id is >= 0 and < (int)CollectBlockType.Max && countOfEachTargetCountPreValue[id] > 0;

    public void PrevThrowCollectItem(CollectBlockType collectBlockType)
    {
        if (IdNeedCollected((int)collectBlockType))
            countOfEachTargetCountPreValue[(int)collectBlockType]--;
        // This stands outside the test above, so the flag falls even when the goal wants no more.
        if (collectBlockType == CollectBlockType.ChocolateJail)
            canMakeChocolateJail = false;
    }

    public void DecreaseCollect(CollectBlockType collectBlockType, bool countPrevValue)
    {
        // A landing flight passes false, because its launch has already lowered the pre-value;
        // true would count it twice there.
        if (countPrevValue)
            PrevThrowCollectItem(collectBlockType);
        ref int count = ref countOfEachTargetCount[(int)collectBlockType];
        // An item beyond the goal adds no score and leaves the display alone.
        if (count <= 0)
            return;
        count--;
        Score += ScoreManager.Instance.GetScoreUnit(ScoreType.CollectItem);
        Match3GameUI.Instance.UpdateCollect(collectBlockType, count);
    }

    /// <summary>Sends a crushed piece to the goal of its colour, if that wants one more.</summary>
    public void DecreaseCollectCandy(Vector2 startPos, int id, float delayTime)
    {
        if (!IdNeedCollected(id))
            return;
        PrevThrowCollectItem((CollectBlockType)id);
        // The piece's id serves as goal index and as offset from the red effect, so both enums
        // must keep their colours in the order of the ids.
        var item = Visuals.Show(SpawnStringEffectType.CandyCollectTailBlockRed + id, startPos);
        ThrowCollectItem(item, (CollectBlockType)id, delayTime, Pools.GameEffect);
    }

    public void DecreaseCollectMakeSpecialBlock(CollectBlockType collectBlockType, Vector2 startPos, int id)
    {
        if (!IdNeedCollected((int)collectBlockType))
            return;
        SpawnStringEffectType? effect = collectBlockType switch
        {
            >= CollectBlockType.MakeSimpleBomb and <= CollectBlockType.MakeVBomb =>
                SpawnStringEffectType.CandyCollectTailRed + id,
            CollectBlockType.MakeRainbowChip => SpawnStringEffectType.CollectMakeRainbowBlock,
            CollectBlockType.MakeCandyChip => SpawnStringEffectType.CollectMakeCandyBlock,
            _ => null,
        };
        PrevThrowCollectItem(collectBlockType);
        if (effect is { } kind)
            ThrowCollectItem(Visuals.Show(kind, startPos), collectBlockType, 0, Pools.GameEffect);
    }

    /// <summary>Flies an item to its goal icon and counts it there. It then goes back to its pool, or is destroyed.</summary>
    public void ThrowCollectItem(Node objThrowItem, CollectBlockType collectBlockType, float startDelay, Pool? pool)
    {
        var flight = Hold(Busy.ThrowingCollectItem);
        Vector2 start = objThrowItem.Position;
        Vector2 target = Match3GameUI.Instance.GetCollectObjectGameCameraPosition(collectBlockType);
        float time = collectBlockType <= CollectBlockType.NormalBlue ? ColourFlightTime : CalculateThrowingTime(start, target);
        // Decided at launch and kept for the landing. An item whose goal already shows zero stays
        // where it is for the flight time and then goes without counting; GlimwayConnect flies
        // regardless.
        bool counts = collectBlockType == CollectBlockType.GlimwayConnect || countOfEachTargetCount[(int)collectBlockType] != 0;
        if (counts)
        {
            if (collectBlockType != CollectBlockType.PocketCandy)
                SoundSFX.PlayCapDelay(this, time, SFXIndex.CollectGet);
            Fly(objThrowItem, target, time, startDelay);
        }

        this.ExecuteAfterSeconds(counts ? time + startDelay : time, () =>
        {
            flight.Dispose();
            // Only whether a pool was given matters here; the despawn does not use the pool
            // itself.
            if (pool == null)
                objThrowItem.Destroy();
            else
                Pool.Despawn(objThrowItem);
            if (counts)
                DecreaseCollect(collectBlockType, false);
        });
    }

    /// <summary>
    /// The cube root keeps far throws short: a distance of one slotoffset takes 0.5 s, eight take 1
    /// s and 27 take 1.5 s.
    /// </summary>
    public float CalculateThrowingTime(Vector2 startPos, Vector2 targetPos) =>
        MathF.Cbrt(Vector2.Distance(startPos, targetPos) / BoardManager.slotoffset) * throwFlyingTime;

    private static void Fly(Node item, Vector2 target, float time, float delay)
    {
        if (item.Find<ThrowCollectItem>() is { } flight)
        {
            flight.SetupAnimation(item.Position, target, time, delay);
            return;
        }

        // The fallback uses the same time and delay, so the item still arrives as the landing
        // callback runs.
        item.MoveTo(target, time).SetEase(Ease.InOutCubic).SetDelay(delay);
        Log.Warning($"Missing throw script {item.Name}");
    }
}
