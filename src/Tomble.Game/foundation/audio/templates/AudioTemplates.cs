namespace Tomble.Game;

/// <summary>The nodes that sound needs.</summary>
public static class AudioTemplates
{
    /// <summary>Adds the audio manager to the running scene, from where it moves on to outlast every scene.</summary>
    public static Node CreateAudioManager()
    {
        var node = new Node(nameof(AudioManager));
        node.Add(new AudioManager
        {
            audioClipTable = AudioClipTable.Instance,
            effectsSource = node.Add(new AudioSource()),
            musicSource = node.Add(new AudioSource { Loop = true }),
        });
        return node.AddToScene();
    }
}
