/*
 * Runs battle rules against a headless engine and checks exact numbers. The Driver field supplies
 * the stage, and because xUnit builds and disposes one instance per case, spawned objects do not
 * carry over between cases. Some tests advance the stage and read what a callback recorded, while
 * others call the unit directly with seconds of their own choosing, so the frame length is fixed
 * by the test. Owner and Marking are probes that turn effect entry and exit into a readable log,
 * and Visitor puts enemies at known positions.
 */
using Engine.Headless;
using Game.Battle.Stage;
using Game.Battle.Tower;
using Game.Battle.Tower.Bullets;
using Game.Battle.Tower.Enemies;
using Game.Battle.Tower.Heroes;
using Game.Battle.Tower.Weapons;
using Game.Framework.Pools;
using Game.UI.Kit;

namespace Game.Tests.Battle;

public sealed class ShowRuleTests : IDisposable
{
    readonly Driver driver = Driver.Blank();

    Stage stage => driver.Stage;

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(0f, 1f, 5)]
    [InlineData(100f, 1f, 3)]
    [InlineData(0f, .5f, 3)]
    public void Cheering_and_a_quickening_shorten_the_wait_between_shots(float energy, float quickening, int everyNthFrame)
    {
        var hero = stage.Spawn(new HeroData { BulletInterval = 1, BulletIntervalDelta = quickening });
        var weapon = hero.Node.Add(new NormalWeapon());
        // CahAttack is the only call after Init, so an empty pool is enough here. The two null
        // arguments work only while neither call reads them.
        weapon.Init(hero, null!, new TowerBulletManager { poolManager = new PoolManager { templateModel = [] } }, null!);

        // Where calls CahAttack once per number, in order, and each call feeds it .25 s. A wait of
        // 1 s is passed on the fifth call, not the fourth, so 4 shots need 20 calls. With energy
        // 100, or a delta of .5, a shot falls on every third call and 12 calls give the same 4.
        var shots = Enumerable.Range(1, 4 * everyNthFrame).Where(_ => weapon.CahAttack(.25f, energy)).Count();

        Assert.Equal(4, shots);
    }

    [Fact]
    public void Taps_build_up_cheer_that_fades_to_nothing_at_each_interval()
    {
        var energy = stage.Spawn(new TowerEnergyController { addValue = 10, limit = 100, friction = .5f, intervalSeconds = 5 });
        List<float> shown = [];
        energy.onUpdateEnergy = shown.Add;
        stage.Step();
        for (var tap = 0; tap < 11; tap++)
            stage.Drag(new(600, 400), new(600, 400), moves: 1);

        // Eleven taps of 10 make 110, which is above the limit of 100, so this pins that the total
        // is not cut at the limit.
        Assert.Equal(110, energy.Energy);
        // Seven fades at 5 s apiece need 35 s, which this run covers. Friction .5 halves the value
        // each time, from 110 to 55 and on to 1.71875. The next half, .859375, is reported as 0,
        // so the fade ends instead of shrinking for ever. SkipWhile drops zeros reported before
        // there was any cheer.
        stage.Run(36);
        Assert.Equal([55, 27.5f, 13.75f, 6.875f, 3.4375f, 1.71875f, 0], shown.SkipWhile(value => value == 0).Take(7));
    }

    [Fact]
    public void An_owner_holds_one_effect_of_a_kind_and_a_new_one_only_after_the_old_has_gone()
    {
        var owner = new Owner();
        var effects = new SideEffectController<Owner>(owner);
        var first = new Marking(new SkillElement { Id = 1, Duration = .1f });

        // Add answers with the effect's id when it takes it and with -1 when it refuses. The
        // refused mark never enters, so it leaves no trace in Seen.
        Assert.Equal(1, effects.Add(first));
        Assert.Equal(-1, effects.Add(new Marking(new SkillElement { Id = 1, Duration = 5 })));
        Assert.Equal(2, effects.Add(new Marking(new SkillElement { Id = 2, Duration = 5 })));

        // Each update counts a frame of .05 s: the first mark ends in the second, and blocks its kind until the third.
        stage.Step(seconds: .05f);
        effects.Update();
        effects.Update();
        Assert.False(first.Active);
        Assert.Equal(["1+", "2+", "1-"], owner.Seen);
        // The first mark has already exited and is inactive, yet its kind is still refused:
        // inactive and removed are separate states, one update apart.
        Assert.Equal(-1, effects.Add(new Marking(new SkillElement { Id = 1, Duration = 5 })));
        effects.Update();
        Assert.Equal(1, effects.Add(new Marking(new SkillElement { Id = 1, Duration = 5 })));

        effects.Clear();
        // Clear exits both remaining marks. The two last entries are sorted because the order in
        // which they leave is not part of the rule.
        Assert.Equal(["1-", "2-"], owner.Seen[^2..].Order());
    }

    [Fact]
    public void Every_choice_of_a_chapter_is_passed_on_even_after_an_update_that_kept_the_choice()
    {
        var dropdown = Ui.Dropdown();
        var chooser = stage.Add(dropdown.Node).Add(new StagePickChapterSelector { chapterDropdown = dropdown });
        List<int> picked = [];
        chooser.Pick = (id, _) => picked.Add(id);
        stage.Step();

        chooser.SetChapters("Chapter /@/", ["1", "2", "3"]);
        // The dirty default reports 3. Setting the same chapters again, followed by a default that
        // is not dirty, reports nothing. Choose takes an index from zero, so 0 reports chapter 1,
        // and Next moves on to 2, which gives 3, 1, 2.
        chooser.SetDefault(3, dirty: true);
        chooser.SetChapters("Chapter /@/", ["1", "2", "3"]);
        chooser.SetDefault(3, dirty: false);
        dropdown.Choose(0);
        chooser.Next();

        Assert.Equal([3, 1, 2], picked);
        Assert.Equal(["Chapter 1", "Chapter 2", "Chapter 3"], dropdown.Options);
    }

    [Fact]
    public void The_screen_filter_offers_the_visitors_on_screen_rightmost_first_and_only_at_its_interval()
    {
        List<EnemyController> onStage = [.. new[] { 0f, 500f, 1315f, 200f }.Select(x => Visitor(x))];
        var filter = new EnemyFilterController(.1f, onStage, position => position.AsVector2(), screenWidth: 1334);

        // A filter that is not running ignores even a full second, and that second is not saved
        // up: after the start, .05 s still yields nothing.
        filter.Update(1);
        Assert.True(filter.Empty());
        filter.Running = true;
        filter.Update(.05f);
        Assert.True(filter.Empty());
        filter.Update(.05f);
        // The visitor at 1315 is left out although the screen is 1334 wide, so the cut lies short
        // of the right edge.
        Assert.Equal([500f, 200f, 0f], filter.GetEntities().Select(enemy => enemy.Node.Position.X));

        // The new visitor is on stage at once but only half an interval passes, so the filter
        // keeps its earlier list of three. Remove, by contrast, acts on that list immediately.
        onStage.Add(Visitor(900));
        filter.Update(.05f);
        Assert.Equal(3, filter.GetEntities().Count);
        filter.Remove(filter.GetEntities()[0]);
        Assert.Equal([200f, 0f], filter.GetEntities().Select(enemy => enemy.Node.Position.X));
    }

    EnemyController Visitor(float x)
    {
        var visitor = stage.Add(EnemyController.Template("V902000001").Build()).Get<EnemyController>();
        // The step comes before Active and Position are set, so nothing that runs in the visitor's
        // first frame can overwrite them.
        stage.Step();
        visitor.Active = true;
        visitor.Node.Position = new Vector3(x, 0, 0);
        return visitor;
    }

    sealed class Owner
    {
        public List<string> Seen { get; } = [];
    }

    /// <summary>
    /// Writes "id+" on entry and "id-" on exit to the owner, which the base class exposes as
    /// Controller. One list therefore shows the order across effects.
    /// </summary>
    sealed class Marking(SkillElement element) : TimeSideEffect<Owner>(element)
    {
        protected override void DoEnter()
        {
            base.DoEnter();
            Controller.Seen.Add($"{GetId()}+");
        }

        protected override void DoExit() => Controller.Seen.Add($"{GetId()}-");
    }
}
