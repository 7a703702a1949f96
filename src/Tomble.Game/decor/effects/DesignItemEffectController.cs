namespace Tomble.Game;

/// <summary>Plays an effect on each layer of the item being chosen for, as far as its effects go round.</summary>
public sealed class DesignItemEffectController : Component
{
    private int playingInstanceCount;

    public required DesignItemEffect[] collection { get; init; }

    public void SetTarget(Image[] renderers, DesignItemEffectType effectType)
    {
        playingInstanceCount = Math.Min(renderers.Length, collection.Length);
        for (int i = 0; i < playingInstanceCount; i++)
            collection[i].SetTarget(renderers[i], effectType);
    }

    /// <summary>Opening the chooser shows nothing on the item: the first preview follows at once.</summary>
    public void PlayOnSelect()
    {
    }

    /// <summary>Leaving the chooser shows nothing on the item.</summary>
    public void PlayOnDeselect()
    {
    }

    public void PlayOnChange() => Array.ForEach(collection[..playingInstanceCount], effect => effect.PlayOnChange());

    public void PlayOnApply() => Array.ForEach(collection[..playingInstanceCount], effect => effect.PlayOnApply());
}
