/*
 * Gives the parts of a character their idle motions. Animate turns each part's motion into a pose
 * function, joins these into one clip and hands it to an Animator and a CharacterAnimation. A pose
 * depends only on the time and on the place its part had when Animate ran, so the parts must be
 * placed first.
 */
namespace Tomble.Game.Decor;

/// <summary>The motions of the animals that live in the furniture. Each begins and ends at rest.</summary>
public static class CharacterTemplate
{
    private const float ClipSeconds = 7;

    public static void Animate(Node character, IEnumerable<(Image Image, CharacterMotion Motion)> parts)
    {
        // Combine skips null poses and gives null when no part has one, hence the null check in
        // Rest.
        var pose = (Action<float>?)Delegate.Combine([.. parts.Select(part => PoseOf(part.Image, part.Motion))]);
        var stir = new Clip("Stir", ClipSeconds, pose);
        character.Add(new Animator(new Clip("Rest"), stir) { Rest = () => pose?.Invoke(0) });
        character.Add(new CharacterAnimation { animationClip = stir, minTime = 0.2f, maxTime = 1.5f, restTime = 0.3f });
    }

    private static Action<float>? PoseOf(Image part, CharacterMotion motion)
    {
        var node = part.Node;
        var home = node.LocalPosition;
        // Time is a fraction of the clip. Blink shows its part while 3 * t % 1 lies between 0.5
        // and 0.57: three times a clip, about 0.16 seconds each.
        return motion switch
        {
            CharacterMotion.Breathe => t => node.Scale = Vector2.One + new Vector2(0.012f, 0.045f) * Swell(3 * t),
            CharacterMotion.Sway => t => node.LocalRotation = 9 * Maths.Wave(4 * t) * Maths.Arch(t),
            CharacterMotion.Nod => t => node.LocalRotation = 6 * Maths.Wave(3 * t) * Maths.Arch(t),
            CharacterMotion.Hop => t => node.LocalPosition = home + new Vector2(0, 0.7f * Hops(2 * t % 1)),
            CharacterMotion.Drift => t => node.LocalPosition = home + new Vector2(0.9f * Maths.Wave(t) * Maths.Arch(t), 0),
            CharacterMotion.Blink => t => part.Alpha = 3 * t % 1 is > 0.5f and < 0.57f ? 1 : 0,
            _ => null,
        };
    }

    /// <summary>
    /// Squared, so it cannot fall below zero and a breath only enlarges the part.
    /// </summary>
    private static float Swell(float t) => Maths.Arch(t) * Maths.Arch(t);

    /// <summary>Two quick hops, then a rest.</summary>
    private static float Hops(float t) => t < 0.2f ? Math.Abs(Maths.Arch(10 * t)) : 0;
}
