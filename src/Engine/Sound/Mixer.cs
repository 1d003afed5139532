namespace Engine.Sound;

/// <summary>Sums whatever is playing. The host pulls from it on its audio thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int MostEffects = 24;
    const float Knee = .8f;

    readonly Lock gate = new();
    // As objects, in a list that the rest of the game shares: one over the playbacks' own class was a family of its own.
    readonly List<object> playing = [];

    /// <summary>Fills the buffer with interleaved left and right samples between -1 and 1.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (!((Playback)playing[i]).MixInto(output))
                    playing.RemoveAt(i);
            }
        }

        // A pile of sounds is squeezed softly, not cut off.
        foreach (ref var sample in output)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal void Add(Playback playback, bool dropWhenCrowded)
    {
        lock (gate)
        {
            if (!dropWhenCrowded || playing.Count < MostEffects)
                playing.Add(playback);
        }
    }
}
