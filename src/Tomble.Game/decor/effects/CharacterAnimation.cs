namespace Tomble.Game.Decor;

/// <summary>Lets the animal in a piece of furniture stir now and then.</summary>
public sealed class CharacterAnimation : Component
{
    public Animator? animator { get; set; }

    public Clip? animationClip { get; init; }

    public float minTime { get; init; } = 1;

    public float maxTime { get; init; } = 5;

    public float restTime { get; init; } = 2;

    // On every activation: the character is hidden for screenshots and in the celebration, which ends its routine.
    protected override void OnEnable()
    {
        animator ??= Node.Find<Animator>();
        if (animator == null || animationClip == null)
            Log.Error($"{Node.Path} has no animator or no clip.");
        else
            Run(Stir(animator, animationClip));
    }

    private IEnumerator Stir(Animator player, Clip clip)
    {
        var playing = Wait.Seconds(clip.Length + restTime);
        string announcement = $"Playing animation: {clip.Name}";
        while (true)
        {
            yield return Wait.Seconds(Rng.Looks.Range(minTime, maxTime));
            player.Play(clip.Name);
            Log.Info(announcement);
            yield return playing;
            Log.Info("Animation finished, scheduling next animation.");
        }
    }
}
