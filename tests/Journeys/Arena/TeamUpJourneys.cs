using Game.Arena.TeamUp;
using Game.Data;
using Game.Data.Queries.Catalogue;
using Game.User.Fish;
using Server.Players;
using Common.Wire;

namespace Journeys.Arena;

public sealed class TeamUpJourneys
{
    const int Team = 1;

    // Seven kinds over all three ranks, the first of them twice.
    static readonly int[] Kinds = [300000001, 301000001, 302000001, 304000001, 305000001, 308000001, 309000001, 300000001];

    [Fact]
    public void A_line_up_is_picked_by_rank_refuses_a_kind_twice_and_keeps_its_changes_over_a_relaunch()
    {
        using var game = Journey.InTown(player =>
        {
            foreach (var kind in Kinds)
                player.AddFish(kind);
        });
        var fish = Open(game);
        var twin = fish.Where(pk => KindOf(pk) == Kinds[0]).ToList();
        var others = fish.Where(pk => KindOf(pk) != Kinds[0]).DistinctBy(KindOf).ToList();

        // The SR tab lists only the fish of that rank; all ranks list them all, strongest first.
        game.Click("TeamUp/Ranks/Tab2").Wait(.3f);
        Assert.Equal(fish.Where(pk => RankOf(pk) == 2).Order(), Listed(game).Order());
        game.Click("TeamUp/Ranks/Tab0").Wait(.3f);
        Assert.Equal(fish.Order(), Listed(game).Order());
        Assert.Equal(fish.Select(AttackOf).OrderDescending(), Listed(game).Select(AttackOf));

        game.Click($"TeamUp/Fish{twin[0]}");
        foreach (var pk in others.Take(4))
            game.Click($"TeamUp/Fish{pk}");
        game.Click($"TeamUp/Fish{twin[1]}").WaitForText($"A line-up takes only one {NameOf(Kinds[0])}.");
        game.Click($"TeamUp/Fish{others[4]}").Wait(.3f).Picture("team-up");
        Assert.Equal([twin[0], .. others.Take(5)], Positions(game));

        // A full line-up takes nobody else, and a fish sent back frees its place for the next pick.
        game.Click($"TeamUp/Fish{others[5]}").Click("TeamUp/Position3").Click($"TeamUp/Fish{others[5]}").Wait(.3f);
        List<int> kept = [twin[0], others[0], others[5], others[2], others[3], others[4]];
        Assert.Equal(kept, Positions(game));

        game.Click("TeamUp/Done").WaitUntilGone(TeamUpTestScreen.Address);
        Assert.Equal(kept, game.FromServer(player => OnServer(player)));

        // After a relaunch the line-up is the saved one; closing it unchanged sends nothing, and a removal is kept as 0.
        game.Relaunch();
        Open(game);
        Assert.Equal(kept, Positions(game));
        game.Click("TeamUp/Done").WaitUntilGone(TeamUpTestScreen.Address);
        Open(game);
        game.Click("TeamUp/Position6").Click("TeamUp/Done").WaitUntilGone(TeamUpTestScreen.Address);
        Assert.Equal([.. kept[..5], 0], game.FromServer(player => OnServer(player)));
    }

    /// <summary>Opens the editor over the town and answers the player's fish.</summary>
    static List<int> Open(Journey game)
    {
        Scenes.Load(TeamUpTestScreen.Address, SceneMode.Additive);
        game.WaitFor("TeamUp/Position1").Wait(.5f);
        return [.. Game.User.Player.Instance.Get<PlayerFishRecord>().Dict.Keys];
    }

    static List<int> Listed(Journey game) => [.. game.FindAll("TeamUp/List/Fish").Single().Children
        .Where(slot => slot.Active && slot.Scale.X > 0)
        .Select(slot => int.Parse(slot.Name["Fish".Length..]))];

    static int RankOf(int pk) => Game.User.Player.Instance.Get<PlayerFishRecord>().Get(pk).GetFishDef().RankId;

    static int AttackOf(int pk) => Game.User.Player.Instance.GetController<PlayerFishController>()
        .GetReallyAtk(pk, Game.User.Player.Instance.GetService<Game.User.Town.PlayerDecoBonusService>());

    static List<int> Positions(Journey game) =>
        [.. Enumerable.Range(1, 6).Select(position => Game.User.Player.Instance.GetController<Game.User.Teams.PlayerNewTeamUpController>()
            .GetByTeamId(Team).Members[position])];

    static List<int> OnServer(Player player)
    {
        var team = player.Rows(RecordKeys.Teams).Get(Team);
        return [.. Enumerable.Range(1, 6).Select(position => (int)team[$"d{position}"])];
    }

    static int KindOf(int pk) => Game.User.Player.Instance.Get<PlayerFishRecord>().Get(pk).FishId;

    static string NameOf(int goodsId) => FileManager.Instance.GetDataController<GoodsController>().Get(goodsId).StrName;
}
