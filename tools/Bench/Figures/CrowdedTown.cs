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
    const int Carts = 20;
    const int IceCreamCart = 200000001;

    public static Journey Enter(int objects = Objects)
    {
        var game = Journey.InTown(player => Furnish(player, objects));
        var rig = Camera.Main!.Node.Get<CameraRig>();
        rig.SetSize(rig.MaxSize);

        // The street fills by itself, but some are always leaving; the balloon is made to bring more.
        var arrivals = VisitorSpawnManager.Instance.GetDispatcher(VisitorSpawnManager.EDispatch.Out);
        game.WaitUntil(
            () =>
            {
                arrivals.IncreaseMember(Visitors);
                return Scenes.FindAll<VisitorBlackboard>().Count >= Visitors;
            },
            $"{Visitors} visitors",
            seconds: 300);
        return game;
    }

    static void Furnish(Player player, int objects)
    {
        var map = player.World.Map;

        // A lane stays clear, since a label over the middle of the screen would be taken for a curtain over the town.
        var grass = Enumerable.Range(0, map.Width * map.Height)
            .Where(tile => map.GroundAt(tile)!.Marks.All(mark => mark == 0) && Math.Abs(tile % map.Width - map.Centre.Col) > 1)
            .ToArray();
        new Random(1).Shuffle(grass);
        var decorations = player.Tables["build_def"]
            .Where(kind => kind["goods_id"] / 1_000_000 is >= 801 and <= 803 && kind["row_size"] * kind["col_size"] == 1)
            .Select(kind => kind["goods_id"])
            .ToList();

        // Further objects share the tiles of the first ones, so that a fuller town leaves the visitors the same ways.
        for (var i = 0; i < objects; i++)
        {
            var (row, col) = Math.DivRem(grass[i % Objects], map.Width);
            player.Place(i % Objects < Carts ? IceCreamCart : decorations[i % decorations.Count], row, col);
        }
    }
}
