using Engine.Cameras;
using Game.Town.Visitors.Spawning;
using Game.Town.Visitors.Street;
using Server.Players;

namespace Bench.Figures;

/// <summary>A town full of objects and visitors under the HUD, zoomed out so far that all of it is drawn.</summary>
static class CrowdedTown
{
    public const int Objects = 400;
    const int Visitors = 40;
    const int SpreadingSeconds = 30;
    const int Carts = 20;
    const int IceCreamCart = 200000001;

    public static Journey Enter(int objects = Objects)
    {
        var game = Journey.InTown(player => Furnish(player, objects));
        var rig = Camera.Main!.Node.Get<CameraRig>();
        rig.SetSize(rig.MaxSize);
        game.Stage.Spawn(new Usher(VisitorSpawnManager.Instance.GetDispatcher(VisitorSpawnManager.EDispatch.Out)));
        game.Wait(SpreadingSeconds)
            .WaitUntil(() => Scenes.FindAll<VisitorBlackboard>().Count >= Visitors, $"{Visitors} visitors");
        return game;
    }

    static void Furnish(Player player, int objects)
    {
        var map = player.World.Map;
        var plots = (from row in Enumerable.Range(0, map.Height)
                     from col in Enumerable.Range(0, map.Width)
                     where map.GroundAt(row * map.Width + col)!.Marks.All(mark => mark == 0) && !IsLane(row, col)
                     // A label over the middle of the screen would be taken for a curtain over the town.
                     where Math.Abs(col - map.Centre.Col) > 1
                     select (Row: row, Col: col)).ToArray();
        new Random(1).Shuffle(plots);
        var decorations = player.Tables["build_def"]
            .Where(kind => kind["goods_id"] / 1_000_000 is >= 801 and <= 803 && kind["row_size"] * kind["col_size"] == 1)
            .Select(kind => kind["goods_id"])
            .ToList();

        // The island is too small for the fullest town, so objects share plots.
        for (var i = 0; i < objects; i++)
        {
            var (row, col) = plots[i % Objects % plots.Length];
            player.Place(i % Objects < Carts ? IceCreamCart : decorations[i % decorations.Count], row, col);
        }
    }

    /// <summary>Every third diagonal stays free, since visitors who find no way go home.</summary>
    static bool IsLane(int row, int col) => (col + (row + 1) / 2) % 3 == 0 || (col - row / 2) % 3 == 0;

    /// <summary>Replaces at once whoever leaves, which keeps the street as full as it can get.</summary>
    sealed class Usher(VisitorSpawnDispatcher arrivals) : Component
    {
        protected override void OnUpdate()
        {
            arrivals.IncreaseMember(1);
            if (!arrivals.IsEnd() && arrivals.onDispatch!())
                arrivals.Increase();
        }
    }
}
