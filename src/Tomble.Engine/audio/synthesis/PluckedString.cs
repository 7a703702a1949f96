namespace Tomble.Engine;

/// <summary>A string as a delay line that loses its overtones on every round trip.</summary>
internal sealed class PluckedString
{
    private const int Overtones = 12;
    private const float PluckPoint = 0.21f;

    private readonly float[] line;
    private readonly float fineTuning;
    private int position;
    private float previous;
    private float allPass;

    public PluckedString(float hertz)
    {
        // The averaging below delays by half a sample; an all-pass supplies the fraction that keeps high notes in tune.
        float period = Math.Max(4, Mixer.SampleRate / hertz - 0.5f);
        line = new float[(int)(period - 0.2f)];
        float fraction = period - line.Length;
        fineTuning = (1 - fraction) / (1 + fraction);

        for (int n = 1; n <= Math.Min(Overtones, line.Length / 4); n++)
        {
            float level = MathF.Sin(n * MathF.PI * PluckPoint) / MathF.Pow(n, 1.5f);
            for (int i = 0; i < line.Length; i++)
                line[i] += level * MathF.Sin(MathF.Tau * n * i / line.Length);
        }
    }

    public float Next()
    {
        float sample = line[position];
        float damped = (sample + previous) / 2;
        previous = sample;
        line[position] = fineTuning * damped + allPass;
        allPass = damped - fineTuning * line[position];
        position = (position + 1) % line.Length;
        return sample;
    }
}
