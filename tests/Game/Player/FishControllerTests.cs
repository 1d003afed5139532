/*
 * Checks how the fish controller looks up a fish by kind and works out its attack and critical
 * hits. Fish are pushed as rows built by FishRow, then queried through the controller, with the
 * town's decoration bonus passed in where attack is computed. GetAtk carries its critical chance
 * over from call to call, so the number of earlier calls decides which shot is critical.
 */
using Game.Battle.Tables;
using Game.Data;
using Game.User.Fish;
using Game.User.Town;
using static Game.Tests.User.FishRecordTests;

namespace Game.Tests.User;

public sealed class FishControllerTests : IDisposable
{
    const int Clownfish = 300000001;
    const int AdvancedClownfish = 300010001;

    readonly PlayerApp app = new();

    PlayerFishController Controller => app.Player.GetController<PlayerFishController>();

    PlayerDecoBonusService Bonus => app.Player.GetService<PlayerDecoBonusService>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void An_advanced_fish_counts_towards_its_normal_form()
    {
        app.Push<PlayerFishRecord>(FishRow(1, AdvancedClownfish, star: 3));
        Assert.True(Controller.HasEither(Clownfish));
        Assert.False(Controller.ContainsByGoodsId(Clownfish));
        // With only the advanced form held, the normal id converts to the advanced one.
        Assert.Equal(AdvancedClownfish, PlayerFishController.ConvertFishGoodsToOutfitId(Clownfish, Controller));

        app.Push<PlayerFishRecord>(FishRow(2, star: 3), FishRow(3, star: 2));

        // Fish 1 is advanced and fish 2 normal, both with three stars, and the tie goes to fish 1.
        Assert.Equal((3, 1), (Controller.FindTopStar(Clownfish), Controller.FindTopStarFishPk(Clownfish)));
        Assert.Equal(0, PlayerFishController.GetBestStarByGoodsId(AdvancedClownfish, Controller));
    }

    [Fact]
    public void Level_and_stars_count_in_battle_and_some_hits_are_critical()
    {
        app.Push<PlayerFishRecord>(FishRow(1), FishRow(2, level: 10), FishRow(3, star: 3));

        var plain = Roll(1, critical: false);

        Assert.Equal(Controller.GetReallyAtk(1, Bonus), plain);
        Assert.True(Roll(2, critical: false) > plain);
        Assert.True(Roll(3, critical: false) > plain);
        // The tolerance leaves room for rounding the multiplied attack to an int.
        Assert.Equal(plain * Controller.GetBlast(1, 1), Roll(1, critical: true), tolerance: 2);
    }

    [Fact]
    public void A_battle_hits_with_the_cards_attack_and_critically_at_every_shot_its_chance_adds_up_to_one()
    {
        app.Push<PlayerFishRecord>(FishRow(1, level: 10));
        var chance = Controller.GetCriticalStrike(1, 1);
        var shots = Enumerable.Range(1, 100).Select(_ => (Attack: Controller.GetAtk(1, out var critical, Bonus), Critical: critical)).ToList();

        Assert.Equal(.05f, chance, tolerance: .001f);
        // A chance of .05 adds up to one after 20 shots, so every twentieth is critical. Index
        // counts from 0, hence the + 1.
        Assert.Equal([20, 40, 60, 80, 100], shots.Index().Where(shot => shot.Item.Critical).Select(shot => shot.Index + 1));
        Assert.All(shots.Where(shot => !shot.Critical), shot => Assert.Equal(Controller.GetReallyAtk(1, Bonus), shot.Attack));
    }

    [Fact]
    public void A_star_without_a_hero_skill_leaves_the_heros_own_values()
    {
        app.Push<PlayerFishRecord>(FishRow(1, star: 99));

        var hero = FileManager.Instance.Get<CompassHeroObject>().GetByGoodsId(Clownfish);

        Assert.Equal(hero.PerPercent, Controller.GetCriticalStrike(1, 100), tolerance: .01);
    }

    /// <summary>
    /// The sequence is lazy, so shots are fired only until one matches. If none of the 1000 does,
    /// First throws and the test fails.
    /// </summary>
    int Roll(int fishPk, bool critical) => Enumerable.Range(0, 1000)
        .Select(_ => (Attack: Controller.GetAtk(fishPk, out var strike, Bonus), Critical: strike))
        .First(roll => roll.Critical == critical).Attack;
}
