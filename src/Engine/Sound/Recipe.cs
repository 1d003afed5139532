using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Sound;

/// <summary>A sound as it is written down: a few voices that play notes on a common grid of steps.</summary>
public sealed record Recipe
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Seconds that one step lasts.</summary>
    public float Step { get; init; } = .1f;

    /// <summary>The peak that the finished sound is scaled to.</summary>
    public float Level { get; init; } = .5f;

    public float Reverb { get; init; } = .1f;

    /// <summary>In a loop, shorter voices repeat until the longest ends, and what rings on is heard over the start.</summary>
    public bool Loop { get; init; }

    /// <summary>One chord a bar, such as "C Am F G7", for the voices that play chord tones.</summary>
    public string Chords { get; init; } = "";

    public int StepsPerBar { get; init; } = 8;

    public required Voice[] Voices { get; init; }

    public static Recipe Parse(string json) =>
        JsonSerializer.Deserialize<Recipe>(json, Format) ?? throw new JsonException("The recipe is empty.");
}

/// <summary>One instrument's line in a <see cref="Recipe"/>.</summary>
public sealed record Voice
{
    public required Instrument Instrument { get; init; }

    /// <summary>Lines of steps, read by <see cref="Score"/>.</summary>
    public required string[] Notes { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>The octave of the root, for chord tones.</summary>
    public int Octave { get; init; } = 3;

    /// <summary>Semitones that each note glides while it is held.</summary>
    public float Slide { get; init; }
}
