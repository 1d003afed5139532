/*
 * Builds a sound in memory from a recipe's voices. Render lets Score lay out the notes, mixes them
 * into one buffer where left and right alternate, adds the reverb, folds a loop's tail over its
 * start and scales the peak last. Each tone is mono, overtones and filtered noise under one
 * envelope, and is panned as it is mixed in.
 */
namespace Engine.Sound;

/// <summary>Turns a <see cref="Recipe"/> into interleaved stereo samples. It needs no app, so it runs on any thread.</summary>
public static class Synthesiser
{
    const int Rate = Mixer.SampleRate;
    const float TailSeconds = 2;
    const float Inaudible = .001f;

    public static float[] Render(Recipe recipe)
    {
        var score = new Score(recipe);
        var stepFrames = (int)(recipe.Step * Rate);
        // Counted in floats, two a frame: a Step of .1 gives 4410 frames, so 16 steps take 141120.
        var length = score.Steps * stepFrames * 2;
        // AddVoice writes a last note's release past the final step, so the tail must outlast the
        // longest Release in Timbre, .7 seconds.
        var samples = new float[length + (int)(TailSeconds * Rate) * 2];

        foreach (var voice in recipe.Voices)
            AddVoice(samples, voice, score.NotesOf(voice), stepFrames);
        Reverb.Apply(samples, recipe.Reverb);

        if (recipe.Loop)
        {
            // The length is even, so the remainder keeps left on left; a tail longer than the loop
            // wraps more than once.
            for (var i = length; i < samples.Length; i++)
                samples[i % length] += samples[i];
            samples = samples[..length];
        }
        Normalise(samples, recipe.Level);
        // Rounds up to a whole frame: a last audible sample at index 6 or 7 keeps 8 floats.
        return recipe.Loop ? samples : samples[..((Array.FindLastIndex(samples, s => Math.Abs(s) > Inaudible) / 2 + 1) * 2)];
    }

    static void AddVoice(float[] samples, Voice voice, List<Note> notes, int stepFrames)
    {
        var timbre = Timbre.Of(voice.Instrument);
        // The squares of the two gains sum to 1: a Pan of 0 gives each side about .707.
        var (right, left) = MathF.SinCos((voice.Pan + 1) * MathF.PI / 4);

        // A tune plays the same few notes over and over, so each is worked out only once.
        foreach (var alike in notes.GroupBy(note => (note.Pitch, note.Steps)))
        {
            var tone = Tone(timbre, alike.Key.Pitch, alike.Key.Steps * stepFrames, voice.Slide);
            foreach (var note in alike)
            {
                for (int i = 0, at = note.Start * stepFrames * 2; i < tone.Length; i++, at += 2)
                {
                    samples[at] += tone[i] * voice.Gain * left;
                    samples[at + 1] += tone[i] * voice.Gain * right;
                }
            }
        }
    }

    static float[] Tone(Timbre timbre, int pitch, int heldFrames, float slide)
    {
        var tone = new float[heldFrames + (int)(timbre.Release * Rate)];

        // The note's frequency at each sample, in radians a sample.
        var speeds = new float[tone.Length];
        for (var i = 0; i < tone.Length; i++)
        {
            var seconds = (float)i / Rate;
            var bend = slide * Math.Min(1, (float)i / heldFrames)
                + timbre.Thump * MathF.Exp(-seconds / .02f)
                + timbre.Vibrato * Math.Min(1, seconds * 3) * MathF.Sin(seconds * 5.2f * MathF.Tau);
            // Pitch 69 gives 440 Hz, and 12 semitones more double it.
            speeds[i] = 440 * MathF.Pow(2, (pitch + bend - 69) / 12) * MathF.Tau / Rate;
        }

        foreach (var overtone in timbre.Overtones)
            AddOvertone(tone, speeds, overtone);
        if (timbre.Noise is { } noise)
            AddNoise(tone, speeds, noise);

        for (var i = 0; i < tone.Length; i++)
        {
            // Stays 1 until the hold ends; halfway through the release, squaring leaves a quarter.
            var release = Math.Min(1, (tone.Length - i) / (timbre.Release * Rate));
            tone[i] *= Math.Min(1, i / (timbre.Attack * Rate)) * release * release;
        }
        return tone;
    }

    static void AddOvertone(float[] tone, float[] speeds, Timbre.Overtone overtone)
    {
        // Applied once a sample, this leaves 1/e of the gain after Decay seconds.
        var fade = MathF.Exp(-1 / (overtone.Decay * Rate));
        var phase = 0.0;
        var gain = overtone.Gain;
        for (var i = 0; i < tone.Length && gain > Inaudible / 10; i++, gain *= fade)
        {
            var speed = speeds[i] * overtone.Ratio;
            // Summing the speeds keeps the wave unbroken while slide, thump or vibrato bend it.
            phase += speed;

            // What is too high for the sample rate would come back as a false, lower tone.
            if (speed < MathF.PI)
                tone[i] += gain * (float)Math.Sin(phase);
        }
    }

    /// <summary>White noise through a band-pass filter that follows the note.</summary>
    static void AddNoise(float[] tone, float[] speeds, Timbre.Overtone noise)
    {
        var fade = MathF.Exp(-1 / (noise.Decay * Rate));
        // The fixed seed gives a recipe the same noise at each rendering.
        var white = new Random(1);
        var gain = noise.Gain;
        float low = 0, band = 0;
        for (var i = 0; i < tone.Length && gain > Inaudible / 10; i++, gain *= fade)
        {
            var speed = Math.Min(1, speeds[i] * noise.Ratio);
            low += speed * band;
            band += speed * (white.NextSingle() * 2 - 1 - low - band);
            tone[i] += gain * band / MathF.Sqrt(speed);
        }
    }

    static void Normalise(float[] samples, float level)
    {
        var peak = Math.Max(samples.Max(), -samples.Min());
        // Silence is refused before the division by the peak.
        if (peak == 0)
            throw new FormatException("The recipe is silent.");
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= level / peak;
    }
}
