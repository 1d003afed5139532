/*
 * Runs one tile-match board from its level template to its end. DoAwake builds the director, the
 * handler and the grid controller and has to run before Load. Load places the template, and Setup
 * registers the layers, counts the covers, deals the symbols and opens the board for clicks. From
 * then on OnTilePressed checks a click and hands the tile to RaisedFishHandler, while OnUpdate
 * drives the flights and the click interval. Took and OnRestored keep the cover counts right as
 * tiles leave and return.
 */
using Game.Data.Racing;
using Game.Framework.Repositories;
using Game.UI.Dialogs;

namespace Game.Minigames.TileMatch;

/// <summary>A board that can tell whether it is nearly cleared.</summary>
public interface IRaisedFish
{
    bool IsGameOver();
}

/// <summary>
/// The board of the tile-match puzzle: it lays out a level, deals its symbols in threes, keeps track of the free tiles
/// and passes each clicked free tile to the collector, at most once per click interval.
/// </summary>
public sealed class RaisedFishMain : Component, IRaisedFish
{
    readonly List<int> items = [];
    RaisedCooldown? raisedCooldown;
    RaisedGridController? gridController;
    RaisedGridEntity? gridEntities;
    /// <summary>
    /// False while a dialog is shown. It blocks clicks only; OnUpdate goes on, so pieces in flight
    /// still land.
    /// </summary>
    bool active = true;

    public Action? GameOverAction { get; set; }
    public Action? PlayMachSoundEffectAction { get; set; }
    public Action? HitSoundEffectAction { get; set; }
    public Action? OnInitCompleted { get; set; }
    public Action<int>? BuyItemAction { get; set; }

    public required RaisedCollector raisedCollector { get; init; }
    public required RaisedBarHandler barHandler { get; init; }
    public required RaisedUI raisedUI { get; init; }
    public RaisedResult? result { get; init; }
    public required Label txtTargetScore { get; init; }
    public required Node stageGo { get; init; }
    public required Image bgImage { get; init; }
    public float clickIntervalSeconds { get; init; } = .2f;
    public int candidatePercent { get; init; } = 70;
    public int winningScore { get; init; } = 2;
    public bool activeDialog { get; init; } = true;
    public string bgContentPath { get; init; } = "tilematch/";

    public RaisedLevelManager levelManager { get; init; } = new(RaisedLevelAsset.FromTables());

    public RaisedFishHandler? handler { get; private set; }
    public RaisedDirector? director { get; private set; }
    public RaisedInputHandler? raisedInputHandler { get; private set; }
    public int totalTiles { get; private set; }
    public int currentLevel { get; private set; }
    public IReadOnlyList<int> Items => items;
    public IEnumerable<RaisedTile> Tiles => gridController?.Grids.SelectMany(grid => grid.Tiles) ?? [];

    public void DoAwake()
    {
        items.Clear();
        director = new RaisedDirector(this, txtTargetScore, result);
        handler = new RaisedFishHandler(raisedCollector, director, barHandler);
        raisedCollector.DoAwake();
        raisedCooldown = new RaisedCooldown(clickIntervalSeconds);
        gridController = new RaisedGridController();
        // Wrapped in a lambda so that GameOverAction is read when it is raised and can be assigned
        // after DoAwake.
        handler.GameOverAction = () => GameOverAction?.Invoke();
        handler.MatchCompletedAction = () => PlayMachSoundEffectAction?.Invoke();
        active = true;
        if (activeDialog)
            DialogManager.Instance.onVisible += OnDialogVisibility;
    }

    protected override void OnDestroy()
    {
        // Undoes the subscription made in DoAwake, under the same flag, and is skipped when there
        // is no dialog manager.
        if (activeDialog && DialogManager.Existing is { } dialogs)
            dialogs.onVisible -= OnDialogVisibility;
        Clear();
    }

    void OnDialogVisibility(bool shown) => active = !shown;

