/*
 * Feeds the same map text to TownMap.Parse and to the reflection-based serializer, and requires
 * both to give the same map or both to fail. ReadsAsBefore runs the two sides, and Outcome reduces
 * each to a string: the map serialized again, or "fails". The cases therefore name no expected
 * result; the serializer plus the checks in ReadsAsBefore decide it.
 */
using System.Text.Json;
using Common.Town;
using Harness;

namespace Server.Tests.Content;

/// <summary>The town's map must read as the serializer's reflection read it, camel-cased and with every member required.</summary>
public sealed class TownMapTests
{
    /// <summary>
    /// Serves both to read the reference map and to write out both results, so differences in the
    /// text come from the maps and not from the options.
    /// </summary>
    static readonly JsonSerializerOptions Before =
        JsonContract.Reflected(new JsonSerializerOptions(JsonSerializerDefaults.Web) { RespectRequiredConstructorParameters = true });

    /// <summary>
    /// A constant because attribute arguments must be. It is a valid map of two rows by three
    /// columns, with a legend entry for each character used.
    /// </summary>
    const string Small = """
        {"tileWidth":64,"tileHeight":32,"centre":{"row":1,"col":2},"spawn":{"row":0,"col":1},"balloonPad":{"row":1,"col":0},
         "legend":{"~":{"name":"sea","marks":[1,0,0],"cost":0},".":{"marks":[0,2,-3],"cost":8}},"rows":["~.~","..~"]}
        """;

    [Fact]
    public void The_town_s_map_reads_as_before() =>
        ReadsAsBefore(File.ReadAllText(Path.Combine(Repository.Content, TownMap.Address)));

    /// <summary>
    /// After the valid map comes one with odd case, quoted numbers and an unknown member. The rest
    /// mostly break one thing each: a missing balloonPad or col, a fraction or word as width, a
    /// two-character legend key, a wrong type in marks or rows, uneven rows, a character absent
    /// from the legend, no rows at all, and tileWidth given twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData(Small)]
    [InlineData("""{"TILEWIDTH":"64","tileHeight":32,"Centre":{"Row":"1","col":2},"spawn":{"row":0,"col":1},"balloonPad":{"row":1,"col":0},"legend":{"~":{"marks":[1],"cost":0}},"rows":["~~"],"more":[{"a":1}]}""")]
    [InlineData("""{"tileWidth":64,"tileHeight":32,"centre":{"row":1,"col":2},"spawn":{"row":0,"col":1},"legend":{"~":{"marks":[1],"cost":0}},"rows":["~~"]}""")]
    [InlineData("""{"tileWidth":64,"tileHeight":32,"centre":{"row":1},"spawn":{"row":0,"col":1},"balloonPad":{"row":1,"col":0},"legend":{"~":{"marks":[1],"cost":0}},"rows":["~~"]}""")]
    [InlineData("""{"tileWidth":6.5,"tileHeight":32,"centre":{"row":1,"col":2},"spawn":{"row":0,"col":1},"balloonPad":{"row":1,"col":0},"legend":{"~":{"marks":[1],"cost":0}},"rows":["~~"]}""")]
    [InlineData("""{"tileWidth":"x","tileHeight":32,"centre":{"row":1,"col":2},"spawn":{"row":0,"col":1},"balloonPad":{"row":1,"col":0},"legend":{"~":{"marks":[1],"cost":0}},"rows":["~~"]}""")]
    [InlineData("""{"tileWidth":64,"tileHeight":32,"centre":{"row":1,"col":2},"spawn":{"row":0,"col":1},"balloonPad":{"row":1,"col":0},"legend":{"~~":{"marks":[1],"cost":0}},"rows":["~~"]}""")]
    [InlineData("""{"tileWidth":64,"tileHeight":32,"centre":{"row":1,"col":2},"spawn":{"row":0,"col":1},"balloonPad":{"row":1,"col":0},"legend":{"~":{"marks":[true],"cost":0}},"rows":["~~"]}""")]
    [InlineData("""{"tileWidth":64,"tileHeight":32,"centre":{"row":1,"col":2},"spawn":{"row":0,"col":1},"balloonPad":{"row":1,"col":0},"legend":{"~":{"marks":[1],"cost":0}},"rows":["~~",5]}""")]
    [InlineData("""{"tileWidth":64,"tileHeight":32,"centre":{"row":1,"col":2},"spawn":{"row":0,"col":1},"balloonPad":{"row":1,"col":0},"legend":{"~":{"marks":[1],"cost":0}},"rows":["~~","~"]}""")]
    [InlineData("""{"tileWidth":64,"tileHeight":32,"centre":{"row":1,"col":2},"spawn":{"row":0,"col":1},"balloonPad":{"row":1,"col":0},"legend":{"~":{"marks":[1],"cost":0}},"rows":["~."]}""")]
    [InlineData("""{"tileWidth":64,"tileHeight":32,"centre":{"row":1,"col":2},"spawn":{"row":0,"col":1},"balloonPad":{"row":1,"col":0},"legend":{"~":{"marks":[1],"cost":0}},"rows":[]}""")]
    [InlineData("""{"tileWidth":64,"tileWidth":16,"tileHeight":32,"centre":{"row":1,"col":2},"spawn":{"row":0,"col":1},"balloonPad":{"row":1,"col":0},"legend":{"~":{"marks":[1],"cost":0}},"rows":["~~"]}""")]
    public void A_map_reads_as_before_or_fails_as_before(string map) => ReadsAsBefore(map);

    static void ReadsAsBefore(string map) =>
        Assert.Equal(
            Outcome(() =>
            {
                var read = JsonSerializer.Deserialize<TownMap>(map, Before);
                // The serializer checks types and required members but not whether the map makes
                // sense, so the reference side adds that here: there must be rows, of equal width,
                // using only characters in the legend. It does not check that centre, spawn or
                // balloonPad lie inside the map; a rule added to Parse alone would make the two
                // sides disagree.
                if (read is null || read.Height == 0 || read.Rows.Any(row => row.Length != read.Width || !row.All(read.Legend.ContainsKey)))
                    throw new InvalidDataException();
                return read;
            }),
            Outcome(() => TownMap.Parse(map)));

    /// <summary>
    /// Makes the outcomes comparable as strings. Failures match whatever their message, and
    /// JsonException counts the same as InvalidDataException, so the two sides may notice a fault
    /// in different ways. Other exceptions are not caught and fail the test.
    /// </summary>
    static string Outcome(Func<TownMap> read)
    {
        try
        {
            return JsonSerializer.Serialize(read(), Before);
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            return "fails";
        }
    }
}
