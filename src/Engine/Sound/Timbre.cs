namespace Engine.Sound;

/// <summary>What a voice of a recipe can be played on. For the noises the note sets the colour.</summary>
public enum Instrument
{
    Bubble,
    Bell,
    Marimba,
    SteelDrum,
    Pluck,
    Piano,
    Flute,
    Brass,
    Pad,
    Bass,
    Wood,
    Kick,
    Snare,
    Shaker,
    Wash,
}

/// <summary>How an instrument sounds: sine overtones that die away at their own rates, and some filtered noise.</summary>
/// <param name="Attack">Seconds to reach full strength.</param>
/// <param name="Release">Seconds to fall silent once the note is let go.</param>
sealed record Timbre(float Attack, float Release, params Timbre.Overtone[] Overtones)
{
    /// <summary>A multiple of the note's frequency, which falls to about a third every <c>Decay</c> seconds.</summary>
    public readonly record struct Overtone(float Ratio, float Gain, float Decay);

    public Overtone? Noise { get; init; }

    /// <summary>Depth of the vibrato, in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>Semitones above the note at which it is struck, as a drum skin is.</summary>
    public float Thump { get; init; }

    public static Timbre Of(Instrument instrument) => instrument switch
    {
        Instrument.Bubble => new(.004f, .04f, new(1, 1, .12f), new(2, .08f, .04f)),
        Instrument.Bell => new(.002f, .7f, new(1, 1, .45f), new(2, .25f, .3f), new(3, .1f, .15f), new(5.4f, .06f, .05f)),
        Instrument.Marimba => new(.002f, .25f, new(1, 1, .25f), new(4, .25f, .05f), new(9.2f, .04f, .015f)),
        Instrument.SteelDrum => new(.007f, .3f, new(1, 1, .4f), new(2.005f, .55f, .3f), new(3, .2f, .16f), new(4.02f, .1f, .1f)),
        Instrument.Pluck => new(.003f, .15f, new(1, 1, .4f), new(2, .5f, .2f), new(3, .28f, .11f), new(4, .14f, .07f)),
        Instrument.Piano => new(.004f, .3f, new(1, 1, 1), new(2.001f, .35f, .6f), new(3.003f, .12f, .3f), new(7, .03f, .05f)),
        Instrument.Flute => new(.04f, .1f, new(1, .8f, 4), new(2, .16f, 3), new(3, .06f, 2))
        {
            Vibrato = .12f,
            Noise = new(2, .03f, .15f),
        },
        Instrument.Brass =>
            new(.025f, .1f, new(1, .6f, 3), new(2, .42f, 2), new(3, .28f, 1), new(4, .16f, .6f), new(5, .08f, .4f))
            {
                Vibrato = .07f,
            },
        Instrument.Pad => new(.4f, .7f, new(.998f, .5f, 8), new(1.003f, .3f, 8), new(2.002f, .16f, 6), new(2.997f, .06f, 4)),
        Instrument.Bass => new(.008f, .07f, new(1, 1, .9f), new(2, .45f, .4f), new(3, .16f, .18f)),
        Instrument.Wood => new(.001f, .04f, new(1, 1, .025f), new(2.6f, .35f, .012f)) { Noise = new(3, .2f, .005f) },
        Instrument.Kick => new(.002f, .1f, new Overtone(1, 1, .09f)) { Thump = 16 },
        Instrument.Snare => new(.001f, .1f, new Overtone(1, .5f, .035f)) { Thump = 5, Noise = new(12, .6f, .06f) },
        Instrument.Shaker => new(.008f, .04f) { Noise = new(1, 1, .03f) },
        Instrument.Wash => new(.09f, .3f) { Noise = new(1, 1, .6f) },
        _ => throw new ArgumentOutOfRangeException(nameof(instrument)),
    };
}
