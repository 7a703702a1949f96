namespace Tomble.Game;

/// <summary>Lets one clip of a piece start another.</summary>
public sealed class ChipAnimationEvent : Component
{
    public void PlayAnimation(string name) => Node.Find<Animator>()?.Play(name);
}
