namespace Engine.Sound;

/// <summary>A small room: a handful of muffled echoes that feed themselves, slightly different for each ear.</summary>
static class Reverb
{
    const float Feedback = .78f;
    const float Brightness = .45f;

    // Primes, so that the echoes seldom coincide and ring.
    static ReadOnlySpan<int> Delays => [1021, 1109, 1259, 1327, 1481, 1553, 1733, 1823, 1951, 2069];

    public static void Apply(float[] stereo, float amount)
    {
        if (amount <= 0)
            return;
        var dry = (float[])stereo.Clone();
        for (var echo = 0; echo < Delays.Length; echo++)
        {
            var line = new float[Delays[echo]];
            var muffled = 0f;
            for (int i = echo % 2, at = 0; i < dry.Length; i += 2, at = (at + 1) % line.Length)
            {
                muffled += (line[at] - muffled) * Brightness;
                stereo[i] += muffled * amount * .4f;

                // The tiny offset keeps a dying echo out of the very slow subnormal numbers.
                line[at] = dry[i] + muffled * Feedback + 1e-12f;
            }
        }
    }
}
