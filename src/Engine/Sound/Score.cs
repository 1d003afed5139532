namespace Engine.Sound;

/// <summary>A note of a <see cref="Score"/>. The pitch counts semitones, with middle C at 60.</summary>
readonly record struct Note(int Start, int Steps, int Pitch);

/// <summary>
/// Reads a recipe's notation. A step is a note ("F#4"), a tone of the bar's chord ("1", "3", "5", "7", "8"), several of
/// those joined by "+", a hold ("-") or a rest ("."). Bar lines ("|") are only for the eye.
/// </summary>
sealed class Score(Recipe recipe)
{
    readonly string[] chords = Words(recipe.Chords);

    public int Steps { get; } = Math.Max(
        recipe.Voices.Max(voice => Words(voice.Notes).Length),
        Words(recipe.Chords).Length * recipe.StepsPerBar);

    public List<Note> NotesOf(Voice voice)
    {
        var words = Words(voice.Notes);
        if (words.Length == 0 || (recipe.Loop && Steps % words.Length != 0))
            throw new FormatException($"The {voice.Instrument} has {words.Length} steps, which do not fill {Steps}.");

        var notes = new List<Note>();
        var end = recipe.Loop ? Steps : words.Length;
        for (var step = 0; step < end; step++)
        {
            var word = words[step % words.Length];
            if (word is "-" or ".")
                continue;
            var held = 1;
            while (step + held < end && words[(step + held) % words.Length] == "-")
                held++;
            foreach (var name in word.Split('+'))
            {
                var pitch = name is [>= '0' and <= '9'] ? ChordTone(name[0], step, voice.Octave) : Pitch(name);
                notes.Add(new Note(step, held, pitch));
            }
        }
        return notes;
    }

    int ChordTone(char degree, int step, int octave)
    {
        if (chords.Length == 0)
            throw new FormatException("A voice plays chord tones, but the recipe has no chords.");
        var chord = chords[step / recipe.StepsPerBar % chords.Length];
        var root = PitchClass(chord, out var kind);
        var (third, seventh) = kind switch
        {
            "" => (4, 12),
            "m" => (3, 12),
            "7" => (4, 10),
            "m7" => (3, 10),
            "maj7" => (4, 11),
            _ => throw new FormatException($"'{chord}' is not a chord."),
        };

        // High roots drop an octave, so that the accompaniment stays in one register.
        return (octave + 1) * 12 + (root > 7 ? root - 12 : root) + degree switch
        {
            '1' => 0,
            '3' => third,
            '5' => 7,
            '7' => seventh,
            '8' => 12,
            _ => throw new FormatException($"'{degree}' is not a chord tone."),
        };
    }

    static int Pitch(string name)
    {
        var pitchClass = PitchClass(name, out var rest);
        return int.TryParse(rest, out var octave) ? (octave + 1) * 12 + pitchClass : throw NotANote(name);
    }

    static int PitchClass(string name, out string rest)
    {
        var natural = name is [>= 'A' and <= 'G', ..] ? "C.D.EF.G.A.B".IndexOf(name[0]) : throw NotANote(name);
        var accidental = name switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }

    static FormatException NotANote(string name) => new($"'{name}' is not a note.");

    static string[] Words(params string[] lines) =>
        string.Join(' ', lines).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
}
