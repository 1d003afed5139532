/*
 * Checks how FileManager loads tables and texts from content, how rows, keys and faults are read
 * out of them, and what later lookups return. Most tests build their files with TestTables, load
 * them through the shared FileManager instance and then ask it for a table, controller or text.
 * Faults come in two stages: a file bad as a whole fails the load, while a bad row or index shows
 * when its table or controller is first read. The stage field gives a test its app, and an error
 * that is meant to be reported is raised inside its ExpectError. Some tests keep the file
 * callbacks back to choose the order of arrival, and others parse a table directly, without a
 * load.
 */
using Game.Data;
using Game.Data.Arena;
using Game.Data.Buildings;
using Game.Data.Catalogue;
using Game.Data.Drama;
using Game.Data.Loading;
using Game.Data.Queries;
using Game.Data.Queries.Products;
using Game.Data.Settings;
using Game.Data.Species;
using Game.Data.Store;
using Game.Data.Texts;
using Game.Data.TownObjects;
using Game.Framework.Content;
using Game.Framework.Singletons;
using static Game.Data.Queries.DataControllerManager;
using static Game.Framework.Localisation.LangEntity;

namespace Game.Tests.Data;

public sealed class TableLoadingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a case has its own stage, and
    /// Dispose ends it before the next case begins.
    /// </summary>
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Tables_and_words_come_from_the_content_and_a_restart_drops_them()
    {
        Assets.Mount(new FolderSource(Repository.Content));
        stage.Add(ContentBridge.Build());
        var files = FileManager.Instance;

        files.Init(LanguageType.Jp, 20);
        SensitiveWordManager.Instance.Load(LanguageType.Jp);
        // Init only starts the load. The files become active while the stage runs, so the check
        // for inactive has to come before RunUntil.
        Assert.False(files.Active);
        stage.RunUntil(() => files.Active);

        Assert.Equal("バトルスキル", new TextId(796));
        Assert.Contains("idiot", SensitiveWordManager.Instance.GetWords());
        SingletonManager.GetInstance().DoReset();
        // Instance is asked for again here instead of using the variable above, since the reset
        // may leave that one pointing at a dropped manager.
        Assert.False(FileManager.Instance.Active);
    }

    [Fact]
    public void Sensitive_words_lose_their_line_ends()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var list = Path.Combine(folder.CreateSubdirectory("words").FullName, "sensitiveWord.txt");
            // The list has a byte order mark, Windows line ends and a blank line. None of these
            // may survive: the mark would spoil the first word, a kept line end would spoil each
            // word, and the blank line must not become a word of its own.
            File.WriteAllText(list, "\uFEFFbilge\r\n\r\nrot\r\n");
            Assets.Mount(new FolderSource(folder.FullName));
            stage.Add(ContentBridge.Build());
            var words = SensitiveWordManager.Instance;

            words.Load(LanguageType.En);
            // Load returns before the words are there, so the stage is run until the list fills.
            stage.RunUntil(() => words.GetWords().Count > 0);

            Assert.Equal(["bilge", "rot"], words.GetWords().Order());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_load_completes_once_on_the_last_file_whatever_the_order_and_however_untidy_the_list()
    {
        var tables = TestTables.Blank();
        // The list is made untidy with a byte order mark, blank lines, a name padded with spaces
        // and Windows line ends; one table file gets a byte order mark too. The load must still
        // find each table by its clean name.
        tables.WithFile("data.txt", "\uFEFF\r\n text_def \r\n\r\n" + tables.Read("data.txt")!.Replace("\n", "\r\n"))
            .WithFile("fish_star.json", "\uFEFF[{\"id\":1,\"power\":3}]");
        var files = FileManager.Instance;
        // Active is noted at the moment OnDone is raised, so a single true shows both that the
        // event came once and that the tables could already be used by its listeners.
        List<bool> done = [];
        files.OnDone += () => done.Add(files.Active);
        // A stack hands over the file asked for last first, which is the reverse of the order of
        // asking.
        Stack<Action> arrivals = [];

        files.Load(LanguageType.En, 20, (name, onLoaded) => arrivals.Push(() => onLoaded(tables.ReadUtf8(name))));
        // An arrival may make the load ask for more files, so the loop goes on until the stack is
        // empty. Done is checked before each arrival, the last one included, so completing early
        // by even one file fails.
        while (arrivals.TryPop(out var arrive))
        {
            Assert.Empty(done);
            arrive();
        }

        Assert.Equal([true], done);
        Assert.Equal(3, files.Get<FishStarObject>().Get(1).Power);
    }

    /// <summary>
    /// A null text stands for a file that could not be had. Rows and lines are counted from 1. The
    /// number 2147483648 is one more than 32 bits can hold. A key made of two columns is told
    /// joined: goods 300000001 with star 1 gives 3000000011. The last flag tells whether the load
    /// itself finds the fault (true) or the reading of the rows (false).
    /// </summary>
    [Theory]
    [InlineData("chest_def.json", null, "chest_def.json: the file could not be loaded", true)]
    [InlineData("data.txt", null, "data.txt: the file could not be loaded", true)]
    [InlineData("data.txt", " \n", "data.txt: it names no table", true)]
    [InlineData("data.txt", "text_def", "not found by name: text_large_def", true)]
    [InlineData("chest_def.json", " \n", "chest_def: the file is empty", true)]
    [InlineData("chest_def.json", "null", "chest_def: the file is not an array of rows", true)]
    [InlineData("chest_def.json", "{}", "chest_def: the file is not an array of rows", true)]
    [InlineData("chest_def.json", "[3]", "chest_def, row 1: the row is not an object", true)]
    [InlineData("chest_def.json", """[{"skin_name":"\q"}]""", "chest_def: unknown escape", true)]
    [InlineData("fish_star.json", "[{\"id\":1,\"power\":1},\n{\"id\":2", "fish_star, row 2: the text is not well-formed JSON at line 2", true)]
    [InlineData("fish_star.json", "[\n{\"id\":1,\"power\":1}\n{\"id\":2}]", "fish_star, row 2: the text is not well-formed JSON at line 3", true)]
    [InlineData("fish_star.json", """[{"id":1,"power":1},{"id":2}]""", "fish_star, row 2, column power: it is missing", false)]
    [InlineData("fish_star.json", """[{"id":1,"power":"x"}]""", "fish_star, row 1, column power: it is not a number", false)]
    [InlineData("fish_star.json", """[{"id":2147483648,"power":1}]""", "fish_star, row 1, column id: 2147483648 does not fit", false)]
    [InlineData("fish_star.json", """[{"id":1e30,"power":1}]""", "fish_star, row 1, column id: 1e30 does not fit in 64 bits", false)]
    [InlineData("fish_star.json", """[{"id":1,"power":1},{"id":1,"power":2}]""", "fish_star, row 2, column id: the key 1 is repeated", false)]
    [InlineData(
        "fish_star_def.json",
        """[{"id":1,"rank":1,"star":3,"level":1,"count_value":5},{"id":2,"rank":1,"star":3,"level":1,"count_value":9}]""",
        "fish_star_def, row 2, column star: the key 3 is repeated", false)]
    [InlineData(
        "fish_skill_desc.json",
        """[{"id":1,"goods_id":300000001,"star":1,"desc_str_en":"","next_desc_str_en":""},{"id":2,"goods_id":300000001,"star":1,"desc_str_en":"","next_desc_str_en":""}]""",
        "fish_skill_desc, row 2, column goods_id and star: the key 3000000011 is repeated", false)]
    [InlineData(
        "compass_enemy_def.json",
        """[{"id":1,"goods_id":0,"speed_value":2147483648,"shied_value":0}]""",
        "compass_enemy_def, row 1, column speed_value: 2147483648 does not fit in 32 bits", false)]
    [InlineData("text_def.json", """[{"id":1,"txt_content_tw":""}]""", "text_def, row 1, column txt_content_en", false)]
    [InlineData("text_def.json", """[{"id":1,"txt_content_en":"a"},{"id":1,"txt_content_en":"b"}]""", "text_def, row 2, column id: the key 1 is repeated", false)]
    public void A_broken_file_is_reported_by_name_and_the_load_can_be_retried(string file, string? text, string expected, bool byTheLoad)
    {
        // The same manager takes both the broken load and the retry, so whatever the first leaves
        // behind would show in the second.
        var files = FileManager.Instance;
        var done = 0;
        files.OnDone += () => done++;

        // The load finds what is wrong with a file as a whole; what is wrong with a row is found as the rows are read.
        var tables = TestTables.Blank().WithFile(file, text);
        // Only the start of the message is compared, since some of the expected texts are given
        // without their ending. ReadAll is added for row faults, because a plain load would pass
        // over them.
        stage.ExpectError(expected, () => Assert.StartsWith(
            expected, Assert.Throws<InvalidDataException>(() => (byTheLoad ? tables : tables.ReadAll()).Load()).Message));
        // A row fault comes after the load has completed, so the files are active in spite of it;
        // a fault of a whole file leaves them inactive.
        Assert.Equal(!byTheLoad, files.Active);

        TestTables.Blank().Load();
        // The retry adds one completion. A load stopped by a bad file had none before it, which
        // makes 1; a load whose rows failed later had already completed, which makes 2.
        Assert.Equal(byTheLoad ? 1 : 2, done);
    }

    [Theory]
    [InlineData(2, 1, "gasha_item_def has no key 2")]
    [InlineData(1, 5, "fish_def, column rank_id: a gacha machine cannot give 300000001 of rank 5")]
    public void A_gacha_machine_without_odds_stops_the_load_and_names_the_table(int gift_id, int rank_id, string expected)
    {
        // The rows are well formed taken alone, and the fault lies in how the tables fit together.
        // In the first case the machine asks for gift 2 while the items have only gift 1; in the
        // second the gift is found, but its fish has rank 5, for which there are no odds.
        var tables = TestTables.Blank()
            .With("fish_def", new { goods_id = 300000001, rank_id })
            .With("gasha_exchange", new { gasha_id = 1, gift_id })
            .With("gasha_item_def", new { gift_id = 1, goods_id = 300000001 });

        stage.ExpectError(expected, () => Assert.Throws<InvalidDataException>(tables.ReadAll().Load));
    }

    // The tables are read on worker threads, so a row must ask nothing of the app: not its clock, not its log.
    [Fact]
    public void Every_table_of_the_content_reads_on_a_thread_without_an_app()
    {
        // The load runs here, where there is an app, so that the worker thread below needs nothing
        // but the texts, the language and the time of loading.
        var files = TestTables.Real().Load();
        // A registry of its own gives tables that have not been read yet. Those held by the file
        // manager might already have their rows, and then nothing would be tested.
        var tables = new Registry<FileManager.Def, IORM>();
        tables.EnterAll();

        OnThreadWithoutApp(() =>
        {
            // Tables without a file name have no text of their own to parse and are left out. The
            // time of loading is passed in as a value, so that a row with a date need not ask a
            // clock.
            foreach (var table in tables.Items.OfType<Table>().Where(table => table.FileName is not null))
                table.Parse(table.FileName!, files.GetJsonContentByName(table.FileName!), files.LanguageName, files.LoadedAt, references: null);
        });
    }

    /// <summary>The shared pool would keep a buffer of a large file's bytes for the rest of the game.</summary>
    [Fact]
    public void A_large_file_leaves_no_buffer_of_its_bytes_in_the_shared_pool()
    {
        // The 6000 rows make about 131,000 characters, enough to count as a large file.
        var text = "[" + string.Join(",", Enumerable.Range(1, 6000).Select(id => $$"""{"id":{{id}},"power":3}""")) + "]";
        var table = new FishStarObject();
        table.Parse("fish_star", text, "en", DateTime.Now, references: null);

        // A buffer given back on this thread is the next one that this thread rents of its size, still holding its bytes.
        var rented = System.Buffers.ArrayPool<byte>.Shared.Rent(System.Text.Encoding.UTF8.GetMaxByteCount(text.Length));
        // Sixteen bytes are enough to know the text by: they reach from the opening bracket to the
        // closing quote of the first "power". All of them are ASCII, so sixteen characters are
        // sixteen bytes.
        var held = rented.AsSpan(0, 16).SequenceEqual(System.Text.Encoding.UTF8.GetBytes(text[..16]));
        // The buffer goes back before anything is asserted, so a failing check does not keep it
        // from the pool.
        System.Buffers.ArrayPool<byte>.Shared.Return(rented);

        Assert.Equal(6000, table.Rows.Count);
        Assert.False(held);
    }

    [Fact]
    public void A_date_that_is_not_one_stands_for_the_moment_the_load_began()
    {
        // A fixed moment is handed to Parse as the time of loading, so a date that falls back to
        // it can be compared exactly.
        var now = new DateTime(2027, 3, 10, 4, 0, 0);
        var maintenance = new MaintenanceScheduleObject();
        var seasons = new NewArenaScheduleObject();

        // Without an app on the thread, the fallback can come only from the argument and not from
        // the app's clock.
        OnThreadWithoutApp(() =>
        {
            maintenance.Parse(
                "maintenance_schedule_def", """[{"id":1,"type":1,"agent":"tw","start_date":"soon","end_date":"2030-01-01 9:00:00"}]""",
                "en", now, references: null);
            seasons.Parse(
                "def_new_arena_schedule", """[{"id":1,"active":1,"superstar_id":1,"schedule_id":1,"start_date":"2027-03-01 9:00:00","end_date":""}]""",
                "en", now, references: null);
        });

        var window = maintenance.Dict[1].Schedule;
        var season = seasons.Dict[1].DateSchedule;
        // "soon" cannot be read and gives the moment of loading, while the end beside it is read
        // as written, with its hour of one digit. In the season it is the end that is blank and
        // falls back, so both ends of a range are covered.
        Assert.Equal((now, new DateTime(2030, 1, 1, 9, 0, 0)), (window.Start, window.End));
        Assert.Equal((new DateTime(2027, 3, 1, 9, 0, 0), now), (season.Start, season.End));
    }

    /// <summary>
    /// Runs the work on a new thread, which has no current app until one is set on it, and waits
    /// for it to end. A failure is thrown again on the calling thread.
    /// </summary>
    static void OnThreadWithoutApp(Action work)
    {
        Exception? fault = null;
        var thread = new Thread(() =>
        {
            // An exception that left the thread's own method would bring down the whole test
            // process, so it is kept here for the caller.
            try
            {
                work();
            }
            catch (Exception error)
            {
                fault = error;
            }
        });
        thread.Start();
        thread.Join();
        // Join has returned by now, so the fault is settled and can be read without a lock. It
        // goes in as the inner exception, which keeps the stack of the place where it arose.
        if (fault is not null)
            throw new InvalidOperationException("A table could not be read without the app.", fault);
    }

    /// <summary>
    /// A load in the language of the tables read ahead takes them over once their files have come, without asking for
    /// its own unless one of those could not be had, and one in another language reads its own. Either way a fault is
    /// told once, by the load, as if it had read the tables itself.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.En, null, "", 3, false, false)]
    [InlineData(LanguageType.En, null, "", 3, false, true)]
    [InlineData(LanguageType.Jp, null, "", 5, true, false)]
    [InlineData(LanguageType.En, "chest_def.json", "chest_def: the file is empty", 0, false, false)]
    [InlineData(LanguageType.En, "fish_star.json", "fish_star.json: the file could not be loaded", 0, true, false)]
    [InlineData(LanguageType.En, "fish_star.json", "fish_star.json: the file could not be loaded", 0, true, true)]
    public void Tables_read_ahead_serve_a_load_in_their_language(
        LanguageType language, string? broken, string failure, int power, bool asksForItsOwn, bool aheadHasAllItsFiles)
    {
        // The two readings differ only so that it shows which was kept.
        var ahead = TestTables.Blank().With("fish_star", new { id = 1, power = 3 });
        var own = TestTables.Blank().With("fish_star", new { id = 1, power = 5 });
        // Both readings get the same fault, so the load cannot escape it by turning to its own
        // files.
        foreach (var tables in (TestTables[])[ahead, own])
        {
            // The chest file arrives but is blank, which is a fault in what it holds; the other
            // file does not arrive at all. Only the second kind makes the load ask for its own
            // files.
            if (broken is not null)
                tables.WithFile(broken, broken.StartsWith("chest") ? " \n" : null);
        }

        var files = FileManager.Instance;
        // Completion and failure go into one list, so that a second report, or both for the same
        // load, would show as an extra entry.
        List<string> heard = [];
        files.OnDone += () => heard.Add("done");
        files.OnFailed += heard.Add;
        // Requests wait here until the test lets them arrive, in the order in which they were
        // asked for.
        Queue<Action> arrivals = [];
        FileManager.FileSource From(TestTables tables) => (name, onLoaded) => arrivals.Enqueue(() => onLoaded(tables.ReadUtf8(name)));
        void Arrive()
        {
            // Files asked for while others arrive join the same queue and are delivered in the
            // same run.
            while (arrivals.TryDequeue(out var arrive))
                arrive();
        }

        files.ReadAhead(LanguageType.En, From(ahead));
        // Only the first file of the reading ahead is delivered here. Unless the rest is let in
        // just below, the load starts while the reading ahead is still waiting for files and has
        // to join it midway.
        arrivals.Dequeue()();
        if (aheadHasAllItsFiles)
            Arrive();
        // Counts what is asked of the load's own source only. It is read after the last arrival,
        // because a load that joined midway learns later that a file ahead could not be had, and
        // asks for its own then.
        var asked = 0;
        var fromOwn = From(own);
        files.Load(language, 20, (name, onLoaded) =>
        {
            asked++;
            fromOwn(name, onLoaded);
        });
        if (failure == "")
            Arrive();
        else
            stage.ExpectError(failure, Arrive);

        // Exactly one entry is expected, so a failed load must not also report that it is done.
        Assert.Equal([failure == "" ? "done" : failure], heard);
        Assert.Equal(asksForItsOwn, asked > 0);
        if (failure == "")
            Assert.Equal(power, files.Get<FishStarObject>().Get(1).Power);
    }

    [Fact]
    public void Files_of_a_failed_attempt_do_not_count_towards_the_retry()
    {
        var files = FileManager.Instance;
        // The callbacks are kept so that they can be called again after their attempt is over.
        List<Action<byte[]?>> late = [];
        files.Load(LanguageType.En, 20, (_, onLoaded) => late.Add(onLoaded));
        // The first request is for the list of tables. It is answered properly, so that the
        // attempt fails on the next file and not on the list.
        late[0](TestTables.Blank().ReadUtf8("data.txt"));
        stage.ExpectError("could not be loaded", () => late[1](null));

        TestTables.Blank().With("fish_star", new { id = 1 }).Load();
        // All the old callbacks are called, the two already answered among them, after the retry
        // has completed. The bytes are no JSON, so a text taken from them could not contain the
        // column looked for below.
        late.ForEach(onLoaded => onLoaded("broken"u8.ToArray()));

        Assert.Contains("power", files.GetJsonContentByName("fish_star"));
    }

    /// <summary>
    /// A row found faulty once its table is read, as an index of its controller is built, is named by its row in the
    /// file, past the rows that the table dropped, and by the columns that hold the value.
    /// </summary>
    [Fact]
    public void A_row_found_faulty_after_the_load_is_named_by_its_row_in_the_file_past_those_dropped()
    {
        // Of the values given here, 2 stands in energy_consumption alone, so a search for it can
        // point to one column.
        object Hero(int goods, int release) =>
            new { hero_goods_id = goods, order_id = 1, level_min = 1, level_max = 5, energy_consumption = 2, release };
        var files = TestTables.Blank()
            .With("def_drama_hero", Hero(300000001, 1), Hero(300000002, 0), Hero(300000003, 0), Hero(300000004, 1))
            .Load();
        var heroes = files.Get<DramaHeroObject>();

        Assert.Equal(new TablePlace("def_drama_hero", 1, "hero_goods_id"), heroes.PlaceOf(heroes.Get(300000001), 300000001));
        // Rows 2 and 3 are not released and are dropped. This hero is therefore the second row
        // kept, but must be named as row 4, where a maintainer would find it in the file.
        Assert.Equal(new TablePlace("def_drama_hero", 4, "hero_goods_id"), heroes.PlaceOf(heroes.Get(300000004), 300000004));
        Assert.Equal(new TablePlace("def_drama_hero", 4, "energy_consumption"), heroes.PlaceOf(heroes.Get(300000004), 2));
    }

    /// <summary>
    /// A group asked for by its key is made alone, and the whole index, made later, holds that same list, in file order.
    /// </summary>
    [Fact]
    public void A_group_asked_for_alone_is_the_list_that_the_whole_index_holds_later()
    {
        // Orders 5, 6 and 5 put another group between the two rows of order 5, so the group has to
        // be gathered from rows that do not stand together.
        static object Needs(int id, int order) => new { id, order_id = order, goods_id = 700000001, goods_count = 2 };
        var materials = TestTables.Real()
            .With("order_table_material_def", Needs(1, 5), Needs(2, 6), Needs(3, 5))
            .Load()
            .Get<OrderTableMaterialObject>();

        // This must come before Dict is touched, or the whole index would exist already and no
        // group would be made alone.
        var five = materials.Get(5);

        Assert.Equal([1, 3], five.Select(material => material.Id));
        Assert.Same(five, materials.Get(5));
        // The same list, not an equal one, is required: callers who hold the group from before the
        // index was made must go on sharing it with those who come later.
        Assert.Same(five, materials.Dict[5]);
        Assert.Equal([5, 6], materials.Dict.Keys);
        Assert.Throws<KeyNotFoundException>(() => materials.Get(7));
    }

    /// <summary>The texts are not kept once the files are checked: one asked for later is read again, as the tables read it.</summary>
    [Fact]
    public void A_text_asked_for_after_the_load_is_read_again()
    {
        var tables = TestTables.Blank().With("fish_star", new { id = 1, power = 3 });
        var files = tables.Load();
        // This first question makes the table read its rows, before the file is changed beneath
        // it.
        Assert.Equal(3, files.Get<FishStarObject>().Get(1).Power);
        tables.WithFile("fish_star.json", """[{"id":1,"power":5,"name":"\u6d77"}]""");

        // The new text comes back with its escape already turned into the character, which shows
        // that it is the cleaned text and not the raw file.
        Assert.Equal("""[{"id":1,"power":5,"name":"海"}]""", files.GetJsonContentByName("fish_star"));
        // The table keeps the rows it read first, so the changed file alters the text but not the
        // power.
        Assert.Equal(3, files.Get<FishStarObject>().Get(1).Power);
        // The list of tables is a file of the load but no table, so its name is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => files.GetJsonContentByName("data"));
    }

    /// <summary>
    /// The load reads no table's rows: each table reads them when it is first asked for, once, whichever thread asks
    /// first, and the others wait for them.
    /// </summary>
    [Fact]
    public void A_table_reads_its_rows_once_when_it_is_first_asked_for()
    {
        var tables = TestTables.Blank().With("fish_star", new { id = 1, power = 3 }, new { id = 2, power = 4 });
        var files = FileManager.Instance;
        List<string> readAgain = [];
        // The first source delivers at once, so the load completes within this call. The second is
        // asked for a file by name when its text is needed again, and the names it is given are
        // what the test counts.
        files.Load(LanguageType.En, 20, (name, onLoaded) => onLoaded(tables.ReadUtf8(name)), name =>
        {
            // Any of the asking threads may be the one that reads, so the list is locked.
            lock (readAgain)
                readAgain.Add(name);
            return tables.ReadUtf8(name);
        });
        Assert.True(files.Active);
        Assert.Empty(readAgain);

        // The barrier lets the four threads go only when all have reached it, so that their
        // questions overlap as closely as possible.
        using var together = new Barrier(4);
        var found = new FishStarObject[4];
        var askers = Enumerable.Range(0, 4).Select(index => new Thread(() =>
        {
            // A new thread has no app of its own, so it is given the stage's before it asks for
            // the table.
            stage.App.MakeCurrent();
            together.SignalAndWait();
            // Each thread writes to its own slot, and the slots are read after all have been
            // joined, so no lock is needed.
            found[index] = files.Get<FishStarObject>();
        })).ToList();
        askers.ForEach(asker => asker.Start());
        askers.ForEach(asker => asker.Join());

        Assert.All(found, table => Assert.Same(found[0], table));
        Assert.Equal([3, 4], found[0].Rows.Select(star => star.Power));
        // One name in the list means that the file was read once for all four askers.
        Assert.Equal(["fish_star.json"], readAgain);
    }

    /// <summary>
    /// A faulty row or index is told where its table or controller is first asked for, by the table's name and row, and
    /// every question after it fails the same way, so that nothing is handed out half read.
    /// </summary>
    [Fact]
    public void A_fault_found_on_first_asking_is_told_once_and_every_question_after_fails_alike()
    {
        // The first table has a faulty row, since its key comes twice. The second has two
        // different ids and reads well, but both rows have the same goods, which its controller
        // cannot index.
        var files = TestTables.Blank()
            .With("fish_star", new { id = 1, power = 1 }, new { id = 1, power = 2 })
            .With("deal_package_hero_schedule_def", new { id = 1, package_id = 1, goods_id = 300000001 }, new { id = 2, package_id = 2, goods_id = 300000001 })
            .Load();
        List<string> told = [];
        // The listener is added after the load, so it hears only what the first questions bring to
        // light.
        files.OnFailed += told.Add;

        const string Row = "fish_star, row 2, column id: the key 1 is repeated";
        stage.ExpectError(Row, () => Assert.Equal(Row, Assert.Throws<TableException>(() => files.Get<FishStarObject>()).Message));
        stage.ExpectError("GoodsId is repeated", () => Assert.Throws<TableException>(
            () => files.GetDataController<DealPackageHeroScheduleController>()));
        // These two questions go by key instead of by type and must meet the same fault. They
        // stand outside ExpectError, since the fault has been reported already.
        Assert.Equal(Row, Assert.Throws<TableException>(() => files.GetORMObjectByName(FileManager.Def.FishStarObject)).Message);
        Assert.Throws<TableException>(() => files.GetDataController<DealPackageHeroScheduleController>(EController.DealPackageHeroScheduleController));

        Assert.Equal(2, told.Count);
        Assert.Equal(Row, told[0]);
        Assert.StartsWith("deal_package_hero_schedule_def", told[1]);
    }

    /// <summary>
    /// Raw line breaks and tabs are kept, and "[n]" becomes a line break. Two backslashes before a
    /// quote read as an escaped quote and do not end the text; before other characters they give
    /// one backslash. Null gives a blank text, and of a repeated column the first value counts. A
    /// column that is not wanted is skipped whole, with the names nested inside it, and a comma
    /// before the closing brace is allowed.
    /// </summary>
    [Theory]
    [InlineData("\"raw\nline\tand tab\"", "raw\nline\tand tab")]
    [InlineData("\"\\u6d77\\x41\\n\\.\"", "海A\n.")]
    [InlineData("\"a\\\\d \\\\u12\"", "a\\d \\u12")]
    [InlineData("\"say \\\\\"hi\\\\\"\n\"", "say \"hi\"\n")]
    [InlineData("\"one[n]two\"", "one\ntwo")]
    [InlineData("null", "")]
    [InlineData("\"first\",\"txt_content_en\":\"second\"", "first")]
    [InlineData("\"kept\",\"notes\":{\"txt_content_en\":[[\"deep\"]],\"id\":9},", "kept")]
    public void Texts_are_read_leniently(string value, string expected)
    {
        // The second row shows that the reader goes on at the right place after an odd value. Its
        // columns are also in the other order, so they must be found by name and not by position.
        var text = $$"""
            [
            {"id":1,"txt_content_en":{{value}}},
            {"txt_content_en":"next","id":2}
            ]
            """;
        var files = TestTables.Blank().WithFile("text_def.json", text).Load();

        Assert.Equal([expected, "next"], files.Get<TextObject>().Rows.Select(text => text.TxtContent));
    }

    [Fact]
    public void Texts_are_found_by_id_whatever_their_order_in_the_file()
    {
        var text = """[{"id":5,"txt_content_en":"five"},{"id":2,"txt_content_en":"two"},{"id":9,"txt_content_en":"nine"}]""";
        var texts = TestTables.Blank().WithFile("text_def.json", text).Load().Get<TextObject>();

        Assert.Equal(["two", "five", "nine"], new[] { 2, 5, 9 }.Select(id => texts.GetById(id)!.TxtContent));
        // The ids that are missing lie below the lowest, in a gap, and above the highest, the
        // three places where a search by order can go wrong.
        Assert.Equal([false, false, false], new[] { 1, 3, 10 }.Select(texts.ContainsKey));
    }

    [Fact]
    public void Texts_come_back_whole_when_first_read()
    {
        // Long enough to need two bytes for its length, beside a text that is wide in UTF-8 and an empty one.
        var longText = new string('x', 300);
        // The fish is written as two escapes that form one character, so they must be joined
        // before the text is turned into UTF-8, where it takes four bytes.
        var text = $$"""[{"id":1,"txt_content_en":"{{longText}}"},{"id":2,"txt_content_en":"海の歌 \ud83d\udc1f"},{"id":3,"txt_content_en":""}]""";
        var texts = TestTables.Blank().WithFile("text_def.json", text).Load().Get<TextObject>();

        Assert.Equal([longText, "海の歌 🐟", ""], new[] { 1, 2, 3 }.Select(id => texts.GetById(id)!.TxtContent));
        // The second question returns the very same string, so a text is made once and then kept.
        Assert.Same(texts.GetById(2)!.TxtContent, texts.GetById(2)!.TxtContent);
    }

    [Fact]
    public void A_text_that_recurs_down_the_rows_is_one_string()
    {
        // Row 3 writes its first letter as an escape, so texts must be compared as they read and
        // not as they are written. Row 4 begins like the others and must not be taken for the same
        // text.
        var text = """
            [
            {"id":1,"txt_content_en":"Idle"},{"id":2,"txt_content_en":"Idle"},
            {"id":3,"txt_content_en":"\u0049dle"},{"id":4,"txt_content_en":"Idle Walk"}
            ]
            """;
        var rows = TestTables.Blank().WithFile("text_def.json", text).Load().Get<TextObject>().Rows.ToList();

        Assert.All(rows[1..3], row => Assert.Same(rows[0].TxtContent, row.TxtContent));
        Assert.Equal("Idle Walk", rows[3].TxtContent);
    }

    /// <summary>
    /// 8589934592 is 2 to the power of 33: it reads as a long, but is too large for a name, which
    /// the null stands for. A fraction read as a whole number loses what follows the point, so 0.85
    /// gives 0. Whether a number is an integer goes by how it is written, so 12.0 and -2.5e2 are
    /// not, although their values are whole.
    /// </summary>
    [Theory]
    [InlineData("7", 7L, 7f, true, "7")]
    [InlineData("-3", -3L, -3f, true, "-3")]
    [InlineData("8589934592", 8589934592L, 8589934592f, true, null)]
    [InlineData("0.85", 0L, .85f, false, "0.85")]
    [InlineData("-2.5e2", -250L, -250f, false, "-2.5e2")]
    [InlineData("12.0", 12L, 12f, false, "12.0")]
    public void A_number_reads_as_a_whole_number_as_a_fraction_and_as_it_was_written(
        string value, long whole, float fraction, bool writtenAsInteger, string? name)
    {
        // The probe is parsed directly and belongs to no load, so only the reading of the number
        // is at work.
        var table = new NumberProbe();

        table.Parse("probe", $$"""[{"n":{{value}}}]""", "en", DateTime.UnixEpoch, references: null);

        // A name that is a fraction keeps the digits as they were written; a whole one must fit in 32 bits.
        Assert.Equal((whole, fraction, writtenAsInteger, name), table.Rows[0]);
    }

    [Fact]
    public void A_story_card_names_its_picture_by_number_or_by_text()
    {
        var files = TestTables.Blank()
            .With("def_drama_hero_storyboard", new { id = 1, card_id = 1, card_img_name = 12 },
                new { id = 2, card_id = 2, card_img_name = "Ray" })
            .Load();

        Assert.Equal(["12", "Ray"], files.Get<DramaHeroStoryboardObject>().Rows.Select(card => card.CardImgName));
    }

    /// <summary>
    /// A table whose row is one column read in four ways, so that a single parse shows them side by
    /// side.
    /// </summary>
    sealed class NumberProbe : Table<(long, float, bool, string?)>
    {
        protected override (long, float, bool, string?) RowOf(TableRow row) =>
            (row.Long("n"), row.Float("n"), row.IsInteger("n"), NameOf(row));

        /// <summary>
        /// Turns a refused number into null. Without this the exception would end the parse, and
        /// the other three readings of the same number could not be checked.
        /// </summary>
        static string? NameOf(TableRow row)
        {
            try
            {
                return row.NumberOrText("n");
            }
            catch (TableException)
            {
                return null;
            }
        }
    }

    /// <summary>
    /// A blank file or a null is a fault in other tables, such as chest_def above; here both read
    /// as a town with nothing in it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null\n")]
    public void The_default_town_may_be_blank(string text) =>
        Assert.Empty(TestTables.Blank().WithFile("default_build.json", text).Load().Get<DefaultBuildObject>().Get());

    [Fact]
    public void A_missing_text_is_logged_and_blank()
    {
        // Text 7 exists in text_large_def alone, so the blank result also shows that a TextId does
        // not turn to that table when its own has no such text.
        TestTables.Blank().With("text_large_def", new { id = 7, txt_content_en = "Elsewhere" }).Load();

        stage.ExpectError("Not found by id:7", () => Assert.Equal("", new TextId(7)));
    }

    [Fact]
    public void Lookups_find_the_same_rows_before_and_after_the_whole_store_is_handed_out_and_that_store_is_live()
    {
        // The keys stand out of order in the file: star 2 before 1, rank 2 before 1, reward 9
        // before 8. Ranks and rewards also recur after another one, so sorting the keys or losing
        // a later row would show.
        var files = TestTables.Blank()
            .With("fish_star", new { id = 2, power = 20 }, new { id = 1, power = 10 })
            .With("fish_star_def",
                new { id = 1, rank = 2, star = 1, level = 1, count_value = 5 }, new { id = 2, rank = 1, star = 3, level = 1, count_value = 6 },
                new { id = 3, rank = 2, star = 2, level = 1, count_value = 7 })
            .With("department_reward",
                new { id = 1, reward_id = 9, goods_id = 0, count_value = 1, cell = 0, probability = 0 },
                new { id = 2, reward_id = 8, goods_id = 0, count_value = 2, cell = 0, probability = 0 },
                new { id = 3, reward_id = 9, goods_id = 0, count_value = 3, cell = 0, probability = 0 })
            .Load();
        var (stars, materials, rewards) =
            (files.Get<FishStarObject>(), files.Get<FishStarMaterialObject>(), files.Get<DepartmentRewardObject>());

        // The first round makes its lookups before GetDict is called near the end of the body, and
        // the second makes them after. The calls to GetDict must therefore stay below the lookups,
        // or the first round would no longer test the state before.
        for (var handedOut = 0; handedOut < 2; handedOut++)
        {
            Assert.Equal(20, stars.Get(2).Power);
            Assert.True(stars.ContainsKey(1));
            Assert.Equal("fish_star has no key 3.", Assert.Throws<KeyNotFoundException>(() => stars.GetById(3)).Message);
            Assert.Equal(7, materials.Get(2, 2).CountValue);
            // When the first key exists and the second does not, the message names the second
            // under the first; when the first is missing, it is named alone.
            Assert.Equal("fish_star_def has no key 9 under 2.", Assert.Throws<KeyNotFoundException>(() => materials.Get(2, 9)).Message);
            Assert.Equal("fish_star_def has no key 3.", Assert.Throws<KeyNotFoundException>(() => materials.Get(3, 1)).Message);
            Assert.True(rewards.ContainsKey(8));
            // These rows are grouped by reward_id, so 1, which is only the id of a row, is not a
            // key.
            Assert.False(rewards.ContainsKey(1));
            Assert.Equal(10, stars.GetOrDefault(1)?.Power);
            Assert.Null(stars.GetOrDefault(3));

            // Searches walk whichever store holds the rows, in the order of the file.
            Assert.Equal((2, 1), (stars.Count, stars.RowAt(1).Id));
            Assert.Equal(2, stars.Find(star => star.Power > 0)?.Id);
            Assert.Null(stars.Find(star => star.Power > 20));
            Assert.True(materials.Exists(material => material.CountValue == 7));
            Assert.False(materials.Exists(material => material.CountValue == 8));
            Assert.Equal([5, 7], materials.FindAll(material => material.Rank == 2).Select(material => material.CountValue));

            // Keys and rows keep the order of the file.
            Assert.Equal([2, 1], stars.GetDict().Keys);
            Assert.Equal([2, 1], stars.Rows.Select(star => star.Id));
            Assert.Equal([2, 1], materials.GetDict().Keys);
            Assert.Equal([1, 2], materials.Get(2).Keys);
            Assert.Equal([1, 3], rewards.Get(9).Select(reward => reward.Id));
            Assert.Equal([9, 8], rewards.GetDict().Keys);
        }

        // What GetDict hands out is the store itself, so entries added to it must be found by the
        // lookups that follow. The same holds for a single group.
        stars.GetDict()[3] = stars.Get(1);
        materials.GetDict()[5] = materials.Get(1);
        rewards.GetDict()[7] = rewards.Get(8);
        rewards.Get(9).Add(rewards.Get(8)[0]);
        Assert.Same(stars.Get(1), stars.GetById(3));
        Assert.True(stars.ContainsKey(3));
        Assert.Same(materials.Get(1, 3), materials.Get(5, 3));
        // The row with id 2 was added to the group of reward 9 and stands at its end, after the
        // two from the file.
        Assert.Equal([1, 3, 2], rewards.GetById(9).Select(reward => reward.Id));
        Assert.True(rewards.ContainsKey(7));
    }

    [Fact]
    public void Every_key_has_its_table_controller_or_service()
    {
        var files = FileManager.Instance;
        // Asked before any load, a key is refused. This line has to stay ahead of the load below.
        Assert.Throws<ArgumentOutOfRangeException>(() => files.GetORMObjectByName(FileManager.Def.GoodsObject));
        TestTables.Blank().Load();

        // The key and the type have different names here, GoodsObject and GoodsDefObject, so the
        // pairing is checked outright.
        Assert.Same(files.Get<GoodsDefObject>(), files.GetORMObjectByName(FileManager.Def.GoodsObject));
        Assert.Throws<InvalidCastException>(() => files.GetORMObjectByName<ChestObject>(FileManager.Def.GoodsObject));
        // Asking is the whole check: a key without a service, or with one of the wrong type, would
        // throw inside the lambda.
        Assert.All(Enum.GetValues<DataManager.EManager>(), key => files.GetManager<IDataManager>(key));
        Assert.All(
            Enum.GetValues<EController>().Except([EController.PickHeroUpRequiredController]),
            key => files.GetDataController<IDataController>(key));
        // The one key left out above has no controller and must fail when asked for. If it is ever
        // given one, this check and the exception above have to go together.
        Assert.Throws<KeyNotFoundException>(
            () => files.GetDataController<IDataController>(EController.PickHeroUpRequiredController));
    }
}
