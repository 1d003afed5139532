/*
 * Checks how an arena battle message becomes rounds with a possible bonus round, and how the views
 * show scores, rivals' fish and cheering fans. Battle builds the message that BattleModel.Parse
 * reads, and the round tests then look at the model's RoundProvider. The view tests put components
 * on the driver's stage and let time pass with Step or Run. xUnit makes a new instance, and so a
 * new driver, for each case.
 */
using Engine.Behaviours;
using Engine.Headless;
using Game.Arena.Battle;
using Game.Arena.Battle.BT;
using Game.Arena.Battle.BT.Actions;
using Game.Arena.Battle.Models;
using Game.Arena.Battle.Views;
using Game.Arena.Older;
using Game.Framework.Repositories;
using Game.UI.Clips;
using Game.UI.Slots;

namespace Game.Tests.Arena;

public sealed class OlderBattleTests : IDisposable
{
    // Week 4's subject is the deep-sea dome at one and a half times the damage.
    const int DeepSeaWeek = 4;
    /// <summary>
    /// Deep and OtherDeep count as fish of week 4's aquarium; Reef does not, but it does in week 5.
    /// </summary>
    const int Deep = 309010001;
    const int OtherDeep = 308010001;
    const int Reef = 305010001;

    readonly Driver driver = Driver.Blank(TestTables.Real().Start());

    Stage stage => driver.Stage;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_fish_of_the_weeks_aquarium_swim_a_scaled_bonus_round_and_count_twice()
    {
        var model = new BattleModel();
        model.Parse(Battle(DeepSeaWeek, alpha: [(Deep, 100), (OtherDeep, 101), (Reef, 50)], beta: [(Reef, 70), (Reef, 80), (Reef, 90)]));
        var rounds = model.RoundProvider;

        // Only the two deep-sea fish return in the bonus round: 100 x 1.5 = 150, and 101 x 1.5 =
        // 151.5, cut down to 151.
        Assert.Equal([150, 151], rounds.AlphaTeam.Get(BattleRoundProvider.LastRound).Select(fish => fish.Dps));
        Assert.All(rounds.AlphaTeam.Get(BattleRoundProvider.LastRound), fish => Assert.Equal(BattleRoundProvider.LastRound, fish.Id));
        // The bonus comes on top of the normal rounds, 251 + 301 = 552, against 240 for beta,
        // which has only reef fish.
        Assert.Equal(100 + 101 + 50 + 150 + 151, rounds.AlphaTeamTotalDps);
        Assert.Equal(101, rounds.GetAlphaDpsByTurnId(2));
        Assert.True(rounds.HasAlphaLast);
        Assert.False(rounds.HasBetaLast);
        Assert.Equal(rounds.AlphaTeamTotalDps, rounds.GetMaxDps());
        Assert.True(rounds.IsWin(1));
    }

    /// <summary>
    /// One fish fills all places on both sides, so both sides have a bonus round or neither has.
    /// The first case has a week with a subject but the wrong fish for it.
    /// </summary>
    [Theory]
    [InlineData(DeepSeaWeek, Reef, false)]
    [InlineData(DeepSeaWeek + 1, Reef, true)]
    [InlineData(54, Deep, false)]
    public void Only_a_week_with_a_subject_and_fish_of_its_aquarium_has_a_bonus_round(int week, int fish, bool bonus)
    {
        var model = new BattleModel();
        model.Parse(Battle(week, alpha: [(fish, 10), (fish, 10), (fish, 10)], beta: [(fish, 10), (fish, 10), (fish, 10)]));

        Assert.Equal(bonus, model.RoundProvider.HasLastTurn);
        Assert.Equal(bonus, model.RoundProvider.HasBetaLast);
    }

    /// <summary>
    /// A duration of 1.2 s is still over by 1.1 s, so the bar cuts that run short; .3 s is the
    /// ordinary case. The fill is 300 / 400 = .75.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 400, 300, .75f)]
    [InlineData(.3f, 400, 300, .75f)]
    public void A_score_bar_runs_up_to_its_total_within_a_second(float duration, int max, int score, float fill)
    {
        var bar = stage.Add(new Node("Bar").With(new Image(), out var image).With(new Label(), out var label));
        var scores = bar.Add(new BattleTeamScoreBar { bar = image, score = label, duration = duration });
        stage.Step();

        scores.PlayScore(score, max);
        stage.Run(1.1f);

        Assert.Equal(score, scores.CurrentScore);
        Assert.Equal($"{score:N0}", label.Text);
        Assert.Equal(fill, image.FillAmount, .001f);
    }

    [Fact]
    public void A_rivals_place_whose_fish_has_gone_shows_empty()
    {
        stage.Spawn(new IconRepository());
        List<FishInfoSlot> slots = [FishInfoSlot.Build(), FishInfoSlot.Build()];
        var team = stage.Add(new Node("Team", [.. slots.Select(slot => slot.Node)]).With(new Label(), out var name)
            .Add(new BattleTeamInfo { infoSlots = slots, nickname = name, level = name }).Node).Get<BattleTeamInfo>();
        stage.Step();

        team.UpdateFish(0, Deep, 12);
        // Goods id 0 means there is no fish, and it switches the slot's node off.
        team.UpdateFish(1, 0, 0);

        Assert.Equal((true, false), (slots[0].Node.Active, slots[1].Node.Active));
        Assert.Equal(Deep, slots[0].GoodsId);
    }

    /// <summary>
    /// Three cheers end between 1.65 and 1.95 s, so one lasts .55 to .65 s. With count 0 the tree
    /// is still running after 6 s, and a null done skips the second check. loop is true in both
    /// cases, so it is count that decides the end.
    /// </summary>
    [Theory]
    [InlineData(3, 1.65f, 1.95f)]
    [InlineData(0, 6f, null)]
    public void A_fan_cheers_a_number_of_times_or_until_the_tree_moves_on(int count, float stillCheering, float? done)
    {
        var clip = CustomUIMovieClip.Build("figures/arena/audience", "Idle");
        var member = clip.Node.Add(new BattleAudience { Mc = clip });
        var tree = new BehaviourTree(new DoAnimation { stateName = "Cheer", count = count, loop = true });
        stage.Add(clip.Node.With(tree));

        stage.Run(stillCheering);
        Assert.Equal(TickStatus.Running, tree.Status);
        if (done is { } seconds)
        {
            stage.Run(seconds - stillCheering);
            Assert.Equal(TickStatus.Success, tree.Status);
        }
    }

    /// <summary>
    /// Packs goods id and dps as pairs under consecutive keys: alpha in d0 to d5, beta in d8 to
    /// d13, so alpha's second fish lands in d2 and d3. Both arrays need at least three entries, or
    /// the loop fails on its index; later entries are ignored.
    /// </summary>
    static ProtoCmd Battle(int week, (int GoodsId, int Dps)[] alpha, (int GoodsId, int Dps)[] beta)
    {
        var rounds = new ProtoObj();
        for (var round = 0; round < 3; round++)
        {
            (rounds.IntDict[$"d{round * 2}"], rounds.IntDict[$"d{round * 2 + 1}"]) = alpha[round];
            (rounds.IntDict[$"d{8 + round * 2}"], rounds.IntDict[$"d{9 + round * 2}"]) = beta[round];
        }

        return ProtoCmd.Create().With("rt", 1).With("d5", week).With("d6", rounds)
            .With("d7", ArenaLeaderboardObject.CreateProtoObj()).With("d8", ArenaLeaderboardObject.CreateProtoObj());
    }
}