    public RaisedLevelObjectDef FindByLevel(int level) => levelManager.FindByLevel(level);

    public void Load(Node template, int level)
    {
        currentLevel = level;
        var record = FindByLevel(level);
        bgImage.Sprite = IconRepository.Instance.GetSprite($"{bgContentPath}{record.BgName}");

        template.SetParent(stageGo);
        template.Active = true;
        gridEntities = template.Find<RaisedGridEntity>();
        if (gridEntities is { enable: true })
        {
            gridEntities.CurrentIndex = 1;
            foreach (var grid in template.Children.Select(child => child.Find<RaisedFishGrid>()).OfType<RaisedFishGrid>())
            {
                // The layers are shifted before Setup, which files the grids under LayerId and
                // compares the tiles' LayerId to find covers.
                grid.LayerId += gridEntities.baseLayer;
                foreach (var tile in grid.Tiles)
                    tile.LayerId += gridEntities.baseLayer;
            }
        }

        template.LocalPosition = Vector3.Zero;
        template.Scale = Vector2.One;
        Setup(template, record);
        if (gridEntities is null)
        {
            Log.Error("The level failed to load");
            return;
        }

        OnInitCompleted?.Invoke();
    }

    void Setup(Node template, RaisedLevelObjectDef record)
    {
        totalTiles = 0;
        foreach (var grid in template.Children.Select(child => child.Find<RaisedFishGrid>()).OfType<RaisedFishGrid>())
        {
            grid.Collect();
            foreach (var tile in grid.Tiles)
            {
                tile.Wake();
                tile.Pressed = OnTilePressed;
            }

            totalTiles += grid.Size();
            gridController!.Add(grid);
        }

        // Only logged; the setup goes on. With 25 tiles the remainder is 1, so the message asks
        // for 2 more.
        if (totalTiles % 3 != 0)
        {
            Log.Error($"The tiles of this board are no multiple of 3: size:{totalTiles}");
            Log.Error(string.Format("Add {0} more tiles", 3 - totalTiles % 3));
        }

        // Every higher tile that overlaps a lower one covers it.
        var tiles = Tiles.ToList();
        foreach (var lower in tiles)
        {
            // Adds one cover for each overlapping tile on any higher layer, not just the next one;
            // tiles of equal layers do not cover each other. Took and OnRestored use the same
            // layer and overlap test, so the counts stay in step.
            foreach (var upper in tiles.Where(upper => upper.LayerId > lower.LayerId && upper.IsShow && lower.Overlaps(upper)))
                lower.AddCover();
        }

        Generate(record.Elements);
        raisedCollector.DoStart();
        // Clicks are accepted from here on, so the covers, the symbols and the score must be in
        // place first.
        director!.SetGameState(RaisedDirector.EGameState.Start);
        raisedInputHandler = new RaisedInputHandler(raisedUI, raisedCollector, gridController!, new RaisedShuffle(gridController!.Grids))
        {
            BuyItemAction = id => BuyItemAction?.Invoke(id),
            Restored = OnRestored,
        };
        raisedInputHandler.Init();
    }

    /// <summary>Deals the symbols: a triple of each kind in turn, shuffled, round the tiles in order.</summary>
    public void Generate(IReadOnlyList<int> elements)
    {
        items.Clear();
        var triples = totalTiles / 3;
        var kinds = elements.ToList();
        RaisedUtils.Shuffle(kinds);
        // Kinds repeat when there are more triples than kinds: with 8 triples and 5 kinds, the
        // first three of the shuffled kinds get 6 tiles each and the other two get 3. The list
        // must not be empty once there is a triple, as the remainder by 0 throws.
        for (var i = 0; i < triples; i++)
        {
            for (var copy = 0; copy < 3; copy++)
                items.Add(kinds[i % kinds.Count]);
        }

        RaisedUtils.Shuffle(items);
        GenerateElements();
        // The cast drops the fraction: 24 tiles make 8 triples, 70 percent of them is 5.6, and the
        // target is 5 matches. The f in 100f keeps the division from being an integer one.
        director!.SetCandidateScore((int)(candidatePercent / 100f * triples));
    }

