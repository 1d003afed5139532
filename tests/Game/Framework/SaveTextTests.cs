/*
 * Compares SaveText, which turns save records into UTF-8 JSON and back, with System.Text.Json
 * running under the reference options in Before. Writing is checked by comparing whole texts.
 * Reading goes through ReadsAsBefore, which reads one text both ways and writes both results with
 * Before, so two records match when their reference texts match. Outcome turns a refusal into the
 * name of its exception, so failures can be compared as well. The attributes on SaveGame serve as
 * the master list of kinds, and SaveText has to agree with it.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Data.Buildings;
using Game.Framework.Saves;
using Game.Framework.UserRepositories;
using Harness;

namespace Game.Tests.Framework;

/// <summary>
/// A record's file must stay byte for byte what the serializer's reflection made of the record with the options that
/// the saves were written with, and read as it read them, so that no file on a device reads differently.
/// </summary>
public sealed class SaveTextTests
{
    /// <summary>
    /// The yardstick for writing and reading: public fields count as well as properties, and
    /// properties without a setter are not written. A changed option here changes what the tests
    /// accept as correct.
    /// </summary>
    static readonly JsonSerializerOptions Before = JsonContract.Reflected(new() { IncludeFields = true, IgnoreReadOnlyProperties = true });

    /// <summary>
    /// The records hold values that two writers could easily spell differently: a float with a
    /// negative exponent, a double of 1.5e12 with a fraction, an enum made from a number, a control
    /// character, quotes, a backslash and letters outside ASCII.
    /// </summary>
    [Fact]
    public void Every_kind_of_record_is_written_and_read_back_as_before()
    {
        var guides = new SvGuideRecordHandler();
        guides.dataVisitor.Add(SvGuideRecord.Create("GsGuild"));
        var visitors = new SVVisitorHandler { CurrentVersion = 3 };
        visitors.Add(new SVVisitorData { TaskId = 4, CurrentStatusName = "walk", InstanceId = 9, Dirty = true, PositionX = 0.1f, PositionY = -2.5e-7f });
        var goods = new UserGoodsRepository();
        goods.Add(new UserGoodsRecordModel { Id = 1, GoodsId = 100001, CountValue = 30 });
        // A base record beside a derived one, so that a single list holds two runtime types.
        goods.Add(new UserRecordModelBase { Id = 5, GoodsId = 7 });
        var buildings = new UserBuildingRepository();
        buildings.Add(new UserBuildingRecordModel { Id = 2, GoodsId = 200001, Row = 5, Col = 6, UpdateTime = 1.5e12 + 0.25, Obstacle = (BuildDef.EType)3 });
        var purchases = new SvPendingPurchases();
        purchases.receipts.Add(new PendingPurchase(1, 2, "pack", "S", "b", 30, "t-1"));
        SaveGame[] records =
        [
            new SVPlayerInfo { Username = "marina", Password = "kelp-forest", BindingType = "GU", Localization = 2 },
            new SVPlayerInfo(),
            new SVGameSetting { BGM = false, LoginDate = "2026-12-29", NotificationIndex = 3 },
            guides,
            new SvRookieRecord { records = ["2:3", "4:1"] },
            new SvRetentionHandler { dateTime = "20261229" },
            new SvDailyEventRecord { EventDate = "2026-12-29", DecoBonus = "é 海 <&> \"q\" \\ \u0001" },
            purchases,
            visitors,
            buildings,
            goods,
        ];
        // Distinct folds the two SVPlayerInfo entries into one, and sorting makes the order of the
        // array irrelevant. A kind added to the attributes of SaveGame fails here until the array
        // holds an example of it.
        Assert.Equal(
            typeof(SaveGame).GetCustomAttributes<JsonDerivedTypeAttribute>().Select(kind => kind.DerivedType.Name).Order(),
            records.Select(record => record.GetType().Name).Distinct().Order());

        foreach (var record in records)
        {
            var written = SaveText.Write(record);
            // The loop variable has the type SaveGame, and that declared type is what makes the
            // serializer add the $type entry. Passing a record under its concrete type could leave
            // the entry out of the expected text.
            Assert.Equal(JsonSerializer.Serialize(record, Before), Encoding.UTF8.GetString(written));
            // The first record carries this password. The comparison above would still pass if
            // both writers put it in the text, so its absence needs a check of its own.
            Assert.DoesNotContain("kelp-forest", Encoding.UTF8.GetString(written));
            ReadsAsBefore(Encoding.UTF8.GetString(written));
        }
    }

    // The files of a returning player's device, as an earlier version of the game wrote them.
    [Theory]
    [InlineData("""{"$type":"SVGameSetting","BGM":true,"SoundFx":true,"Notification":true,"Language":0,"LoginDate":"","TransparencyPrivacy":true,"RatingStars":0,"FpsBest":true,"Anima":true,"NotificationIndex":99,"Name":"SVGameSetting"}""")]
    [InlineData("""{"$type":"SVPlayerInfo","Username":"ACNNYTR3","BindingType":"VE","Localization":1,"Name":"SVPlayerInfo"}""")]
    [InlineData("""{"$type":"SvDailyEventRecord","EventDate":"","AnnouncementDate":"","SummaryDate":"","KnowledgeDate":"","FirstDepositDate":"","GCGalleryDate":"","PopupEvent1Date":"","PopupEvent2Date":"","NewbieGuideDate":"","DecoBonus":"","Name":"SvDailyEventRecord"}""")]
    [InlineData("""{"$type":"SvGuideRecordHandler","dataVisitor":[{"ObjectName":"GsGuild","Active":true}],"Name":"SvGuideRecordHandler"}""")]
    [InlineData("""{"$type":"SvPendingPurchases","receipts":[{"NinId":1,"Id":2,"ProductId":"pack","ExtName":"S","Action":"b","Price":30,"TransactionId":"t-1"}],"Name":"SvPendingPurchases"}""")]
    [InlineData("""{"$type":"SvRetentionHandler","retentions":[{"Count":0,"Completed":false,"Days":2},{"Count":1,"Completed":true,"Days":3},{"Count":0,"Completed":false,"Days":7}],"dateTime":"20261229","Name":"SvRetentionHandler"}""")]
    [InlineData("""{"$type":"SvRookieRecord","records":["1:1","1:2"],"Name":"SvRookieRecord"}""")]
    [InlineData("""{"$type":"UserBuildingRepository","records":[{"$type":"Building","Row":5,"Col":6,"State":1,"UpdateTime":1.5,"Mirror":0,"Obstacle":2,"LayerId":0,"Id":2,"GoodsId":200001}],"Name":"Deco"}""")]
    public void A_file_of_an_earlier_version_reads_as_before_and_is_written_back_the_same(string file)
    {
        ReadsAsBefore(file);
        // The whole text is compared, so the order of the members, the spacing and the values left
        // at their defaults all count. An inline file added above must therefore be complete and
        // in the order in which SaveText writes.
        Assert.Equal(file, Encoding.UTF8.GetString(SaveText.Write(SaveText.Read(Encoding.UTF8.GetBytes(file))!)));
    }

    /// <summary>
    /// The cases do not say whether a record, a null or an exception is expected; the two readers
    /// just have to agree. Among them are a $type that comes late or twice, a repeated member, a
    /// trailing comma, a second value after the first, and 3000000000, which is above the
    /// 2147483647 that a 32-bit integer can hold.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("""{"$type":"SVPlayerInfo"}""")]
    [InlineData("""{"$type":"SvRetentionHandler"}""")]
    [InlineData("""{"$type":"SvRetentionHandler","retentions":null,"dateTime":null}""")]
    [InlineData("""{"$type":"SvRookieRecord","records":null}""")]
    [InlineData("""{"$type":"SvRookieRecord","records":["1:1",null]}""")]
    [InlineData("""{"$type":"Nothing","BGM":false}""")]
    [InlineData("""{"$type":3}""")]
    [InlineData("""{"BGM":false,"$type":"SVGameSetting"}""")]
    [InlineData("""{"$type":"SVGameSetting","BGM":"no"}""")]
    [InlineData("""{"$type":"SVGameSetting","BGM":null}""")]
    [InlineData("""{"$type":"SVGameSetting","Language":1.5}""")]
    [InlineData("""{"$type":"SVGameSetting","Language":1e2}""")]
    [InlineData("""{"$type":"SVGameSetting","Language":3000000000}""")]
    [InlineData("""{"$type":"SVGameSetting","LoginDate":7}""")]
    [InlineData("""{"$type":"SVGameSetting","bgm":false,"Later":{"a":[1,{"b":null}]},"Name":"Other","$type":"x"}""")]
    [InlineData("""{"$type":"SVGameSetting","BGM":false,"BGM":true}""")]
    [InlineData("""{"$type":"SVGameSetting","BGM":false,}""")]
    [InlineData("""{"$type":"SVGameSetting"} {}""")]
    [InlineData("""{"$type":"SVGameSetting","BGM":false""")]
    [InlineData("""{"$type":"SVPlayerInfo","Password":"leaked","IsKorvaneBinding":true}""")]
    [InlineData("""{"$type":"SVVisitorHandler","dataVisitor":[{"PositionX":1,"PositionY":-0.5e-3,"PositionZ":3.4e38}]}""")]
    [InlineData("""{"$type":"SVVisitorHandler","dataVisitor":[null,{"$type":"SVVisitorData"}]}""")]
    [InlineData("""{"$type":"SvPendingPurchases","receipts":[{"Id":2,"ProductId":"pack","price":30}]}""")]
    [InlineData("""{"$type":"SvPendingPurchases","receipts":[{"NinId":"1"}]}""")]
    [InlineData("""{"$type":"UserGoodsRepository","records":[{"$type":"Goods","CountValue":2},{"Id":3},{"Id":4,"$type":"Goods"},{"$type":"Shell"}]}""")]
    [InlineData("""{"$type":"UserGoodsRepository","records":[{"$type":"Building","Obstacle":-4}]}""")]
    [InlineData("""{"$type":"UserGoodsRepository","records":[{"$type":"Building","Obstacle":"Tree"}]}""")]
    [InlineData("""{"$type":"UserGoodsRepository","records":{}}""")]
    public void An_odd_or_damaged_file_reads_as_before_or_fails_as_before(string file) => ReadsAsBefore(file);

    /// <summary>
    /// The sequences are compared in order, so KindsOf must list its kinds in the order in which
    /// reflection returns the attributes. The cast expects text as the discriminator; a kind marked
    /// with a number would throw here.
    /// </summary>
    [Theory]
    [InlineData(typeof(SaveGame))]
    [InlineData(typeof(UserRecordModelBase))]
    [InlineData(typeof(UserGoodsRecordModel))]
    public void The_kinds_listed_for_the_text_are_those_that_the_attributes_name(Type type) =>
        Assert.Equal(
            type.GetCustomAttributes<JsonDerivedTypeAttribute>(inherit: false).Select(kind => ((string)kind.TypeDiscriminator!, kind.DerivedType)),
            SaveText.KindsOf(type).Select(kind => (kind.Name, kind.Type)));

    /// <summary>
    /// Leaves out all members, as in {"$type":"SvRetentionHandler"}. A reader that put null or zero
    /// in place of a missing member would differ from the reference wherever a constructor sets
    /// something else. The text starts with $$, so single braces are literal and double braces
    /// enclose the expression.
    /// </summary>
    [Fact]
    public void A_record_whose_text_names_only_its_kind_keeps_what_its_constructor_gave_it()
    {
        foreach (var kind in typeof(SaveGame).GetCustomAttributes<JsonDerivedTypeAttribute>())
            ReadsAsBefore($$"""{"$type":"{{kind.TypeDiscriminator}}"}""");
    }

    /// <summary>The same record, or the same kind of failure, as reflection read from the text.</summary>
    static void ReadsAsBefore(string file)
    {
        // Before writes both results, so SaveText.Write has no part in this check and cannot mask
        // a difference in reading. A member that Before leaves out, such as the password, is not
        // compared.
        Assert.Equal(
            Outcome(() => JsonSerializer.Serialize(JsonSerializer.Deserialize<SaveGame>(file, Before), Before)),
            Outcome(() => JsonSerializer.Serialize(SaveText.Read(Encoding.UTF8.GetBytes(file)), Before)));
    }

    /// <summary>
    /// Gives the text that was made or the name of the exception. A file cut off before its closing
    /// brace gives "JsonException" for the reference, so SaveText must end in the same word.
    /// Messages and positions are not compared, and an exception of another type passes through and
    /// fails the test.
    /// </summary>
    static string Outcome(Func<string> run)
    {
        try
        {
            return run();
        }
        catch (JsonException)
        {
            return nameof(JsonException);
        }
        catch (NotSupportedException)
        {
            return nameof(NotSupportedException);
        }
    }
}
