/*
 * Tests the staggered town grid from its tiles up to the agents that walk on it. The constructor
 * loads the real map into a tile manager, which the footprint, blocking and agent tests use; the
 * search tests build small PathGrids through Weighted, where each penalty is known. Watch the
 * argument order: tiles and nodes are looked up by row and then column, while GridPoint and the
 * PathGrid constructor take the column first.
 */
using Common.Town;
using Game.Data.Buildings;
using Game.Town.Grid;
using Game.Town.Paths;

namespace Game.Tests.Town;

public sealed class GridTests : IDisposable
{
    const int Bakery = 100000003;

    readonly Stage stage = TestTables.Real().Start();
    readonly CustomTileManager tiles;

    /// <summary>
    /// xUnit creates the class anew for each case, so blocks set by one test cannot reach another.
    /// The step lets the manager start before it is used.
    /// </summary>
    public GridTests()
    {
        var map = TownMap.Parse(File.ReadAllText(Path.Combine(Repository.Content, TownMap.Address)));
        tiles = stage.Add(CustomTileManager.Build(new CustomGrid(map))).Get<CustomTileManager>();
        stage.Step();
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Going up a row from an even one leads to the same column or one less, from an odd one to the
    /// same or one more: 10,20 touches 9,19 and 9,20, which meet again at 8,20. A single line
    /// follows the mirror, to the left for -1 and to the right for 1. The order of the tiles is
    /// part of the result, and a 4 by 4 size yields none.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 2, 0, "10,20 9,20 9,19 8,20")]
    [InlineData(11, 2, 2, 1, "11,20 10,20 10,21 9,20")]
    [InlineData(10, 3, 3, 0, "10,20 9,19 9,20 8,19 8,20 8,21 6,20 7,20 7,19")]
    [InlineData(11, 5, 5, 0, "11,20 10,20 10,21 9,20 9,19 9,21 8,20 8,21 8,19 8,22 7,20 7,19 7,21 7,18 7,22 "
        + "3,20 4,20 4,21 5,20 5,19 5,21 6,20 6,21 6,19 6,22")]
    [InlineData(10, 1, 5, -1, "10,20 9,19 8,19 7,18 6,18")]
    [InlineData(10, 1, 5, 1, "10,20 9,20 8,21 7,21 6,22")]
    [InlineData(11, 1, 3, 0, "11,20 10,20 9,19")]
    [InlineData(11, 1, 3, 1, "11,20 10,21 9,21")]
    [InlineData(10, 2, 1, 1, "9,21 10,20")]
    [InlineData(10, 4, 4, 0, "")]
    public void Footprints_follow_the_stagger(int row, int rowSize, int colSize, int mirror, string expected)
    {
        var covered = TileRangeFactory.Create(row, 20, rowSize, colSize, mirror).Select(id => tiles.GetTile(id)!);
        Assert.Equal(expected, string.Join(' ', covered.Select(tile => $"{tile.row},{tile.col}")));
    }

    [Fact]
    public void Every_tile_is_found_at_its_centre_and_none_below_the_map()
    {
        var grid = tiles.CustomGridImplement;
        Assert.All(grid.Tiles, tile => Assert.Same(tile, grid.GetTile(tile.center.AsVector2())));
        // A point off the map gives -1 rather than the nearest tile.
        Assert.Equal(-1, grid.ConvertWorldSpaceToIndex(new Vector2(5, -100)));
    }

    /// <summary>
    /// On layer 1 an unmarked tile turns away what belongs inside, and an Area tile what belongs
    /// outside. The same unmarked tile is no hit on layer 0, so the layer matters as much as the
    /// mark.
    /// </summary>
    [Theory]
    [InlineData(BlockTile.NonTile, 1, BuildDef.EArea.Outside, false)]
    [InlineData(BlockTile.NonTile, 1, BuildDef.EArea.Inside, true)]
    [InlineData(BlockTile.NonTile, 0, BuildDef.EArea.Inside, false)]
    [InlineData(BlockTile.Area, 1, BuildDef.EArea.Inside, false)]
    [InlineData(BlockTile.Area, 1, BuildDef.EArea.Outside, true)]
    [InlineData(BlockTile.Area, 2, BuildDef.EArea.Both, false)]
    [InlineData(BlockTile.Road, 0, BuildDef.EArea.Both, true)]
    public void The_map_decides_what_may_stand_where(BlockTile mark, int layer, BuildDef.EArea area, bool hit)
    {
        int[] marks = [0, 0, 0, 0];
        marks[layer] = (int)mark;
        var tile = new CustomTile(0, 0, 0, default, default) { MapMarks = marks };
        Assert.Equal(hit, tile.IsHitByLayerId(layer, floor: false, area));
    }

    [Fact]
    public void A_tile_returns_to_the_map_only_when_its_last_object_has_left()
    {
        var bakery = Game.Data.FileManager.Instance.Get<BuildObject>().GetByGoodsId(Bakery);
        // The node is fetched once, and its later reads show each change, so it is a live view of
        // the grid and not a snapshot.
        var (id, node) = (tiles.ConvertToTileId(62, 20), tiles.Grid.GetNode(62, 20)!.Value);
        var grass = node.Penalty;

        tiles.SetBlockProperty(0, floor: true, [id], BuildDef.EType.CanPassNotBuild, 2);
        Assert.False(tiles.IsNotAvailableLand(id, 1, bakery));
        // The second object stands on the floor already laid; only this one blocks the land and
        // the walkers.
        tiles.SetBlockProperty(0, floor: false, [id], BuildDef.EType.Obstacle, 1);
        Assert.Equal((true, false), (tiles.IsNotAvailableLand(id, 2, bakery), node.Walkable));

        // A last argument of 0 takes the object off. The floor still lies there, so the penalty is
        // .1 and not yet that of the grass.
        tiles.SetBlockProperty(0, floor: false, [id], BuildDef.EType.Obstacle, 0);
        Assert.Equal((false, true, .1f), (tiles.IsNotAvailableLand(id, 2, bakery), node.Walkable, node.Penalty));
        tiles.SetBlockProperty(0, floor: true, [id], BuildDef.EType.CanPassNotBuild, 0);
        Assert.Equal(grass, node.Penalty);
    }

    [Fact]
    public void A_walker_keeps_to_the_roads_and_arrives_on_the_corner_of_its_tile()
    {
        var (agent, done) = (stage.Spawn(new Agent { speed = 5 }), 0);
        // The node's place and the agent's start tile are set separately and must agree.
        agent.Node.Position = tiles.GetTile(67, 12)!.position;
        agent.SetStartPosition(67, 12);
        agent.OnCompleted += () => done++;

        agent.MoveTo(98, 13);
        // The path is ready as soon as MoveTo returns, before any frame runs.
        Assert.All(agent.Paths!, point => Assert.True(tiles.GetTile(point.Y, point.X)!.IsRoad(0), point.ToString()));
        stage.RunUntil(() => !agent.Running);
        Assert.Equal(1, done);
        Assert.True(Vector3.Distance(tiles.GetTile(98, 13)!.position, agent.Node.Position) < .2f);

        bool? found = null;
        agent.OnResult += result => found = result;
        agent.MoveTo(0, 0);
        // A failed search answers within the call as well, with false and not with silence.
        Assert.False(found);
    }

    [Fact]
    public void Each_handler_of_a_walks_result_hears_it_in_turn_until_it_is_taken_off()
    {
        var agent = stage.Spawn(new Agent());
        agent.SetStartPosition(67, 12);
        var heard = new List<string>();
        Action<bool> first = found => heard.Add($"first {found}"), second = found => heard.Add($"second {found}");
        agent.OnResult += first;
        agent.OnResult += second;
        // Added twice, first is heard twice on the walk that succeeds, and once on the failing one
        // after a single removal.
        agent.OnResult += first;
        agent.MoveTo(98, 13);
        // As from a delegate, the last one added of those equal goes.
        agent.OnResult -= first;
        agent.MoveTo(0, 0);

        Assert.Equal(["first True", "second True", "first True", "first False", "second False"], heard);
    }

    [Fact]
    public void A_very_long_path_keeps_every_step()
    {
        var grid = new PathGrid(1, 300);
        foreach (var row in Enumerable.Range(0, 300))
        {
            var node = grid.GetNode(row, 0)!.Value;
            node.SetWalkable(true);
            grid.AddMovable(node);
        }

        var path = new PathFindingObject().FindPath(grid, new GridPoint(0, 0), new GridPoint(0, 299));
        // The start is not part of a path: 300 rows give 299 steps, from row 1 to row 299.
        Assert.Equal(Enumerable.Range(1, 299), path!.Select(point => point.Y));
    }

    /// <summary>A grid of walkable tiles whose penalties are given row by row.</summary>
    static PathGrid Weighted(params float[][] penalties)
    {
        // The first row sets the width, so the rows must be equally long.
        var grid = new PathGrid(penalties[0].Length, penalties.Length);
        for (var row = 0; row < penalties.Length; row++)
        {
            for (var col = 0; col < penalties[row].Length; col++)
            {
                var node = grid.GetNode(row, col)!.Value;
                node.Penalty = penalties[row][col];
                node.SetWalkable(true);
                grid.AddMovable(node);
            }
        }

        return grid;
    }

    /// <summary>
    /// From even row 2, column 1 leads to columns 0 and 1; from odd row 3, to columns 1 and 2. Row
    /// 0 has nothing above it, and tiles in the same row are not neighbours.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "1,0 1,1 3,0 3,1")]
    [InlineData(3, 1, "2,1 2,2 4,1 4,2")]
    [InlineData(0, 1, "1,0 1,1")]
    public void A_tile_leads_to_its_four_diagonal_neighbours(int row, int col, string expected)
    {
        var grid = Weighted(Enumerable.Repeat(new[] { .1f, .1f, .1f }, 6).ToArray());
        var around = grid.GetNeighbours(grid.GetNode(row, col)!.Value);
        Assert.Equal(expected, string.Join(' ', around.Select(node => $"{node.GridY},{node.GridX}")));
    }

    /// <summary>
    /// Counted row by row on this grid, three wide, (0,3) would be id 3, which is tile (1,0), and
    /// (1,-1) would be id 2, which is (0,2). (6,0) lies past the last of the 18 tiles.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, -1)]
    [InlineData(6, 0)]
    public void A_walk_from_beside_the_grid_finds_no_way(int row, int col)
    {
        // Off the grid's edge, a point must not stand for the tile at the same id on the next or the last row.
        var grid = Weighted(Enumerable.Repeat(new[] { .1f, .1f, .1f }, 6).ToArray());
        Assert.Null(grid.GetMovable(row, col));
        Assert.Null(new PathFindingObject().FindPath(grid, new GridPoint(col, row), new GridPoint(1, 4)));
    }

    /// <summary>
    /// The lower penalty wins on either side, and 0 is the cheapest tile, not a blocked one.
    /// </summary>
    [Theory]
    [InlineData(.1f, .2f, 0)]
    [InlineData(.2f, .1f, 1)]
    [InlineData(1f, .1f, 1)]
    [InlineData(.1f, 1f, 0)]
    [InlineData(.1f, 0f, 1)]
    public void A_walker_goes_the_cheaper_way_round(float left, float right, int column)
    {
        // From (0,1) to (2,1) the way leads over row 1, through column 0 or column 1.
        var grid = Weighted([.1f, .1f], [left, right], [.1f, .1f]);
        var path = new PathFindingObject().FindPath(grid, new GridPoint(1, 0), new GridPoint(1, 2));
        Assert.Equal([new GridPoint(column, 1), new GridPoint(1, 2)], path);
    }

    [Fact]
    public void Walkers_that_search_one_grid_in_turn_each_find_the_way_that_a_first_search_finds()
    {
        static PathGrid Open() => Weighted(Enumerable.Repeat(new[] { .1f, .1f, .1f }, 8).ToArray());
        static string Way(PathGrid grid, PathFindingObject search, (GridPoint From, GridPoint To) walk) =>
            string.Join(' ', search.FindPath(grid, walk.From, walk.To)!.Select(point => $"{point.Y},{point.X}"));

        var (down, up) = ((new GridPoint(0, 0), new GridPoint(2, 7)), (new GridPoint(2, 7), new GridPoint(1, 0)));
        var expected = (Way(Open(), new(), down), Way(Open(), new(), up));
        var (grid, first, second) = (Open(), new PathFindingObject(), new PathFindingObject());
        Assert.Equal(expected, (Way(grid, first, down), Way(grid, second, up)));
        // The searchers now swap walks, so both they and the grid carry what earlier searches left
        // behind. The expected ways come from a new grid and a new searcher for each walk.
        Assert.Equal(expected, (Way(grid, second, down), Way(grid, first, up)));
    }

    [Fact]
    public void A_walk_to_its_own_tile_is_empty_and_a_blocked_target_has_no_way()
    {
        var grid = Weighted([.1f, .1f], [.1f, .1f], [.1f, .1f]);
        var search = new PathFindingObject();
        // Empty means already there, null means no way; callers must tell the two apart.
        Assert.Empty(search.FindPath(grid, new GridPoint(1, 0), new GridPoint(1, 0))!);

        grid.GetNode(2, 1)!.Value.SetWalkable(false);
        Assert.Null(search.FindPath(grid, new GridPoint(1, 0), new GridPoint(1, 2)));
    }
}
