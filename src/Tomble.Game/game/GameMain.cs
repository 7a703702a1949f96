namespace Tomble.Game;

/// <summary>The level controller: the state that board, obstacles and display share, and the checks they wait on.</summary>
public sealed partial class GameMain : Component
{
    public const float BounceTweenTime = 0.3f, BlockDropDelayTime = 0.15f;
    public const float CrowMovingTime = 0.583f, waitingTimeMovingBoardByOne = 0.4f;
    public const float MoveRailAnimationDuration = 0.4f, RoationBoardAnimationDuration = 0.5f;
    public const float showTextEffectBaseDelayTime = 0.9f;

    /// <summary>Rises whenever anything happens on the board; compare it with an earlier value to know whether it has.</summary>
    public int eventCount;
    public int lastMovementId, shuffleOrder;

    public bool isBonusTime, isGameResult, waitContinue, canSwap, isTutorial;
    public bool doingStartCameraTween, IsMovingNextMap, isJustGenerateChip, isFirstBoardSetting;
    public bool isTurnResultEnd = true;
    public VSTurn currentTurn;
    public Move? bestMove;
    public readonly int[] headstartBooster = new int[3];

    // What the obstacles keep between turns.
    public float movingSlotTime = BoardManager.MOVING_SLOT_TIME, waitingTimeOfMoveBoard = 0.2f;
    public Ease movingSlotEase = Ease.Linear;
    public readonly Dictionary<BoardPosition, BoardPosition> moveGeneratorPosition = [];
    public int magicalCrowHitCount, chameleonColorChanged, targetOreoMilkHeight, curOreoMilkHeight = -1;
    public bool canMakeOreoCracker, canMakeChocolateJail, canBombCandyFactory, completeBombCandyFactory = true;
    public readonly bool[] isChecked = new bool[MapData.MaxWidth * MapData.MaxHeight];
    public bool isConnectedGlimway, isConnectedOnlyGlimway;

    // The bonus phase.
    public int remainMoveCount, currentBonusCoin, spawnCount;
    public bool isFestivalPlaying;

    /// <summary>What the win put in the piggy bank, for its popup to show; null while the bank is not on offer.</summary>
    public PiggyStash? WinStash { get; private set; }

    private readonly List<ThrownBonusCoin> thrownBonusCoinPool = [];
    private Routine? festivalCoroutine;
    private bool poolDisabled;

    private int score, moveCount;

    public delegate void ComboChangedHandler(int combo);

    public static GameMain main => Live<GameMain>.Instance;

    /// <summary>Some level has been started in this run.</summary>
    public static ref bool played => ref World.Current.Get<RunState>().Played;

    /// <summary>The coming level starts with three moves that an ad has paid for.</summary>
    public static ref bool rewardMove3ByADStart => ref World.Current.Get<RunState>().RewardedStart;

    public static ref ComboChangedHandler? OnComboChanged => ref World.Current.Get<RunState>().ComboChanged;

    public required Camera UIGameCamera { get; init; }
    public required Camera GameEffectCamera { get; init; }
    public required CameraTargetDelegate gameCameraTargetDelegate { get; init; }
    public required Image bgRenderer { get; init; }
    public required Match3.TutorialController tutorialController { get; init; }
    public required Func<Node> bonusCoinPrefab { get; init; }
    public Func<Node> PrefabTutorialGuideCursor { get; init; } = MarkerTemplates.Hand;
    public Picture SpriteFilledMilk { get; init; } = Picture.Get("board/milk");

    /// <summary>Matches carried out since the turn began.</summary>
    public int ComboCount { get; set; }

    public int Score
    {
        get => score;
        set => Match3GameUI.Instance.SetTargetScore(score = value);
    }

    public int MoveCount
    {
        get => moveCount;
        set => Match3GameUI.Instance.SetMoveCount(moveCount = Math.Max(0, value));
    }

    /// <summary>Makes the controller ready for a level's first board.</summary>
    public static void Reset()
    {
        var game = main;
        BoardManager.main.RemoveCells();
        // Whatever still holds the board that is gone can no longer release the new one.
        game.Ledger = new BoardLedger();
        game.eventCount = game.lastMovementId = game.score = 0;
        game.isTurnResultEnd = true;
        game.isGameResult = game.isBonusTime = game.reachedTheTarget = false;
        game.currentTurn = VSTurn.Player;
        game.MoveCount = MapData.main.moveCount;
        Array.Clear(game.countOfEachTargetCount);
        Array.Clear(game.countOfEachTargetCountPreValue);
    }

    public bool CanIAnimate() => gravity == 0 && matching == 0 && rolling == 0;

    public bool CanIMatch() => animate == 0 && gravity == 0 && rolling == 0;

    public bool CanINextTurn() => isTurnResultEnd && animate == 0 && CanIAnimate();

    public bool CanIShuffle() => CanINextTurn() && fillingMilkEffectCount == 0 && !isLockDrop && !isJustGenerateChip;

    public bool CanIGravity() => !isLockDrop && (animate == 0 || gravity >= 1);

    public bool CanIWait() => animate == 0 && CanIAnimate() && fillingMilkEffectCount == 0 && throwingMoveEffectCount == 0;

    public bool IsCompletedThrowCollectItem() => throwingCollectItemCount == 0;

    public bool CanISpewCandyFactory() => SpewingCandyFactoryCount == 0;

    public void EventCounter() => eventCount++;

    public int GetMovementID() => ++lastMovementId;

    public void IncreaseMoveCount(int count) => MoveCount += count;

    public void SetBestMovesNull() => bestMove = null;

    protected override void OnCreate() => Live<GameMain>.Publish(this);

    private void RaiseComboChanged() => OnComboChanged?.Invoke(ComboCount);

    private sealed class RunState
    {
        public bool Played, RewardedStart;
        public ComboChangedHandler? ComboChanged;
    }
}
