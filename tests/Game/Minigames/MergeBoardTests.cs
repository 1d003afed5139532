/*
 * Checks the merge game's board from its data up to its behaviour on a stage. The first tests turn
 * JSON into LevelData and back, and cover spawning and merge chains as plain objects. The later
 * ones build a GridManager by hand, call DoAwake to give it its size, and then occupy, free, drop
 * and merge items. The last one lets LevelLoader fill the grid from a shipped layout. The stage
 * and the mounted art are set up for every test.
 */
using Engine.Content;
using Engine.Widgets;
using System.Text.Json.Nodes;
using Engine.Headless;
using Engine.Services;
using Game.Minigames.Merge;

namespace Game.Tests.Minigames;

public sealed class MergeBoardTests : IDisposable
{
    readonly Stage stage = new();

    public MergeBoardTests() => Assets.Mount(new FolderSource(Repository.Content, ["art/merge", "art/ui"]));

    /// <summary>
    /// The entry the tests look up by table 1 and level 2; some compare it by reference, so they
    /// must share this instance.
    /// </summary>
    static readonly ItemData Shell = new() { itemName = "Shell", tableId = 1, level = 2, icon = "merge/102" };
    static readonly ItemDatabase Database = new([Shell]);

    /// <summary>
    /// The doubled dollar sign makes single braces plain JSON and double braces the inserted
    /// values.
    /// </summary>
    static string Board(int rows, int cols, string placed) =>
        $$"""{"levelId":1,"name":"Test","gridConfig":{"rows":{{rows}},"cols":{{cols}},"cellSize":1.5},"placedItems":[{{placed}}]}""";

    /// <summary>
    /// Lock flags are written as the numbers 0 and 1, the form ToJson is expected to write as well.
    /// </summary>
    static string Cell(int col, int row, int table, int level, int locked = 0, int box = 0) =>
        $$"""{"position":{"col":{{col}},"row":{{row}}},"tableId":{{table}},"level":{{level}},"isLocked":{{locked}},"isBoxLocked":{{box}}}""";

    [Fact]
    public void A_level_writes_only_its_filled_cells_and_reads_back_the_same()
    {
        // The first cell is in the database; the second, table 5, is not.
        var level = LevelData.CreateFromJson(Board(2, 2, string.Join(",", Cell(1, 0, 1, 2, locked: 1), Cell(0, 1, 5, 2, box: 1))), Database)!;

        var json = JsonNode.Parse(level.ToJson())!;
        var placed = json["placedItems"]!.AsArray();
        Assert.Equal(0, (int)json["tableId"]!);
        // Two of the four cells are filled, and the empty ones are left out.
        Assert.Equal(2, placed.Count);
        Assert.Equal((1, 0, 1, 0), ((int)placed[0]!["position"]!["col"]!, (int)placed[0]!["position"]!["row"]!, (int)placed[0]!["isLocked"]!, (int)placed[0]!["isBoxLocked"]!));

        // A cell whose item is unknown keeps its chain and level; a known one finds its item.
        var again = LevelData.CreateFromJson(level.ToJson(), Database)!.GetPlacedItems();
        // GetPlacedItems holds every cell row by row, at row * cols + col: column 1, row 0 is
        // index 1, and column 0, row 1 is index 2.
        Assert.Same(Shell, again[1].itemData);
        Assert.Equal((null, 5, 2, true), (again[2].itemData, again[2].tableId, again[2].level, again[2].isBoxLocked));

        level.ClearPlacedItem(new Coord(1, 0));
        level.BoxUnlock(new Coord(0, 1));

        // An opened box of an unknown item leaves nothing to write.
        Assert.Empty(JsonNode.Parse(level.ToJson())!["placedItems"]!.AsArray());
    }

    [Fact]
    public void An_item_off_the_board_is_skipped_and_leaves_every_cell_alone()
    {
        // Row -1, column 12 of a 6 x 10 board would land on the third cell if it were only indexed.
        var level = LevelData.CreateFromJson(Board(6, 10, string.Join(",", Cell(2, 0, 1, 2), Cell(12, -1, 1, 2))), Database)!;

        // Empty cells are listed too, hence 6 x 10 = 60.
        var cells = level.GetPlacedItems();
        Assert.Equal(60, cells.Count);
        Assert.Equal((new Coord(2, 0), Shell), (cells[2].position, cells[2].itemData));
        Assert.Single(cells, cell => cell.itemData is not null);
    }

