/*
 * Handles the same JSON twice, once by reflection through JsonContract and once by the engine, and
 * asserts that the outcomes are equal. Recipes go through the type information in RecipeJson;
 * catalogues, settings, schedules and event parameters go through functions of Catalog and
 * ServicesJson. ReadsAsBefore compares a reading, and WritesAsBefore compares the written text and
 * then passes it on to ReadsAsBefore. The options handed over must be those that belong to the
 * kind of file, since they decide what counts as a failure.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Engine.Content;
using Engine.Services;
using Engine.Sound;
using Harness;

namespace Engine.Tests.Services;

/// <summary>
/// The engine's JSON is described at build time. What it reads and writes must stay byte for byte what reflection made of
/// the same types and options, so that no file on the device, no sound and no catalogue is read differently.
/// </summary>
public sealed class JsonContractTests
{
    /// <summary>
    /// The default options match names by case and pass over unknown members, so `fireTime` in a
    /// schedule does not set `FireTime`.
    /// </summary>
    static readonly JsonSerializerOptions Plain = new();
    /// <summary>
    /// Web defaults ignore case in names and take numbers from texts, as in `"Size":"12"`; the two
    /// rules below make a null for a non-nullable member, or a required constructor parameter left
    /// out, a failure.
    /// </summary>
    static readonly JsonSerializerOptions CatalogRules = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    [Fact]
    public void Every_sound_of_the_content_reads_as_before()
    {
        // These options set what reflection accepts of a recipe: enum values by name, and a
        // failure for a member that the type does not have.
        var before = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            Converters = { new JsonStringEnumConverter() },
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        };
        var sounds = Directory.GetFiles(Path.Combine(Repository.Content, "sounds"), "*.json");
        // Too few files would let the loop pass while proving little.
        Assert.True(sounds.Length > 50, $"only {sounds.Length} sounds were found");

        foreach (var sound in sounds)
            ReadsAsBefore(File.ReadAllText(sound), RecipeJson.Default.Recipe, before);
        ReadsAsBefore("""{"voices":[{"instrument":"Bell","notes":["C4"]}]}""", RecipeJson.Default.Recipe, before);
        ReadsAsBefore("""{"voices":[{"instrument":"Bell","notes":["C4"]}],"tempo":3}""", RecipeJson.Default.Recipe, before);
    }

    // A catalogue is read member by member: camel-cased or not, sizes as numbers or texts, every member required.
    [Theory]
    [InlineData("""{"bundles":[{"id":"http://h/Data.zip","label":"Data","size":12,"sha256":"#"}]}""")]
    [InlineData("""{"Bundles":[{"Id":"http://h/Data.zip","Label":"Data","Size":"12","Sha256":"#"}]}""")]
    [InlineData("""{"bundles":[{"id":"http://h/Data.zip","label":"Data","size":12}]}""")]
    [InlineData("""{"bundles":[{"id":null,"label":"Data","size":12,"sha256":"b"}]}""")]
    [InlineData("""{"bundles":[null,{"id":"i","label":"Data","size":4294967296,"sha256":"#","more":1}],"version":2}""")]
    [InlineData("""{"bundles":[{"id":"i","label":"Data","size":1.0,"sha256":"#"}]}""")]
    [InlineData("""{"bundles":[{"id":"i","label":"Data","size":"1 ","sha256":"#"}]}""")]
    [InlineData("""{"bundles":{}}""")]
    [InlineData("""{"bundles":null}""")]
    [InlineData("""{"bundles":[]}""")]
    [InlineData("""{}""")]
    [InlineData("null")]
    [InlineData("""{"bundles":[]} {}""")]
    public void A_catalogue_reads_as_before(string json)
    {
        // `#` in a row becomes 64 letters `a`, the length of a SHA-256 in hexadecimal, which keeps
        // the rows short; the row with `"sha256":"b"` is left as it is.
        ReadsAsBefore(json.Replace("#", new string('a', 64)), text => Catalog.Read(Encoding.UTF8.GetBytes(text)), CatalogRules);
    }

    [Fact]
    public void Settings_notifications_and_events_are_written_and_read_back_as_before()
    {
        var settings = new Dictionary<string, string> { ["music"] = "0.5", ["name"] = "é 海 <&> \"q\" \u0001 \ud83d\udc1f +'`" };
        WritesAsBefore(settings, ServicesJson.WriteSettings, text => ServicesJson.ReadSettings(Encoding.UTF8.GetBytes(text)));

        // The three dates differ in kind, which shows in the text: no suffix when unspecified, `Z`
        // for UTC, an offset for local time. The last repeat is written `2.03:04:05.0060000`.
        var notifications = new Dictionary<int, LocalNotification>
        {
            [3] = new("Fish", "They are hungry", new DateTime(2026, 12, 29, 9, 30, 0), "town", TimeSpan.FromHours(8)),
            [4] = new("Kelp", "It has grown", new DateTime(2026, 12, 30, 7, 0, 0, DateTimeKind.Utc)),
            [-5] = new("Pearl", "", new DateTime(2026, 12, 30, 7, 0, 0, 123, DateTimeKind.Local), "", new TimeSpan(2, 3, 4, 5, 6)),
        };
        // WriteSchedule takes the reminders as objects, hence the lambda that returns `object`,
        // and gives text, which is encoded here because WritesAsBefore expects bytes.
        WritesAsBefore(notifications, schedule => Encoding.UTF8.GetBytes(ServicesJson.WriteSchedule(schedule.ToDictionary(each => each.Key, object (each) => each.Value))), ReadSchedule);

        // An event's parameters are whatever plain values its callers hand over.
        var parameters = new Dictionary<string, object>
        {
            ["nameString"] = "pack",
            ["levelInt"] = 12,
            ["successBool"] = true,
            ["money"] = 30L,
            ["dps"] = 1.25,
            ["share"] = 0.5f,
            ["third"] = 1f / 3,
            ["price"] = 4.99m,
        };
        // Compared in writing only, since values typed as `object` would come back as JsonElement.
        // The float third must be written as `0.33333334`; widened to a double first, it would
        // become `0.3333333432674408`.
        Assert.Equal(JsonSerializer.Serialize(parameters, JsonContract.Reflected(Plain)), ServicesJson.WriteParameters(parameters));
    }

    // Files that an older game, a hand or a fault left behind read as the serializer read them.
    [Theory]
    [InlineData("""{"a":"1","a":"2","b":null}""")]
    [InlineData("""{"a":1}""")]
    [InlineData("""{"a":"1"}{}""")]
    [InlineData("""[]""")]
    [InlineData("null")]
    [InlineData("\ufeff{\"a\":\"1\"}")]
    [InlineData("")]
    public void Damaged_settings_read_as_before(string json) =>
        ReadsAsBefore(json, text => ServicesJson.ReadSettings(Encoding.UTF8.GetBytes(text)), Plain);

    /// <summary>
    /// No row states whether it reads or fails: the reflected reading decides, so a text that both
    /// sides refuse in the same way passes.
    /// </summary>
    [Theory]
    [InlineData("""{"1":{"Title":"t","Body":"b","FireTime":"2026-12-29T09:30:00","Group":"g","Repeat":"08:00:00"}}""")]
    [InlineData("""{"1":{"FireTime":"2026-12-29T09:30:00+02:00","Repeat":"1.02:03:04.5000000"}}""")]
    [InlineData("""{"1":{"Title":null,"Group":null,"Repeat":null}}""")]
    [InlineData("""{"1":{},"2":null}""")]
    [InlineData("""{"+1":{},"01":{}}""")]
    [InlineData("""{"x":{}}""")]
    [InlineData("""{"1":{"Repeat":"8"}}""")]
    [InlineData("""{"1":{"Repeat":" 08:00:00"}}""")]
    [InlineData("""{"1":{"Repeat":"08:00:00 "}}""")]
    [InlineData("""{"1":{"Repeat":"-08:00:00"}}""")]
    [InlineData("""{"1":{"Repeat":"08:00"}}""")]
    [InlineData("""{"1":{"Repeat":"8.08:00"}}""")]
    [InlineData("""{"1":{"FireTime":"tomorrow"}}""")]
    [InlineData("""{"1":{"FireTime":null}}""")]
    [InlineData("""{"1":{"fireTime":"2026-12-29T09:30:00","Title":5}}""")]
    [InlineData("""{"1":[]}""")]
    public void Damaged_schedules_read_as_before(string json) => ReadsAsBefore(json, ReadSchedule, Plain);

    /// <summary>The schedule as the serializer reads it, each reminder of its own type.</summary>
    static Dictionary<int, LocalNotification>? ReadSchedule(string json) =>
        ServicesJson.ReadSchedule(json)?.ToDictionary(each => each.Key, each => (LocalNotification)each.Value);

    [Fact]
    public void A_member_that_the_text_leaves_out_keeps_its_default()
    {
        // Compared type by type, so that a failure names the type and shows both defaults.
        foreach (var (type, before, after) in JsonContract.LeftOut(RecipeJson.Default))
            Assert.True(before == after, $"{type.Name}: {after} where reflection read {before}");
        var (reflected, readByHand) = JsonContract.LeftOut(text => Catalog.Read(Encoding.UTF8.GetBytes(text)), CatalogRules);
        Assert.Equal(reflected, readByHand);
    }

    /// <summary>Written as the serializer wrote it, and read back as it read it.</summary>
    static void WritesAsBefore<T>(T value, Func<T, byte[]> write, Func<string, T?> read)
    {
        // GetString keeps a byte order mark as a character, so one written by mistake would show
        // up in the comparison.
        var written = Encoding.UTF8.GetString(write(value));
        Assert.Equal(JsonSerializer.Serialize(value, JsonContract.Reflected(Plain)), written);
        ReadsAsBefore(written, read, Plain);
    }

    /// <summary>The same value, or the same kind of failure, as reflection read from the text.</summary>
    static void ReadsAsBefore<T>(string json, JsonTypeInfo<T> described, JsonSerializerOptions before)
    {
        // Both outcomes come back as a pair in which a failure counts as an outcome, so damaged
        // JSON is compared here like any other.
        var (reflected, read) = JsonContract.Read(json, described, before);
        Assert.Equal(reflected, read);
    }

    /// <inheritdoc cref="ReadsAsBefore{T}(string, JsonTypeInfo{T}, JsonSerializerOptions)"/>
    static void ReadsAsBefore<T>(string json, Func<string, T?> read, JsonSerializerOptions before)
    {
        var (reflected, readByHand) = JsonContract.Read(json, read, before);
        Assert.Equal(reflected, readByHand);
    }
}
