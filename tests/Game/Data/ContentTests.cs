/*
 * Loads the real tables from the content folder and looks for rows, texts, icons and levels that
 * do not fit together. The constructor mounts that folder so that asset lookups can answer, and
 * TestTables reads and loads the tables into the FileManager that the tests query. Most tests
 * build a lazy query of fault messages and hand it to AssertNone, which runs it and fails with the
 * joined text. The fish and level tests rely instead on lookups that throw and on direct asserts.
 * DanglingReferences also runs on small made-up tables, to check its own messages.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Common.Goods;
using Game.Battle.Tables;
using Game.Data;
using Game.Data.Catalogue;
using Game.Data.Dialogs;
using Game.Data.Growth;
using Game.Data.Loading;
using Game.Data.Queries.Tower;
using Game.Data.Settings;
using Game.Data.Shop;
using Game.Data.Skills;
using Game.Data.Species;
using Game.Data.Store;
using Game.Data.Tasks;
using Game.Data.Texts;
using Game.Data.TownObjects;
using static Game.Framework.Localisation.LangEntity;

namespace Game.Tests.Data;

/// <summary>Checks the game's own content. Each failure lists every fault that it found.</summary>
public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom before the constructor body, so the stage exists
    /// before the tables are opened and the folder is mounted.
    /// </summary>
    readonly Stage stage = new();
    readonly TestTables content = TestTables.Real();

    public ContentTests() => Assets.Mount(new FolderSource(Repository.Content));

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(LanguageType.En)]
    [InlineData(LanguageType.Tw)]
    [InlineData(LanguageType.Cn)]
    [InlineData(LanguageType.Jp)]
    public void Every_table_loads(LanguageType language) => Assert.True(content.In(language).ReadAll().Load().Active);

    [Fact]
    public void The_list_the_folder_and_the_registry_name_the_same_tables()
    {
        var files = content.Load();
        // Takes the file name of each registry entry; OfType drops the entries that have none, so
        // these need no file on disk.
        var read =
            Enum.GetValues<FileManager.Def>().Select(key => files.GetORMObjectByName(key).FileName).OfType<string>().Order();
        var onDisk =
            Directory.GetFiles(Path.Combine(Repository.Content, "tables"), "*.json").Select(Path.GetFileNameWithoutExtension);

        // Both sides are sorted, so order does not matter, but a name listed twice still fails
        // because the lengths differ.
        Assert.Equal(read, TextContent.Lines(content.Read("data.txt")!).Order());
        Assert.Equal(read, onDisk.Order());
    }

    [Fact]
    public void No_column_points_at_nothing() => AssertNone(DanglingReferences(content));

    [Fact]
    public void A_dangling_column_is_named_with_its_table_and_row_unless_the_row_is_dropped()
    {
        // Row 1 of store_def also names goods that do not exist, but it lacks a release flag and
        // is dropped, so no fault is expected for it. Its place still counts: the faulty row after
        // it is reported as row 2.
        var tables = TestTables.Blank()
            .With("goods_def", new { goods_id = 700000001, release_flag = 1 })
            .With(
                "store_def",
                new { goods_id = 700000008 },
                new { goods_id = 700000001, currency_id = 900000001, release_flag = 1 })
            .With("show_time_point_def", new { asset_name = "Nowhere" });

        Assert.Equal(
            [
                "store_def, row 2, column currency_id: goods_def has no 900000001",
                "show_time_point_def, row 1, column asset_name: there is no ChestIcon/Nowhere",
            ],
            DanglingReferences(tables));
    }

    /// <summary>
    /// For each filled column that ends in _en, the last two letters are swapped for each other
    /// language, so title_en leads to title_tw, title_cn and title_jp. A column that is absent
    /// reads as null and formats as empty text, so it is reported just like an empty one. Rows are
    /// numbered from 1.
    /// </summary>
    [Fact]
    public void A_text_written_in_one_language_is_written_in_all() => AssertNone(
        from table in TextContent.Lines(content.Read("data.txt")!)
        from row in JsonNode.Parse(content.Read(table + ".json")!)!.AsArray().Index()
        from english in row.Item.AsObject()
        where english.Key.EndsWith("_en") && $"{english.Value}" != ""
        from column in new[] { "tw", "cn", "jp" }.Select(language => english.Key[..^2] + language)
        where $"{row.Item[column]}" == ""
        select $"{new TablePlace(table, row.Index + 1, column)}: it is empty");

    [Fact]
    public void Every_text_that_the_code_names_has_a_row()
    {
        var texts = content.Load().Get<TextObject>();

        // A field may hold one TextId or a sequence of them. The cast to a sequence gives null for
        // a single id, which is then wrapped in a list of one, so both kinds take the same path.
        AssertNone(
            from field in StaticFields()
            where field.FieldType == typeof(TextId) || field.FieldType.IsAssignableTo(typeof(IEnumerable<TextId>))
            from text in field.GetValue(null) as IEnumerable<TextId> ?? [(TextId)field.GetValue(null)!]
            where !texts.ContainsKey(text.Id)
            select $"{field.DeclaringType!.Name}.{field.Name}: text_def has no {text.Id}");
    }

    [Fact]
    public void Every_dialog_that_the_code_names_has_a_row()
    {
        var dialogs = content.Load().Get<DialogObject>();

        // Only integer constants are considered, and the pattern picks those that name dialogs: a
        // field ending in Dialog with at least one more letter before it, such as Shop.BuyDialog,
        // or any constant of a type whose name ends in Dialogs. A constant named otherwise is not
        // checked.
        AssertNone(
            from field in StaticFields()
            where field.IsLiteral && field.FieldType == typeof(int)
            let name = $"{field.DeclaringType!.Name}.{field.Name}"
            where Regex.IsMatch(name, @"\wDialog$|Dialogs\.")
            let id = (int)field.GetValue(null)!
            where !dialogs.ContainsKey(id)
            select $"{name}: dialog_def has no {id}");
    }

    [Fact]
    public void Every_task_has_its_reward_and_every_ownership_limit_its_store_row()
    {
        var files = content.Load();

        AssertNone([
            .. Unrewarded(FileManager.Def.DailyTaskReward, files.Get<DailyTaskObject>().Dict.Keys),
            .. Unrewarded(FileManager.Def.AchievementTaskReward, files.Get<AchievementTaskObject>().Dict.Keys),
            .. Unrewarded(FileManager.Def.MainTaskReward, files.Get<MainTaskObject>().Rows.Select(line => line.TaskId)),
            .. from id in files.Get<StoreProductConstraintObject>().Dict.Keys
               where !files.Get<StoreDefObject>().Rows.Exists(item => item.Id == id)
               select $"store_product_constraint, column store_def_id: store_def has no {id}",
        ]);

        // Except keeps the task ids that have no reward row and returns each once, so a main task
        // spread over several rows is reported a single time.
        IEnumerable<string> Unrewarded(FileManager.Def key, IEnumerable<int> tasks)
        {
            var rewards = files.GetORMObjectByName<TaskRewardObject>(key);
            return tasks.Except(rewards.Dict.Keys).Select(task => $"{rewards.FileName}, column reward_id: no row has {task}");
        }
    }

    [Fact]
    public void Every_goods_has_its_icon() => AssertNone(
        from goods in content.Load().Get<GoodsDefObject>().Rows
        let address = IconAddress(goods.GoodsId)
        where !Exists(address)
        select $"goods_def, goods_id {goods.GoodsId}: there is no {address}");

    [Fact]
    public void Every_fish_has_the_rows_that_its_screens_ask_for()
    {
        var files = content.Load();
        // A missing row throws, so the test ends at the first gap instead of collecting them.
        foreach (var fish in files.Get<FishDefObject>().Rows)
        {
            // Each lookup throws, naming its table and key.
            var hero = files.Get<CompassHeroObject>().GetByGoodsId(fish.GoodsId);
            files.Get<FishCompletedRewardObject>().GetById(fish.RewardId);
            files.Get<GuildFishCompletedRewardObject>().GetById(fish.RewardId);
            files.Get<FishSkillObject>().GetList(fish.GoodsId);
            files.Get<FishProductionSkillObject>().GetList(fish.GoodsId);
            files.Get<FishTalkObject>().GetRandomDef(fish.GoodsId, status: 4);
            foreach (var place in Enum.GetValues<FishScaleDefObject.EType>())
                files.Get<FishScaleDefObject>().Get(place, fish.GoodsId);
            // The stars to check come from the material rows of the fish's rank. The weapon is
            // looked up by the hero's group, not by the fish, which is why the hero is fetched
            // first.
            foreach (var star in files.Get<FishStarMaterialObject>().Get(fish.RankId).Keys)
            {
                files.Get<CompassHeroStarObject>().GetFactor(fish.RankId, star);
                files.GetDataController<TowerHeroWeaponController>().Get(hero.GroupId, star);
                files.Get<FishSkillDesc>().Get(fish.GoodsId, star);
                files.Get<FishProductionSkillDesc>().Get(fish.GoodsId, star);
                files.Get<CompassHeroSkillSetupDesc>().Get(fish.GoodsId, star);
            }
        }
    }

    [Fact]
    public void Levels_count_from_one_without_gaps_up_to_their_caps()
    {
        var files = content.Load();
        var settings = files.Get<GameSettingObject>().Get();

        // The keys are compared as a sequence, so they must also come out in rising order: a cap
        // of 3 needs exactly 1, 2, 3. A level above the cap fails as surely as a missing one.
        Assert.Equal(Enumerable.Range(1, settings.FishMaxLevel), files.Get<FishLevelDefObject>().Dict.Keys);
        Assert.Equal(Enumerable.Range(1, settings.GoodsBankMaxLevel), files.Get<GoodsBankRecordObject>().Dict.Keys);
        Assert.All(
            files.Get<FishBoxLevelDefObject>().Dict.Values,
            levels => Assert.Equal(Enumerable.Range(1, settings.AquariumCapacityLevel), levels.Keys));
        // Each band must start where the one before it ends, and the first at 0. Bands 0 to 100
        // and 100 to 250 give 0, 100 on both sides. The last top has no successor and is left out.
        Assert.All<IReadOnlyList<LevelBand>>(
            [files.Get<FishLevelDefObject>().Rows, files.Get<UserLevelDefObject>().Rows],
            bands => Assert.Equal(
                bands.SkipLast(1).Select(band => band.MaxValue).Prepend(0), bands.Select(band => band.MinValue)));
        Assert.All(files.Get<PurchaseGrowingUp>().Dict.Values, prices => Assert.True(prices.Count >= 2));
    }

    static List<string> DanglingReferences(TestTables tables)
    {
        // The list must be attached before the tables are read, because loading is what fills it.
        // The local name and the property refer to the same list.
        var references = FileManager.Instance.References = [];
        var files = tables.ReadAll().Load();
        List<string> faults = [];
        foreach (var (from, target, key, address) in references)
        {
            // A reference can carry a table key, an asset address or both, and each part is
            // checked only if it is present. A target that is not a Table is passed over.
            if (target is { } named && files.GetORMObjectByName(named) is Table table && !table.IsTarget(key))
                faults.Add($"{from}: {table.FileName} has no {key}");
            if (address is not null && !Exists(address))
                faults.Add($"{from}: there is no {address}");
        }

        return faults;
    }

    /// <summary>
    /// Open generic types are left out because reflection cannot read a static field's value from
    /// them. GetFields without flattening omits inherited statics, so a field is listed under its
    /// declaring type only.
    /// </summary>
    static IEnumerable<FieldInfo> StaticFields() =>
        typeof(TextId).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));

    /// <summary>
    /// Categories 300 to 699 sit in a Cell folder and use the converted fish id as file name, so
    /// several goods can share one picture. Categories 299 and 700 already use their own id.
    /// </summary>
    static string IconAddress(int goodsId)
    {
        var (kind, category) = (GoodsConverter.ConvertToFirstId(goodsId), GoodsConverter.ConvertToCategoryId(goodsId));
        return category is >= 300 and < 700
            ? $"Goods/{kind}/Cell/{category}/{GoodsConverter.ConvertAdvanceGoodsFishGoodsId(goodsId)}"
            : $"Goods/{kind}/{category}/{goodsId}";
    }

    /// <summary>
    /// One match is enough: a drawing or a reference under art, a drawing or JSON file at the bare
    /// address, or a template of that name.
    /// </summary>
    static bool Exists(string address) =>
        Assets.Exists($"art/{address}.svg") || Assets.Exists($"art/{address}.ref") || Assets.Exists(address + ".svg")
        || Assets.Exists(address + ".json") || Template.Find(address) is not null;

    /// <summary>
    /// Joining the strings is what runs the lazy query. No faults give an empty report, which
    /// passes; otherwise the report itself becomes the failure message.
    /// </summary>
    static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults);
        Assert.True(report == "", report);
    }
}
