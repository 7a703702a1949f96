/*
 * Mixes the tracks of a recipe into two float channels and hands them to Mastering to become
 * 16-bit stereo. AddTrack renders each distinct note through Oscillator and places copies of it by
 * time, level and pan. Render then treats each channel in turn: reverb, offset removal, end fade
 * and, for a loop, folding the overhang back onto the start.
 */
namespace Tomble.Engine;

/// <summary>Turns a recipe into interleaved stereo samples.</summary>
internal static class Synthesiser
{
    private const int LoopOverhang = 6 * Mixer.SampleRate;
    private const int ReverbFadeFrames = Mixer.SampleRate / 3;
    private const int DryFadeFrames = Mixer.SampleRate / 200;
    private const int RightReverbStretch = 29;

    /// <summary>Notes differ a little in strength, as they would under a hand.</summary>
    private const float Unevenness = 0.08f;

    public static short[] Render(Recipe recipe, int frames)
    {
        // A loop gets extra room for its last notes and reverb to ring out. That part is folded
        // back modulo the length, so in a 2-second loop what sounds at 5 seconds lands at 1.
        int room = frames + (recipe.Loops ? LoopOverhang : 0);
        using NativeBuffer<float> leftRoom = new(room), rightRoom = new(room);
        Span<float> left = leftRoom.Span, right = rightRoom.Span;
        for (int i = 0; i < recipe.Tracks.Count; i++)
        {
            var track = recipe.Tracks[i];
            // Shorter tracks repeat to fill the loop: one of 2 seconds plays 4 rounds in a loop of
            // 8.
            int rounds = recipe.Loops ? (int)MathF.Round(recipe.Seconds / track.WrittenSeconds) : 1;
            AddTrack(track, rounds, new WhiteNoise(i + 1), left, right);
        }

        for (int side = 0; side < 2; side++)
        {
            var channel = side == 0 ? left : right;
            if (recipe.Reverb > 0)
                Reverb.Apply(channel, recipe.Reverb, side * RightReverbStretch);
            Mastering.RemoveOffset(channel);
            // Comes after the reverb, so its tail is faded too, and before the folding, so a
            // loop's overhang ends in silence and not with a click.
            FadeEnd(channel, recipe.Reverb > 0 ? ReverbFadeFrames : DryFadeFrames);

            // What rings past the end of a loop is heard over its beginning.
            for (int i = frames; i < room; i++)
                channel[i % frames] += channel[i];
        }

        // Loudness is measured after the folding, so it takes in the tails laid over the start.
        return Mastering.Finish(left[..frames], right[..frames], recipe.Loudness);
    }

    private static void AddTrack(Track track, int rounds, WhiteNoise chance, Span<float> left, Span<float> right)
    {
        // Music repeats few distinct notes many times, so each is rendered once.
        var rendered = new Dictionary<(float, int), NativeBuffer<float>>();
        try
        {
            for (int played = 0; played < rounds * track.Notes.Length; played++)
            {
                // With 3 notes, played = 7 is round 2, index 1.
                var (round, index) = Math.DivRem(played, track.Notes.Length);
                var note = track.Notes[index];
                // Pitch and length are enough of a key, as the tones and step length are the same
                // throughout a track; velocity, fade and pan are applied when the copy is added.
                if (!rendered.TryGetValue((note.Hertz, note.Steps), out var samples))
                    rendered[(note.Hertz, note.Steps)] = samples = RenderNote(track, note);

                // With 5 steps and a Fade of 0.2, step 2 plays at 0.6 and step 4 at 0.2. Max
                // spares a one-step track a division by zero.
                float fade = float.Lerp(1, track.Fade, note.Step / (float)Math.Max(1, track.Steps - 1));
                float gain = note.Velocity * fade * (1 + Unevenness * chance.Next());
                // Maps pan -1 to 1 onto 0 to a quarter turn, so the squares of both gains add up
                // to the same power; the centre gives 0.707 on each side.
                float angle = (Math.Clamp(track.Pan + track.Spread * chance.Next(), -1, 1) + 1) * MathF.PI / 4;
                // A note that would start past the end gets an empty slice and adds nothing, where
                // the slice would otherwise throw.
                int start = Math.Min(
                    left.Length, (int)((round * track.WrittenSeconds + track.StartOf(index)) * Mixer.SampleRate));
                Add(samples.Span, gain * MathF.Cos(angle), left[start..]);
                Add(samples.Span, gain * MathF.Sin(angle), right[start..]);
            }
        }
        finally
        {
            // The buffers belong to this method and are freed even if rendering fails.
            foreach (var samples in rendered.Values)
                samples.Dispose();
        }
    }

    private static NativeBuffer<float> RenderNote(Track track, Note note)
    {
        // Sized for the longest tone; shorter ones stop early. The caller must dispose of the
        // buffer.
        var samples = new NativeBuffer<float>((int)(track.SecondsOf(note) * Mixer.SampleRate));
        foreach (var tone in track.Tones)
            new Oscillator(tone, note.Hertz, note.Steps * track.StepSeconds).AddTo(samples.Span);
        return samples;
    }

    private static void Add(ReadOnlySpan<float> samples, float gain, Span<float> output)
    {
        // A note that rings past the end of the channel is cut there.
        int count = Math.Min(samples.Length, output.Length);
        for (int i = 0; i < count; i++)
            output[i] += samples[i] * gain;
    }

    private static void FadeEnd(Span<float> channel, int frames)
    {
        // Works backwards from the last sample, which is multiplied by 0.
        for (int i = 0; i < Math.Min(frames, channel.Length); i++)
            channel[^(i + 1)] *= i / (float)frames;
    }
}
