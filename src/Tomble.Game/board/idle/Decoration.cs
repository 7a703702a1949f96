using Kind = Tomble.Game.AnimationController.IdleAnimationType;

namespace Tomble.Game;

/// <summary>An ornament of the board, whose idle play starts its clip and its particles.</summary>
public abstract class Decoration(Kind kind) : AnimationObject
{
    public override void PlayIdleAnimation(Kind type, AnimationProperty property)
    {
        animator?.SetTrigger(AnimationController.IdleAnimationName);
        Utils.PlayChildrenParticleSystem(Node);
    }

    protected override void OnCreate() => aniType = kind;
}

/// <summary>The light along the edge of a section.</summary>
public sealed class AnimationBoardLine() : Decoration(Kind.BoardLine);

/// <summary>Where items come in.</summary>
public sealed class AnimationBringdownEntry() : Decoration(Kind.BringdownEntryExit);

/// <summary>Where items leave.</summary>
public sealed class AnimationBringdownExit() : Decoration(Kind.BringdownEntryExit);

/// <summary>Where a rail jumps.</summary>
public sealed class AnimationRailPortal() : Decoration(Kind.RailPortal);

/// <summary>Where the milk road ends.</summary>
public sealed class AnimationGlimwayExit() : Decoration(Kind.GlimwayExit);

/// <summary>The milk in a cell.</summary>
public sealed class AnimationMilk() : Decoration(Kind.MIlk);
