/*
 * Compares two ways of handling the same JSON: by reflection, which serves as the yardstick, and
 * by the generated descriptions or handwritten readers that the game uses. Reading goes through
 * the two ReadsAsBefore overloads, which leave the work to JsonContract and compare its two
 * outcomes; a failure is an outcome too, so malformed replies are as useful as good ones. Writing
 * is compared as text. The expected result is not spelled out in these tests, so a new case needs
 * nothing but its JSON and the right options.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Game.Framework.Configuration;
using Game.Minigames.Merge;
using Game.Startup;
using Game.Startup.Deletion;
using Game.Startup.LoginService;
using Game.Startup.Portal.Sdk;
using Game.Startup.DesktopStore.Achievements;
using Game.Startup.Title;

namespace Game.Tests.Framework;

/// <summary>
/// The game's JSON is described at build time. What it reads and writes must stay byte for byte what reflection made of
/// the same types and options, so that no file on the device and no reply of a service is read differently.
/// </summary>
public sealed class JsonContractTests : FrameworkFixture
{
    /// <summary>
    /// These options are what reflection is run with, so each test must pick the set that belongs
    /// to its type.
    /// </summary>
    static readonly JsonSerializerOptions Plain = new();
    /// <summary>
    /// The web defaults match names without regard to case and accept numbers in quotes. The two
    /// settings below make it a failure when null is given for a member that cannot be null, or
    /// when a constructor parameter is left out.
    /// </summary>
    static readonly JsonSerializerOptions Web = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };
    /// <summary>
    /// The same two demands without the web defaults, so here names must match in case and a quoted
    /// number is not a number.
    /// </summary>
    static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    /// <summary>
    /// Covers a member left out on either side, and a number in quotes, which the web options
    /// accept.
    /// </summary>
    [Theory]
    [InlineData("""{"code":2,"message":"CodeNotMatch"}""")]
    [InlineData("""{"code":0}""")]
    [InlineData("""{"message":"no code"}""")]
    [InlineData("""{"code":"2"}""")]
    public void A_recovery_verdict_reads_as_before(string reply) =>
        ReadsAsBefore(reply, WebReplies.Default.RecoveryCodeCheckModel, Web);

    /// <summary>
    /// One full reply for each type. The escaped letter in the password and the capitalised names
    /// in the last reply have to be read just as reflection reads them.
    /// </summary>
    [Fact]
    public void Every_reply_of_the_web_services_reads_as_before()
    {
        ReadsAsBefore("""{"username":"U1","code":"ABC"}""", WebReplies.Default.RecoveryCodeModel, Web);
        ReadsAsBefore("""{"username":"U1","password":"p\u00e9"}""", WebReplies.Default.RecoveryBindModel, Web);
        ReadsAsBefore(
            """{"payments":[{"paymentId":"7","userId":"u1","status":0,"transactionUrl":"http://h/p/7","orderedTime":"2026-12-29 09:00:00"}]}""",
            WebReplies.Default.Created,
            Web);
        ReadsAsBefore("""{"kind":1,"message":"Succeeded","value":"7"}""", WebReplies.Default.PaymentEvent, Web);
        ReadsAsBefore(
            """{"Username":"U1","ExpiredSeconds":1209600,"Status":1,"PinCode":"012345"}""",
            WebReplies.Default.InvokeInboundEntity,
            Web);
    }

    // The replies that every launch reads are read member by member; these are what the serializer made of them.
    [Theory]
    [InlineData("""{"continent_code":"AS","country_code":"TW"}""")]
    [InlineData("""{"country_code":"TW"}""")]
    [InlineData("""{"COUNTRY_CODE":"TW","Continent_Code":"AS","city":"Taipei"}""")]
    [InlineData("""{"country_code":"TW","continent_code":"AS","country_code":"JP"}""")]
    [InlineData("""{"country_code":null,"continent_code":"AS"}""")]
    [InlineData("""{"country_code":7,"continent_code":"AS"}""")]
    [InlineData("""{"country_code":"TW","continent_code":"AS"} x""")]
    [InlineData("""["TW","AS"]""")]
    [InlineData("null")]
    [InlineData("")]
    public void Where_the_client_is_reads_as_before(string reply) =>
        ReadsAsBefore(reply, body => WebJson.Parse(body, IpApiModel.Read), Web);

    /// <summary>
    /// Collects what a handwritten reader easily gets wrong: names in another case, whole numbers
    /// and fractions with and without quotes, a leading plus sign, an unknown member with nested
    /// content to be skipped, null, a member given twice, a trailing comma, and a page of HTML in
    /// place of JSON.
    /// </summary>
    [Theory]
    [InlineData("""{"result":"ok","error":0,"message":"","userId":"u1","autologinToken":"u1.t","oauthToken":"o","oauthTokenSecret":"s","sessionId":"i"}""")]
    [InlineData("""{"Result":"ng","ERROR":"12","Message":"Locked"}""")]
    [InlineData("""{"result":"ok","error":"1.5"}""")]
    [InlineData("""{"result":"ok","error":1.5}""")]
    [InlineData("""{"result":"ok","error":"+3","extra":{"deep":[1,2,{"a":null}]}}""")]
    [InlineData("""{"result":"ok","userId":null}""")]
    [InlineData("""{"result":"ok","error":null}""")]
    [InlineData("""{"result":true}""")]
    [InlineData("""{"result":"ok","result":"ng"}""")]
    [InlineData("""{}""")]
    [InlineData("""{"result":"ok",}""")]
    [InlineData("<html>a proxy's page</html>")]
    public void A_sign_in_reads_as_before(string reply) =>
        ReadsAsBefore(reply, body => WebJson.Parse(body, SignInResult.Read), Web);

    [Fact]
    public void Every_reply_of_the_router_reads_as_before()
    {
        // A complete reply as the starting point. The later cases replace one detail in it, so
        // that a difference can be traced to that detail.
        const string Data =
            """{"AppVersion":"1.0.0","GameVersion":"1.0.0","AssetBundleUrl":"a","LoginServerUrl":"l","BucketUrl":"b","Maintenance":"notice","ipApi":"ip","Mode":"local","Debug":1,"Url1":"p"}""";
        ReadsAsBefore("""{"Redirect":0,"Url":"http://h/pages/store"}""", AppVersionCheckModel.Create, Strict);
        // A repeated member, a missing one, names in the wrong case, a quoted number, null for a
        // text, and an array where an object belongs follow one another here.
        ReadsAsBefore("""{"Redirect":1,"Url":"u","Redirect":0}""", AppVersionCheckModel.Create, Strict);
        ReadsAsBefore("""{"Redirect":0}""", AppVersionCheckModel.Create, Strict);
        ReadsAsBefore("""{"redirect":0,"url":"u"}""", AppVersionCheckModel.Create, Strict);
        ReadsAsBefore("""{"Redirect":"0","Url":"u"}""", AppVersionCheckModel.Create, Strict);
        ReadsAsBefore("""{"Redirect":0,"Url":null}""", AppVersionCheckModel.Create, Strict);
        ReadsAsBefore("""[0,"u"]""", AppVersionCheckModel.Create, Strict);
        // The doubled braces mark the insertion, since single ones belong to the JSON itself.
        ReadsAsBefore($$"""{"code":0,"result":"Success","data":{{Data}}}""", RouterJson.ProviderReply, Strict);
        ReadsAsBefore("""{"code":7,"result":"Refused","data":null}""", RouterJson.ProviderReply, Strict);
        ReadsAsBefore("""{"code":7,"result":"Refused"}""", RouterJson.ProviderReply, Strict);
        ReadsAsBefore("""{"code":7,"data":[1]}""", RouterJson.ProviderReply, Strict);
        ReadsAsBefore(Data, GameProviderModel.Create, Strict);
        ReadsAsBefore(Data.Replace("\"Mode\":\"local\"", "\"Mode\":null"), GameProviderModel.Create, Strict);
        // 2147483648 is one more than an int can hold, so both readers have to deal with the
        // overflow alike.
        ReadsAsBefore(Data.Replace("\"Debug\":1", "\"Debug\":2147483648"), GameProviderModel.Create, Strict);
        // This name begins with a small letter, unlike its neighbours. Changing that makes it an
        // unknown member, as these options respect case.
        ReadsAsBefore(Data.Replace("\"ipApi\"", "\"IpApi\""), GameProviderModel.Create, Strict);
    }

    /// <summary>
    /// Real files instead of made-up text, so a change to the content is checked as well.
    /// </summary>
    [Fact]
    public void The_files_that_ship_with_the_program_read_as_before()
    {
        ReadsAsBefore(Shipped("builtin/texts.json"), text => BuiltInText.Read(Encoding.UTF8.GetBytes(text)), Plain);
        ReadsAsBefore(Shipped("builtin/store_achievements.json"), AchievementsJson.Default.SteamAchievementDataArray, Plain);
        var levels = Directory.GetFiles(Path.Combine(Repository.Content, LevelData.LayoutFolder), "*.json");
        // Without this check an empty or misplaced folder would let the loop below pass without
        // reading anything.
        Assert.NotEmpty(levels);
        foreach (var level in levels)
            ReadsAsBefore(File.ReadAllText(level), LevelJson.Default.LevelDataJson, Plain);
    }

    /// <summary>
    /// Covers the writing side, where the order of members, the escaping and the indentation count
    /// too, because the texts are compared letter by letter.
    /// </summary>
    [Fact]
    public void The_merge_board_and_its_log_are_written_as_before()
    {
        var level = JsonSerializer.Deserialize(
            File.ReadAllText(Directory.GetFiles(Path.Combine(Repository.Content, LevelData.LayoutFolder), "*.json")[0]),
            LevelJson.Default.LevelDataJson)!;
        var indented = new JsonSerializerOptions { WriteIndented = true };
        // A context ties the options it is given to itself, so it gets an instance of its own
        // instead of sharing the one above.
        Assert.Equal(
            JsonSerializer.Serialize(level, Reflected(indented)),
            JsonSerializer.Serialize(level, new LevelJson(new JsonSerializerOptions { WriteIndented = true }).LevelDataJson));

        // The map is JSON inside a string, so its quotes have to be escaped in the same way by
        // both writers.
        var save = new MergeSaveData { gameMode = 2, mapDataJson = """{"levelId":1}""", savingVersion = 5, ServerDataTime = "now" };
        Assert.Equal(JsonSerializer.Serialize(save, Reflected(Plain)), save.ToJson());
        // The text just written is read back as well, which closes the circle for the save.
        ReadsAsBefore(save.ToJson(), MergeSaveJson.Default.MergeSaveData, Plain);

        var state = new GameStateData { GridState = { ["0,1"] = "shell:2" }, TaskState = ["order 1"] };
        Assert.Equal(JsonSerializer.Serialize(state, Reflected(Plain)), JsonSerializer.Serialize(state, BoardStateJson.Default.GameStateData));
        var pending = new DeletionEntity.InvokeInboundEntity("U1", 60, "012345");
        Assert.Equal(
            JsonSerializer.Serialize(pending, Reflected(Plain)),
            JsonSerializer.Serialize(pending, DeletionJson.Default.InvokeInboundEntity));
    }

    /// <summary>
    /// Defaults are where a description made at build time can drift from reflection: a member
    /// missing from the text may keep its initial value in one and be cleared in the other. The
    /// contexts are searched type by type, while the handwritten readers have to be listed one by
    /// one, so a new reader must be added to that list.
    /// </summary>
    [Fact]
    public void A_member_that_the_text_leaves_out_keeps_its_default()
    {
        // A context that is not named here is not checked, so a new one belongs in this list.
        JsonSerializerContext[] contexts =
        [
            WebReplies.Default, LevelJson.Default, MergeSaveJson.Default, BoardStateJson.Default, DeletionJson.Default,
            AchievementsJson.Default,
        ];
        // True with a message is used instead of Equal so that a failure names the type at fault.
        foreach (var (type, before, after) in contexts.SelectMany(JsonContract.LeftOut))
            Assert.True(before == after, $"{type.Name}: {after} where reflection read {before}");

        (string Before, string After)[] byHand =
        [
            JsonContract.LeftOut(body => WebJson.Parse(body, IpApiModel.Read), Web),
            JsonContract.LeftOut(body => WebJson.Parse(body, SignInResult.Read), Web),
            JsonContract.LeftOut(AppVersionCheckModel.Create, Strict),
            JsonContract.LeftOut(GameProviderModel.Create, Strict),
            JsonContract.LeftOut(RouterJson.ProviderReply, Strict),
            JsonContract.LeftOut(text => BuiltInText.Read(Encoding.UTF8.GetBytes(text)), Plain),
            JsonContract.Read("""{"k":{}}""", text => BuiltInText.Read(Encoding.UTF8.GetBytes(text)), Plain),
        ];
        foreach (var (before, after) in byHand)
            Assert.Equal(before, after);
    }

    static string Shipped(string path) => File.ReadAllText(Path.Combine(Repository.Content, path));

    /// <summary>
    /// Gives the options for the yardstick side of a comparison, the one that works by reflection.
    /// </summary>
    static JsonSerializerOptions Reflected(JsonSerializerOptions options) => JsonContract.Reflected(options);

    /// <summary>The same value, or the same kind of failure, as reflection read from the text.</summary>
    static void ReadsAsBefore<T>(string json, JsonTypeInfo<T> described, JsonSerializerOptions before)
    {
        // Both outcomes come back as values, a failure among them, so a text that neither side can
        // read counts as agreement.
        var (reflected, read) = JsonContract.Read(json, described, before);
        Assert.Equal(reflected, read);
    }

    /// <inheritdoc cref="ReadsAsBefore{T}(string, JsonTypeInfo{T}, JsonSerializerOptions)"/>
    static void ReadsAsBefore<T>(string json, Func<string, T?> read, JsonSerializerOptions before)
    {
        // Serves the readers that are plain functions of the text and have no JsonTypeInfo to
        // pass.
        var (reflected, readByHand) = JsonContract.Read(json, read, before);
        Assert.Equal(reflected, readByHand);
    }
}
