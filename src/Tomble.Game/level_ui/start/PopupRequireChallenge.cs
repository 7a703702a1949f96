namespace Tomble.Game;

/// <summary>Tells a player who is short of coins that levels pay them.</summary>
public sealed class PopupRequireChallenge : AnimatedPopup
{
    public void GetMoreChallenges() => PopupSystem.Instance.ShowPopup(PopupType.PopupGameStart);
}
