namespace Tomble.Game;

/// <summary>Tells by a click whether a typed number is a level of the tables.</summary>
public sealed class LevelInputField : Component
{
    public required TextField levelText { get; init; }

    public void LoadLevel()
    {
        if (int.TryParse(levelText.Text, out int level) && level >= 1 && level <= ServerDataTable.MAX_LEVEL)
        {
            SoundSFX.Play(SFXIndex.ButtonClick);
        }
    }
}