    /// <summary>
    /// Each case breaks at a different point: the syntax, the root, a missing grid, a grid without
    /// rows, one of 10,000,000,000 cells, which is more than an int can count, and an item without
    /// coordinates. All give null rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("{\"name\":\"no grid\"}")]
    [InlineData("{\"gridConfig\":{\"rows\":0,\"cols\":5},\"placedItems\":[]}")]
    [InlineData("{\"gridConfig\":{\"rows\":100000,\"cols\":100000},\"placedItems\":[]}")]
    [InlineData("{\"gridConfig\":{\"rows\":3,\"cols\":3},\"placedItems\":[{\"position\":{}}]}")]
    public void A_text_that_is_no_sound_board_reads_as_none(string text) => Assert.Null(LevelData.CreateFromJson(text, Database));

    /// <summary>
    /// The blanks after the colon, none in one flag and two in the other, come out as a single one.
    /// </summary>
    [Fact]
    public void Lock_flags_written_as_words_become_numbers() =>
        Assert.Equal("{\"isLocked\": 0, \"isBoxLocked\": 1}", LevelData.ConvertBooleanToNumber("{\"isLocked\":false, \"isBoxLocked\":  true}"));

    [Fact]
    public void A_spawner_cycles_through_its_products_in_order()
    {
        var (a, b) = (new ItemData { tableId = 1 }, new ItemData { tableId = 2 });
        var spawner = new SpawnService(new SpawnRuleData { playerLevel = 1, itemData = [new(a, 2), new(b, 1)] });

        // The counts 2 and 1 make a cycle of three, a a b, which starts again at the fourth call.
        // A missing rule gives null.
        Assert.Equal([a, a, b, a, a], Enumerable.Range(0, 5).Select(_ => spawner.Next()));
        Assert.Null(new SpawnService(null).Next());
    }

    [Fact]
    public void A_chain_merges_below_its_top_two_levels_and_refuses_a_repeated_level()
    {
        var chain = Enumerable.Range(1, 5).Select(level => new ItemData { tableId = 3, level = level }).ToList();
        var tables = new MergeTableManager(chain);

        // Level 4 has a level 5 to go to, and level 5 is the end of the chain. A second entry for
        // table 3, level 2 is refused when the manager is built.
        Assert.True(tables.HasNextLevel(3, 4));
        Assert.False(tables.HasNextLevel(3, 5));
        Assert.Throws<InvalidDataException>(() => new MergeTableManager([.. chain, new ItemData { tableId = 3, level = 2 }]));
    }

    [Fact]
    public void The_nearest_empty_cell_is_searched_over_the_whole_board()
    {
        var grid = new Node("Board").Add(new GridManager { gridContainer = new Node("Cells"), mergeManager = new MergeManager { _mergeTableManager = new([]) } });
        grid.DoAwake(rows: 3, cols: 3);
        // Fills eight of the nine cells and leaves only (2, 2), the corner farthest from where the
        // search starts.
        foreach (var cell in new[] { (0, 0), (1, 0), (2, 0), (0, 1), (1, 1), (2, 1), (0, 2), (1, 2) })
            grid.OccupyCell(new Coord(cell.Item1, cell.Item2), Item());

        Assert.Equal(new Coord(2, 2), grid.FindEmptyCell(new Coord(0, 0)));
        grid.FreeCell(new Coord(1, 1));
        grid.FreeCell(new Coord(0, 1));
        // The start cell is empty too but is not its own answer; (0, 1) is one step away and (2,
        // 2) is two.
        Assert.Equal(new Coord(0, 1), grid.FindEmptyCell(new Coord(1, 1)));
        grid.OccupyCell(new Coord(2, 2), Item());
        grid.OccupyCell(new Coord(1, 1), Item());
        grid.OccupyCell(new Coord(0, 1), Item());
        // A full board gives NoneCell, so callers have to compare with it before using the result.
        Assert.Equal(GridManager.NoneCell, grid.FindEmptyCell(new Coord(0, 0)));
    }

