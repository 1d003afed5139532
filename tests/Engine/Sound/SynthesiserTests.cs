/*
 * Renders recipes straight into sample arrays, with no stage or mixer, to check pitch by counting
 * waves and to check the game's own recipes for loudness and a smooth loop.
 */
using Engine.Sound;
using Harness;

namespace Engine.Tests.Sound;

public sealed class SynthesiserTests
{
    [Theory]
    [InlineData("A4", "", 440)]
    [InlineData("Bb3", "", 233.1)]
    [InlineData("3", "Dm", 174.6)]
    [InlineData("3", "D", 185)]
    [InlineData("7", "G7", 349.2)]
    public void Notes_and_chord_tones_are_in_tune(string note, string chords, double hertz)
    {
        var voice = new Voice { Instrument = Instrument.Bass, Notes = [note] };
        var samples = Synthesiser.Render(new Recipe { Step = 1, Reverb = 0, Chords = chords, Voices = [voice] });

        // Two channels alternate, so 2 * i is the first channel of frame i. Each rise through zero
        // is one cycle, and SampleRate frames last a second, so the count is the pitch in hertz.
        var cycles = Enumerable.Range(1, Mixer.SampleRate).Count(i => samples[2 * i - 2] < 0 && samples[2 * i] >= 0);
        Assert.Equal(hertz, cycles, tolerance: 1.5);
    }

    [Fact]
    public void Every_recipe_of_the_game_renders_and_joins_its_end_to_its_start_without_a_click()
    {
        Parallel.ForEach(Directory.GetFiles(Path.Combine(Repository.Content, "sounds")), file =>
        {
            var recipe = Recipe.Parse(File.ReadAllText(file));
            var samples = Synthesiser.Render(recipe);

            Assert.True(samples.All(sample => Math.Abs(sample) < .8f), $"{file} is too loud");
            Assert.True(Math.Abs(samples[^2] - samples[0]) < .03f, $"{file} clicks");
        });
    }
}
