using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Sound;

/// <summary>
/// A sound as it is written down: a few voices that play notes on a common grid of steps. The members that a recipe may
/// leave out are settable, so that they keep their defaults when it is read.
/// </summary>
public sealed record Recipe
{
    /// <summary>Seconds that one step lasts.</summary>
    public float Step { get; set; } = .1f;

    /// <summary>The peak that the finished sound is scaled to.</summary>
    public float Level { get; set; } = .5f;

    public float Reverb { get; set; } = .1f;

    /// <summary>In a loop, shorter voices repeat until the longest ends, and what rings on is heard over the start.</summary>
    public bool Loop { get; set; }

    /// <summary>One chord a bar, such as "C Am F G7", for the voices that play chord tones.</summary>
    public string Chords { get; set; } = "";

    public int StepsPerBar { get; set; } = 8;

    public required Voice[] Voices { get; init; }

    public static Recipe Parse(string json) =>
        JsonSerializer.Deserialize(json, RecipeJson.Default.Recipe) ?? throw new JsonException("The recipe is empty.");
}

/// <summary>One instrument's line in a <see cref="Recipe"/>, whose optional members are settable for the same reason.</summary>
public sealed record Voice
{
    public required Instrument Instrument { get; init; }

    /// <summary>Lines of steps, read by <see cref="Score"/>.</summary>
    public required string[] Notes { get; init; }

    public float Gain { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>The octave of the root, for chord tones.</summary>
    public int Octave { get; set; } = 3;

    /// <summary>Semitones that each note glides while it is held.</summary>
    public float Slide { get; set; }
}

/// <summary>How a recipe is written: camel-cased, instruments by name, and no member that a recipe lacks.</summary>
[JsonSerializable(typeof(Recipe))]
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
sealed partial class RecipeJson : JsonSerializerContext;
