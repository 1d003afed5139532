namespace Engine.Sound;

/// <summary>
/// One sound on its way through the <see cref="Mixer"/>. The app's thread steers it, the audio thread reads it.
/// </summary>
sealed class Playback(Task<float[]> source, bool loop, float volume, float fadeInSeconds = 0)
{
    // Even an instant change takes a moment, or it would click.
    const float ShortestFade = .02f;

    volatile float target = volume;
    volatile float fadeSeconds = fadeInSeconds;

    // How far the fade in hand goes, so that it takes its seconds however loud the sound is.
    volatile float fadeSpan = fadeInSeconds > 0 ? volume : 1;
    volatile bool stopping;
    volatile bool paused;
    float gain = fadeInSeconds > 0 ? 0 : volume;
    int position;

    public bool Paused
    {
        set => paused = value;
    }

    public void FadeTo(float level, float seconds)
    {
        fadeSpan = Math.Abs(level - gain);
        fadeSeconds = seconds;
        target = level;
    }

    public void Stop(float seconds)
    {
        FadeTo(0, seconds);
        stopping = true;
    }

    /// <summary>Adds the next samples to the output and tells whether more will follow.</summary>
    public bool MixInto(Span<float> output)
    {
        if (paused || !source.IsCompletedSuccessfully)
            return !stopping && !source.IsFaulted;

        var samples = source.Result;
        var goal = target;
        var stride = Math.Max(fadeSpan, 1e-3f) / (Math.Max(fadeSeconds, ShortestFade) * Mixer.SampleRate * Mixer.Channels);
        for (var i = 0; i < output.Length; i++)
        {
            if (position == samples.Length)
            {
                if (!loop)
                    return false;
                position = 0;
            }
            gain = gain < goal ? Math.Min(goal, gain + stride) : Math.Max(goal, gain - stride);
            output[i] += samples[position++] * gain;
        }
        return !stopping || gain > 0;
    }
}
