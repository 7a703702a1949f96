namespace Tomble.Engine;

public partial class Driver
{
    /// <summary>
    /// Steps the world and plays the part of the device: each frame's share of interleaved stereo, every clip started so far
    /// synthesised first.
    /// </summary>
    public float[] Hear(float seconds)
    {
        var mixer = World.Get<Mixer>();
        const int FrameSamples = 2 * Mixer.SampleRate / World.FramesPerSecond;
        float[] heard = new float[(int)MathF.Round(seconds * World.FramesPerSecond) * FrameSamples];
        for (int at = 0; at < heard.Length; at += FrameSamples)
        {
            Step();
            foreach (string name in mixer.RecentlyPlayed)
                AudioClip.Get(name).Samples();
            mixer.Mix(heard.AsSpan(at, FrameSamples));
        }
        return heard;
    }
}
