/*
 * Checks when a fish skill applies and what it does to a harvest or a starting time. Run loads the
 * given skill rows, executes the controller for one two-star clownfish and joins what the
 * callbacks report into a text. An empty text means that neither callback was called, which
 * differs from "failed".
 */
using Game.Data;
using Game.Data.Skills;
using Game.Fish.Skills;
using Game.User.Fish;
using static Game.Fish.Skills.FishSkillController.EType;

namespace Game.Tests.Fish;

public sealed class FishSkillTests
{
    const int Clownfish = 300000001;
    const int Bait = 705000001;

    /// <summary>
    /// The value is a percentage of the harvest of five: 150 gives 7.5, reported as 8, and 120
    /// gives 6. Skill 1 needs the exact bait, while skill 2 also accepts another bait of the same
    /// group, but not the bare group number 705. A row for another star is passed over in silence.
    /// </summary>
    [Theory]
    [InlineData(1, Bait, 150, 2, "8")]
    [InlineData(1, Bait + 1, 150, 2, "failed")]
    [InlineData(1, Bait, 150, 3, "")]
    [InlineData(2, Bait + 1, 120, 2, "6")]
    [InlineData(2, 705, 120, 2, "failed")]
    [InlineData(3, 0, 50, 2, "")]
    [InlineData(4, Bait, 150, 2, "")]
    public void A_skill_scales_a_harvest_of_five_when_it_fits(int skill, int param, int value, int star, string outcome) =>
        Assert.Equal(outcome, Run(HarvestType, result => result[FishSkillBase.CountKey], Skill(skill, param, value, star)));

    /// <summary>
    /// Each skill works on the original five and reports by itself: 10 and 15, not 30.
    /// </summary>
    [Fact]
    public void Skills_do_not_stack() =>
        Assert.Equal("10 15", Run(HarvestType, result => result[FishSkillBase.CountKey], Skill(1, Bait, 200), Skill(2, Bait, 300)));

    [Fact]
    public void Starting_work_asks_the_time_skill_only() =>
        Assert.Equal("0.5", Run(CreateType, result => result[FishSkillBase.TimeFactorKey], Skill(1, Bait, 200), Skill(3, 0, 50)));

    [Fact]
    public void A_kind_without_skills_fails() => Assert.Equal("failed", Run(HarvestType, result => result[FishSkillBase.CountKey]));

    static object Skill(int skill, int param, int value, int star = 2) =>
        new { id = skill, goods_id = Clownfish, star, skill_id = skill, skill_param = param, skill_value = value };

    static string Run(FishSkillController.EType type, Func<Dictionary<string, object>, object> read, params object[] skills)
    {
        using var stage = TestTables.Real().With("fish_skill", skills).Start();
        var controller = new FishSkillController(new FishSkillRepository(FileManager.Instance.Get<FishSkillObject>()));
        var fish = new PlayerFishRecordDef { FishId = Clownfish, Star = 2 };
        var heard = new List<object>();
        controller.Execute(
            type, Bait, 5, fish.Star, fish.GetFishDef(), fish, result => heard.Add(read(result)), () => heard.Add("failed"));
        return string.Join(' ', heard);
    }
}