    [Fact]
    public void A_board_kept_on_the_device_belongs_to_the_account_that_saved_it()
    {
        // The key is made from the first argument alone, so accounts share one entry and the owner
        // is checked on reading. Another owner gets no save and version 0.
        MergeGameLocalSaveManager.SaveToLocal(1, owner: 7, new MergeSaveData { gameMode = 1, mapDataJson = "{}", savingVersion = 4 }.ToJson(), 4);

        Assert.True(MergeGameLocalSaveManager.TryGetLocalSave(1, owner: 7, out var own));
        Assert.Equal(("{}", 4, 4), (own!.mapDataJson, own.savingVersion, MergeGameLocalSaveManager.GetLocalVersion(1, owner: 7)));
        Assert.False(MergeGameLocalSaveManager.TryGetLocalSave(1, owner: 8, out _));
        Assert.Equal(0, MergeGameLocalSaveManager.GetLocalVersion(1, owner: 8));
        Assert.False(MergeGameLocalSaveManager.TryGetLocalSave(2, owner: 7, out _));
        // Removes the entry so that it does not stay behind in Preferences.
        Preferences.DeleteKey(MergeGameLocalSaveManager.GetKey(1));
    }

    [Fact]
    public void A_flight_bends_to_one_side_and_ends_at_its_end_scale_even_when_it_goes_nowhere()
    {
        var body = stage.Add(new Node("Body"));
        var flight = body.Add(new BezierMoveToTarget2D { offsetRandomRange = 0, duration = 1 });
        flight.Play(body, new Vector2(4, 0), 1);
        // With no random offset the control points lie at a quarter and three quarters of the way,
        // (1, 0) and (3, 0), both moved by 1 to the same side. The scale is already 1.5 when the
        // flight starts.
        Assert.Equal((new Vector2(1, 1), new Vector2(3, 1)), (flight.Curve.P1, flight.Curve.P2));
        Assert.Equal(new Vector2(1.5f), body.Scale);

        var finished = 0;
        var still = stage.Add(new Node("Still") { Position = new Vector3(2, 3, 0) });
        var stay = still.Add(new BezierMoveToTarget2D { OnCompleted = () => finished++ });
        // The target is where the node already stands, so the path has no direction to bend away
        // from, and the position must still hold.
        stay.Play(still, new Vector2(2, 3), .5f);
        stay.Step(.25f);
        Assert.Equal(new Vector3(2, 3, 0), still.Position);
        stay.Step(.25f);
        stay.Step(.25f);
        // The steps add up to .75 against the .5 given to Play, yet completion is reported once.
        Assert.Equal((1, Vector2.One, false), (finished, still.Scale, stay.IsPlaying));
    }

    [Fact]
    public void Board_positions_round_to_the_nearest_cell_with_halves_going_to_the_even_one()
    {
        var grid = new Node("Board").Add(new GridManager { gridContainer = new Node("Cells"), mergeManager = new MergeManager { _mergeTableManager = new([]) } });
        var side = grid.CellSize;

        // Rows count downwards while y grows upwards, so y is negated: 1.5 rounds to 2, 2.5 also
        // to 2, and .5 to 0. GetAnchoredPosition goes the other way with the same signs.
        Assert.Equal(new Coord(2, 2), grid.GetCoordinate(1.5f * side, -2.5f * side));
        Assert.Equal(new Coord(0, 0), grid.GetCoordinate(.5f * side, -.5f * side));
        Assert.Equal(new Vector2(3 * side, -4 * side), grid.GetAnchoredPosition(new Coord(3, 4)));
        Assert.Equal("Repository/CellItem", new ObjectRepository().GetPath(nameof(ObjectRepository.EObject.CellItem)));
    }

