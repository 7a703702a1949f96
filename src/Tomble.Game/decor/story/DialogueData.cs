namespace Tomble.Game;

/// <summary>Lines of which any one will do.</summary>
public sealed record DialogueData(Dialogue[] data)
{
    public Dialogue GetRandom() => Rng.Looks.Pick(data);
}