    /// <summary>Gives the tiles the dealt symbols in order, the grids' tiles one after another.</summary>
    public void GenerateElements()
    {
        var k = 0;
        foreach (var tile in Tiles)
        {
            // Starts over when there are more tiles than symbols: with 25 tiles and 24 symbols the
            // last tile gets items[0]. With fewer than 3 tiles items is empty, and the tile gets 0
            // and no picture.
            var goodsId = items.Count == 0 ? 0 : items[k++ % items.Count];
            tile.SetSymbol(goodsId, SymbolOf(goodsId));
        }
    }

    /// <summary>Symbols are the fish, drawn by their adult pictures.</summary>
    public static Sprite? SymbolOf(int goodsId) =>
        goodsId == 0 ? null : IconRepository.Instance.GetSprite(IconRepository.GetAdultPath(goodsId));

    /// <summary>A loose tile, for pictures of the game.</summary>
    public static Node Preview(int goodsId)
    {
        var tile = RaisedTile.Build(0, 0, 0, 0);
        tile.SetSymbol(goodsId, SymbolOf(goodsId));
        return tile.Node.Unsized().Size(RaisedTile.Width, RaisedTile.Height);
    }

    protected override void OnUpdate()
    {
        // DoAwake creates the cooldown after it has woken the collector, so once this is set the
        // collector can be updated.
        if (raisedCooldown is null)
            return;
        raisedCollector.DoUpdate(Time.Delta);
        raisedCooldown.DoUpdate(Time.Delta);
    }

    void OnTilePressed(RaisedTile tile)
    {
        if (!active || director?.GetGameState() != RaisedDirector.EGameState.Start || !tile.Active || !tile.IsShow)
            return;
        if (!raisedCooldown!.Active)
        {
            Log.Info("Waiting for the click interval");
            return;
        }

        // A click with no cell or piece to take the tile is ignored rather than lost.
        if (raisedCollector.Cells.Service.FirstEmpty() is null)
            return;
        handler!.DoRefresh(tile, Took);
        // Reached only by clicks that passed the checks above, so an ignored click does not start
        // the interval.
        raisedCooldown.Use();
        HitSoundEffectAction?.Invoke();
    }

    /// <summary>A tile that left the board uncovers those below it.</summary>
    void Took(RaisedTile taken)
    {
        foreach (var lower in Tiles.Where(lower => lower.LayerId < taken.LayerId && lower.IsShow && lower.Overlaps(taken)))
            lower.RemoveCover();
    }

    /// <summary>A tile that came back covers those below it again.</summary>
    void OnRestored(RaisedTile tile)
    {
        foreach (var lower in Tiles.Where(lower => lower.LayerId < tile.LayerId && lower.IsShow && lower.Overlaps(tile)))
            lower.AddCover();
    }

    public bool IsGameOver()
    {
        // Adds the tiles that pass the same two tests as a click to the symbols landed in the row;
        // a cell still waiting for its piece is not counted. With winningScore 2, one such tile
        // and one landed piece give 2, which is enough.
        var count = Tiles.Count(tile => tile.IsShow && tile.Active) + raisedCollector.Cells.GetInboxCount();
        var over = count <= winningScore;
        Log.Info($"count: {count}");
        Log.Info($"gameOver: {over}");
        return over;
    }

    /// <summary>
    /// Setup creates the input handler, so a count that comes before it is dropped.
    /// </summary>
    public void UpdateItems(int itemId, int uses) => raisedInputHandler?.UpdateItem(itemId, uses);

    public void UseItem(int itemId) => raisedInputHandler?.UseItem(itemId);

    /// <summary>
    /// Silences the booster buttons only; the row and the grids keep their state.
    /// </summary>
    public void Clear() => raisedInputHandler?.Clear();
}