    [Fact]
    public void A_drop_off_the_board_keeps_the_item_in_its_cell_and_a_merge_asks_for_its_sound()
    {
        var grid = stage.Add(new Node("Board").Add(new GridManager
        {
            gridContainer = new Node("Cells"),
            mergeManager = new MergeManager { _mergeTableManager = new([Shell, Level(3), Level(4)]) },
        }));
        // Grid and merge manager refer to each other, so the second link can only be set once the
        // grid exists.
        grid.mergeManager._gridManager = grid;
        grid.DoAwake(rows: 2, cols: 2);
        var (a, b) = (Item(), Item());
        a.SetData(Shell, isLocked: false, isBoxLocked: false);
        b.SetData(Shell, isLocked: false, isBoxLocked: false);
        grid.AttachItem(0, 0, a);
        grid.AttachItem(0, 1, b);
        var (changes, sounds) = (0, new List<GameSoundEvent.ESoundId>());
        grid.OnGridChanged += () => changes++;
        // The event is static and outlives this test, so the handler is taken off again at the
        // end.
        GameSoundEvent.OnSoundRequested += sounds.Add;

        // The item in the first cell was dragged off the board.
        a._dragDrop.HandleOutOfBound(new Coord(5, 5));
        // The grid reports one change even though the item stays where it was.
        Assert.Equal((1, (Coord?)new Coord(0, 0)), (changes, grid.CellOf(a)));

        b._dragDrop.OnDropped(new Coord(0, 0));
        Assert.Equal([GameSoundEvent.ESoundId.Merged], sounds);
        // Two items of table 1, level 2 become one of level 3 in the cell that was dropped on.
        Assert.Equal(3, grid.GetItemAt(new Coord(0, 0))!.Level);
        GameSoundEvent.OnSoundRequested -= sounds.Add;
    }

    [Fact]
    public void The_board_engine_fills_a_board_from_the_layout_that_ships_with_the_game()
    {
        // The constructor mounts only art, and this test also needs the shipped layout.
        Assets.Mount(new FolderSource(Repository.Content, ["builtin"]));
        // Two chains of four levels; layout items outside them have no itemData and are filtered
        // out of the comparison below.
        var kinds = new ItemDatabase([.. from chain in new[] { 1, 2 } from level in Enumerable.Range(1, 4) select new ItemData { tableId = chain, level = level, icon = "merge/box" }]);
        var board = new Node("Board");
        var repository = board.Add(new ObjectRepository()).Register(ObjectRepository.EObject.CellItem, () => MergeItem.Build().Node);
        var grid = board.Add(new GridManager { gridContainer = new Node("Cells"), mergeManager = new MergeManager { _mergeTableManager = new([]) } });
        board.Add(new LevelLoader { gridManager = grid, itemDatabase = kinds });
        // The board joins the stage only when all its components are in place, and one step then
        // fills the grid.
        stage.Add(board);
        stage.Step();

        var layout = LevelData.LoadLevelDataFromJson(LevelLoader.DefaultLayout, kinds)!;
        Assert.Equal((layout.Rows, layout.Cols), (grid.Rows, grid.Cols));
        // The sequences are compared in order, so Occupied has to list its cells in the layout's
        // order.
        Assert.Equal(layout.GetPlacedItems().Where(placed => placed.itemData is not null).Select(placed => placed.position), grid.Occupied().Select(pair => pair.Cell));
        // Without this, a layout with no known items would pass the comparison above as two empty
        // lists.
        Assert.NotEmpty(grid.Occupied());
        Assert.Throws<ArgumentException>(() => LevelData.LoadLevelDataFromJson("NoSuchLayout", kinds));
        // Without makeCopy, both calls return the same node.
        Assert.Same(repository.Clone(ObjectRepository.EObject.CellItem, makeCopy: false), repository.Clone(ObjectRepository.EObject.CellItem, makeCopy: false));
    }

    /// <summary>
    /// An item without data, enough where only the occupied cells matter.
    /// </summary>
    static MergeItem Item() => MergeItem.Build();

    static ItemData Level(int level) => new() { itemName = "Shell", tableId = 1, level = level, icon = $"merge/10{level}" };

    public void Dispose() => stage.Dispose();
}
