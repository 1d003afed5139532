/*
 * Compares the hand-written JSON readers and writers with System.Text.Json running on reflection.
 * Tables are checked cell by cell over the real content, the town map by writing both readings out
 * again, and replies by comparing their text with that of an equivalent anonymous object.
 * Reflected supplies the options for the reference side, and Write captures what a reply emits.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using Common.Town;
using Harness;
using Server.Accounts;
using Server.Content;
using Server.Hosting;
using Server.Portal;
using Server.Web;

namespace Server.Tests.Content;

/// <summary>
/// What the server reads and writes as JSON must stay byte for byte what reflection made of the same types and options,
/// so that no file on disk and no reply on the wire changes.
/// </summary>
public sealed class JsonContractTests
{
    /// <summary>
    /// Without an argument it starts from default options, which keep property names as they are
    /// spelled.
    /// </summary>
    static JsonSerializerOptions Reflected(JsonSerializerOptions? options = null) => JsonContract.Reflected(options ?? new());

    [Fact]
    public void Every_table_of_the_content_gives_each_cell_as_its_json_gives_it()
    {
        var files = Directory.GetFiles(Path.Combine(Repository.Content, "tables"), "*.json")
            .Concat(Directory.GetFiles(Path.Combine(Repository.Content, TableSet.PrivateFolder), "*.json"))
            .ToList();
        // Guards against a pass that proves nothing: with too few files found, the loop below
        // would have little or nothing to compare.
        Assert.True(files.Count > 200, $"only {files.Count} tables were found");

        foreach (var file in files)
        {
            var text = File.ReadAllText(file);
            var name = Path.GetFileNameWithoutExtension(file);
            var table = new Table(name, text);
            // A file holding just null deserializes to null, which counts as a table without rows.
            var json = JsonSerializer.Deserialize<JsonElement[]>(text, Reflected()) ?? [];
            Assert.Equal(json.Length, table.Count);
            for (var i = 0; i < json.Length; i++)
            {
                // A row keeps the first value of a repeated column. DistinctBy also keeps the
                // first, so a later duplicate is not compared with the wrong value.
                foreach (var cell in json[i].EnumerateObject().DistinctBy(cell => cell.Name))
                {
                    // The last part labels a failure with table, row and column, such as
                    // goods_def[0].price.
                    var (value, row, where) = (cell.Value, table[i], $"{name}[{i}].{cell.Name}");
                    Assert.True(row.Has(cell.Name), where);
                    // JsonElement.ToString gives a string's unescaped value, a number's raw text
                    // and an empty string for null, so Text has to do the same.
                    Assert.True(value.ToString() == row.Text(cell.Name), where);
                    // The kind is tested first because TryGetInt32 throws on anything but a
                    // number. A cell of 7 is checked both as int and as float, one of 2.5 only as
                    // float.
                    if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var whole))
                        Assert.True(whole == row[cell.Name], where);
                    if (value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var fraction))
                        Assert.True(fraction.Equals(row.Float(cell.Name)), where);
                }
            }
        }
    }

    [Fact]
    public void The_town_map_reads_as_reflection_read_it()
    {
        var text = File.ReadAllText(Path.Combine(Repository.Content, TownMap.Address));
        // Web defaults bring camel case, names matched in any case and numbers accepted in quotes.
        // The extra setting makes a missing constructor parameter an error instead of a default
        // value.
        var before = Reflected(new JsonSerializerOptions(JsonSerializerDefaults.Web) { RespectRequiredConstructorParameters = true });

        // Comparing serialized text covers nested lists and objects without relying on how TownMap
        // defines equality.
        Assert.Equal(
            JsonSerializer.Serialize(JsonSerializer.Deserialize<TownMap>(text, before), before),
            JsonSerializer.Serialize(TownMap.Parse(text), before));
    }

    /// <summary>
    /// Each pair holds the text a reply writes and an anonymous object of the expected shape.
    /// Names, their case and their order all count, since the comparison is of whole strings:
    /// Location must give {"continent_code":"AS","country_code":"TW"}. When a reply gains or loses
    /// a member, its anonymous object has to change with it.
    /// </summary>
    [Fact]
    public void Every_reply_is_written_as_the_anonymous_object_that_it_replaced()
    {
        // Texts that an encoder could write in more than one way.
        const string Odd = "<a href='x'>&amp;</a> é 海 \"\\ \u0001";
        (string Described, object Before)[] replies =
        [
            (Write(new Downloads.Catalog([new("http://h/c/Data.zip", "Data", 12, "ab")])),
                new { bundles = new[] { new { id = "http://h/c/Data.zip", label = "Data", size = 12, sha256 = "ab" } } }),
            (Write(new Router.VersionCheck(1, Odd)), new { Redirect = 1, Url = Odd }),
            (Write(new Router.Services(0, "Success", new("1.0.0", "1.0.0", "a", "l", "b", "notice", "ip", "local", 1, "p"))),
                new
                {
                    code = 0,
                    result = "Success",
                    data = new
                    {
                        AppVersion = "1.0.0", GameVersion = "1.0.0", AssetBundleUrl = "a", LoginServerUrl = "l", BucketUrl = "b",
                        Maintenance = "notice", ipApi = "ip", Mode = "local", Debug = 1, Url1 = "p",
                    },
                }),
            (Write(new Router.Location("AS", "TW")), new { continent_code = "AS", country_code = "TW" }),
            (Write(new PortalSignIn.Welcomed("ok", 0, "", "u1", "u1.t", "o", "s", "i")),
                new { result = "ok", error = 0, message = "", userId = "u1", autologinToken = "u1.t", oauthToken = "o", oauthTokenSecret = "s", sessionId = "i" }),
            (Write(new PortalSignIn.Refused("error", 3, Odd)), new { result = "error", error = 3, message = Odd }),
            (Write(new Payments.CreatedList([new("7", "u1", 0, "http://h/p/7", "2026-12-29 09:00:00")])),
                new { payments = new[] { new { paymentId = "7", userId = "u1", status = 0, transactionUrl = "http://h/p/7", orderedTime = "2026-12-29 09:00:00" } } }),
            (Write(new Payments.Settled(1, "Succeeded", "7")), new { kind = 1, message = "Succeeded", value = "7" }),
            (Write(new Deletion.Pending("U1", 1209600, 1, "012345")),
                new { Username = "U1", ExpiredSeconds = 1209600, Status = 1, PinCode = "012345" }),
            (Write(new Deletion.Revoked(0)), new { Status = 0 }),
            (Write(new Recovery.Issued("U1", "ABC")), new { username = "U1", code = "ABC" }),
            (Write(new Recovery.Bound("U1", Odd)), new { username = "U1", password = Odd }),
            (Write(new Recovery.Checked(2, "CodeNotMatch")), new { code = 2, message = "CodeNotMatch" }),
        ];

        // The objects are declared as object, for which the serializer goes by the runtime type,
        // so the anonymous properties are written out.
        foreach (var (described, before) in replies)
            Assert.Equal(JsonSerializer.Serialize(before, Reflected()), described);
    }

    static string Write(IReplyJson reply)
    {
        var written = new ArrayBufferWriter<byte>();
        // The writer holds back output until it is flushed, and disposing flushes it, so the
        // buffer may be read only after this block. Its default options match the serializer's: no
        // indentation and the same escaping.
        using (var json = new Utf8JsonWriter(written))
            reply.Write(json);
        return Encoding.UTF8.GetString(written.WrittenSpan);
    }
}
