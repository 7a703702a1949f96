/*
 * Lets code subscribe to events of play and raise them, with one chain of callbacks per event. The
 * chains sit in a Chains object that is fetched from the current world at each access. A callback
 * is therefore reached only by events raised while the world it was added under is current.
 */
namespace Tomble.Game;

/// <summary>The things that happen in play which daily quests count.</summary>
public static class GlobalEventObserver
{
    /// <summary>
    /// Returning the field by reference lets callers use += and -= on the property and so change
    /// the chain itself.
    /// </summary>
    public static ref Action<HeadStartBoosterType>? UseHeadStartBoosterEvent => ref Current.HeadStartUsed;
    public static ref Action<BoosterType>? UseIngameBoosterEvent => ref Current.BoosterUsed;
    public static ref Action<ChipType>? TriggerSpecialBombEvent => ref Current.SpecialTriggered;
    public static ref Action<bool, int>? FinishLevelEvent => ref Current.LevelFinished;
    public static ref Action<int>? ChangeGemEvent => ref Current.GemsChanged;
    public static ref Action? DecorUnlockEvent => ref Current.DecorUnlocked;

    private static Chains Current => World.Current.Get<Chains>();

    /// <summary>
    /// A chain is null until something subscribes, and again after its last callback is removed;
    /// raising the event then does nothing.
    /// </summary>
    public static void InvokeUseHeadStartBoosterEvent(HeadStartBoosterType type) => UseHeadStartBoosterEvent?.Invoke(type);

    public static void InvokeUseIngameBoosterEvent(BoosterType type) => UseIngameBoosterEvent?.Invoke(type);

    public static void InvokeTriggerSpecialBombEvent(ChipType chipType) => TriggerSpecialBombEvent?.Invoke(chipType);

    public static void InvokeFinishLevelEvent(bool result, int remainingMove) => FinishLevelEvent?.Invoke(result, remainingMove);

    public static void InvokeChangeGemEvent(int change) => ChangeGemEvent?.Invoke(change);

    public static void InvokeDecorUnlockEvent() => DecorUnlockEvent?.Invoke();

    private sealed class Chains
    {
        /// <summary>
        /// These must stay fields, since a property cannot be returned by reference.
        /// </summary>
        public Action<HeadStartBoosterType>? HeadStartUsed;
        public Action<BoosterType>? BoosterUsed;
        public Action<ChipType>? SpecialTriggered;
        public Action<bool, int>? LevelFinished;
        public Action<int>? GemsChanged;
        public Action? DecorUnlocked;
    }
}
