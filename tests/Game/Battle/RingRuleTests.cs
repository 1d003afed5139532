/*
 * Checks the rules of the turntable battle: the ring's head and picks, attributes on tiles, the
 * round counter, the monster's hits and skills, and the energy gauge. Ring, Counter and Monster
 * build the parts on the driver's stage. Time passes with the stage, while the ring, the monster
 * and the gauge act in OnBattleUpdate, which the tests call by hand; Frames and Think step the
 * stage and then make that call. Results are read from state or from callbacks that write to a
 * list.
 */
using Engine.Headless;
using Game.Battle.Turntable;
using Game.Battle.Turntable.Delivery;
using Game.Battle.Turntable.Monster;
using Game.Battle.Turntable.Scripts;
using Game.Battle.Turntable.Tiles;
using Game.Battle.Turntable.Tiles.Attributes.Impl;
using Game.Battle.Turntable.Views;
using Game.UI.Clips;
using Game.UI.Display;
using Game.UI.Kit;

namespace Game.Tests.Battle;

public sealed class RingRuleTests : IDisposable
{
    /// <summary>
    /// Half the ring's interval of .1 s, so the head steps on every second frame.
    /// </summary>
    const float Frame = .05f;

    readonly Driver driver = Driver.Blank();

    Stage stage => driver.Stage;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_head_steps_round_the_ring_and_a_pick_takes_the_lit_jewel_and_rests_the_head()
    {
        var (ring, grid) = Ring(jewels: [1, 2, 3, 4]);
        List<(int Position, int Jewel)> picks = [];
        ring.PickAndGetJewelId += (position, jewel) => picks.Add((position, jewel));

        // Before the first step the head stands on the first tile, which is not lit yet.
        ring.Pick();
        Assert.Equal([(0, 1)], picks);
        Assert.NotEqual(CompassTile.EState.On, grid.tiles[0].CurrentState);

        // The cooldown holds the head: a pick during it does not lengthen it.
        Frames(ring, 8);
        ring.Pick();
        // The rest of .5 s is ten frames, and eight have passed. The head is still held after the
        // tenth, the cooldown is over after the eleventh and the head steps on the twelfth. Had
        // the second pick started the cooldown anew, it would last to the eighteenth.
        Frames(ring, 2);
        Assert.Equal(0, ring.Head);
        Frames(ring, 1);
        Assert.False(ring.CoolingDown);
        Frames(ring, 1);
        Assert.Equal(1, ring.Head);
        Assert.Equal(CompassTile.EState.On, grid.tiles[1].CurrentState);

        // Backwards from the first tile the head lands on the last.
        ring.MoveDirection = -1;
        // Two frames make one step: from 1 back to 0, then round to 3, the last of four tiles.
        Frames(ring, 2);
        Assert.Equal(0, ring.Head);
        Frames(ring, 2);
        Assert.Equal(3, ring.Head);
    }

    /// <summary>
    /// Attributes run out as the stage runs. The ring's OnBattleUpdate is not called here, so the
    /// head stays on tile 0 and each pick is aimed at it.
    /// </summary>
    [Fact]
    public void A_seal_keeps_its_tile_dark_and_unpicked_and_its_mark_stays_while_any_seal_lives()
    {
        var (ring, grid) = Ring(jewels: [1, 2]);
        var tile = grid.tiles[0];
        List<int> picks = [];
        ring.PickAndGetJewelId += (position, _) => picks.Add(position);
        var shortSeal = new SealJewelAttribute { Mgr = ring, Duration = 1, PositionId = 0 };
        grid.AddAttribute(0, shortSeal);
        grid.AddAttribute(0, new SkipAttributesAttribute { Mgr = ring, Duration = 3, PositionId = 0 });

        ring.Pick();
        Assert.Empty(picks);

        // The shorter seal ends; the skip still lives, so the tile keeps its mark and stays closed.
        stage.Run(1.3f);
        Assert.DoesNotContain(shortSeal, grid.GetAttributes());
        Assert.True(tile.statusController.effects[0].Active);
        Assert.Null(grid.FindAvailableByPosition(0));

        // 1.3 + 2.2 = 3.5 s is past the skip's 3 s, so the tile loses its mark and can be picked.
        stage.Run(2.2f);
        Assert.Empty(grid.GetAttributes());
        Assert.False(tile.statusController.effects[0].Active);
        ring.Pick();
        Assert.Equal([0], picks);
    }

    /// <summary>
    /// Live attributes combine: each accelerator divides the interval by its factor 2, and each
    /// invert turns the direction round. Two of each give .1 / 4 = .025 and a direction back at 1.
    /// After 1.25 s only the pair on tile 2 is left, giving .05 and -1, and after 2.45 s the ring
    /// has its own values again.
    /// </summary>
    [Fact]
    public void Speed_and_direction_attributes_hold_only_while_they_live_and_need_an_open_tile()
    {
        var (ring, grid) = Ring(jewels: [1, 2, 3]);
        var interval = ring.Interval;
        grid.AddAttribute(1, new CompassAccelerateAttribute { Mgr = ring, Duration = 1, PositionId = 1, AccelerateFactor = 2 });
        grid.AddAttribute(2, new CompassAccelerateAttribute { Mgr = ring, Duration = 2, PositionId = 2, AccelerateFactor = 2 });
        grid.AddAttribute(1, new CompassInvertAttribute { Mgr = ring, Duration = 1, PositionId = 1 });
        grid.AddAttribute(2, new CompassInvertAttribute { Mgr = ring, Duration = 2, PositionId = 2 });
        stage.Step(seconds: Frame);
        Assert.Equal((interval / 4, 1), (ring.Interval, ring.MoveDirection));
        stage.Run(1.2f);
        Assert.Equal((interval / 2, -1), (ring.Interval, ring.MoveDirection));
        stage.Run(1.2f);
        Assert.Equal((interval, 1), (ring.Interval, ring.MoveDirection));

        // With every tile sealed, a monster's skill finds no tile and adds nothing.
        foreach (var tile in grid.tiles)
            grid.AddAttribute(tile.Position, new SealJewelAttribute { Mgr = ring, Duration = 9, PositionId = tile.Position });
        var before = grid.GetAttributes().Count;
        ring.AddAttributeByJewelId(ESkillType.CompassInvert, 3);
        Assert.Equal(before, grid.GetAttributes().Count);
    }

    /// <summary>
    /// doneAction runs inside the third Decrease, while the count is still 0, and the counter is
    /// back at 3 when Decrease returns. Code that needs to see the round at its end must do so in
    /// the callback.
    /// </summary>
    [Fact]
    public void The_pick_that_empties_a_round_orders_its_shots_first_and_belongs_to_the_next_round()
    {
        var counter = Counter();
        List<string> seen = [];
        counter.doneAction = () => seen.Add($"round ends at {counter.GetCount()}");
        counter.SetMax(3);
        counter.Decrease();
        counter.Decrease();
        counter.Decrease();
        seen.Add($"then {counter.GetCount()}");

        Assert.Equal(["round ends at 0", "then 3"], seen);
        Assert.Equal("3", counter.txtAmount.Text);
    }

    /// <summary>
    /// DoHit only queues; the points come off in OnBattleUpdate, one hit each tenth of a second.
    /// The first hit waits too, so the first frame still shows 1000, and twenty frames are just
    /// enough for ten hits.
    /// </summary>
    [Fact]
    public void The_monster_takes_queued_hits_a_tenth_apart_and_falls_once_at_zero()
    {
        var (monster, room) = Monster(hp: 1000);
        for (var i = 0; i < 10; i++)
            monster.DoHit(new DamageModel { Point = 67 });

        List<int> hp = [];
        for (var frame = 0; frame < 20; frame++)
        {
            stage.Step(seconds: Frame);
            monster.OnBattleUpdate();
            hp.Add(monster.MonsterEntity.GetHp());
        }

        // One hit every second frame of .05 s; 1000 - 10 x 67 = 330 leaves the bar at 0.33.
        Assert.Equal([1000, 933, 933, 866], hp.Take(4));
        Assert.Equal(330, hp[^1]);
        Assert.Equal(.33f, monster.hpBar.Value, 3);

        List<CompassRoom.EGameState> states = [];
        room.updateGameStateAction = states.Add;
        // 330 - 5000 is held at 0. A second hit is queued behind the deadly one, and six frames
        // leave time for both, so the single GameOver shows that a late hit does not end the game
        // again.
        monster.DoHit(new DamageModel { Point = 5000, Critical = true });
        monster.DoHit(new DamageModel { Point = 10 });
        for (var frame = 0; frame < 6; frame++)
        {
            stage.Step(seconds: Frame);
            monster.OnBattleUpdate();
        }

        Assert.Equal((0, 0f), (monster.MonsterEntity.GetHp(), monster.hpBar.Value));
        Assert.Equal([CompassRoom.EGameState.GameOver], states);
    }

    /// <summary>
    /// At 51 of 100 HP the skill set to 50 keeps quiet, at 49 it fires, and at 19 it does not fire
    /// again. The 4 given to Create reaches skillAction together with the skill's type.
    /// </summary>
    [Fact]
    public void A_skill_fires_on_its_condition_and_turns_the_monster_angry_or_attacking()
    {
        var (monster, _) = Monster(hp: 100);
        var entity = monster.MonsterEntity;
        entity.AddSkill(SkillBase.Create(ESkillType.SealJewel, 4, new HpConditional(entity, 50, 1)));
        entity.AddSkill(SkillBase.Create(ESkillType.CompassInvert, 2, new TimeConditional(10)));
        List<(ESkillType, int, float)> used = [];
        var started = Time.Now;
        monster.skillAction = (type, value) => used.Add((type, value, Time.Now - started));

        entity.DecreaseHp(49);
        Think(monster, 1);
        Assert.Empty(used);
        entity.DecreaseHp(2);
        Think(monster, 1);
        entity.DecreaseHp(30);
        Think(monster, 1);
        Assert.Equal([(ESkillType.SealJewel, 4)], used.Select(use => (use.Item1, use.Item2)));
        Assert.Equal(nameof(MonsterHandler.EState.Attack), MonsterHandler.ConvertSkillTypeToStateName(ESkillType.SealJewel));

        // The timed skill fires after ten to nineteen whole seconds.
        Think(monster, 20);
        // Three seconds went by before these twenty: too few for the timed skill to show up in the
        // check above, and enough to carry the clock to 23 s, past its latest firing. First takes
        // the earliest use if there are several.
        var timed = used.Where(use => use.Item1 == ESkillType.CompassInvert).Select(use => use.Item3).First();
        Assert.InRange(timed, 10, 20);
        Assert.Equal(nameof(MonsterHandler.EState.Angry), MonsterHandler.ConvertSkillTypeToStateName(ESkillType.CompassInvert));
    }

    /// <summary>
    /// The gauge starts from the monster's HP, 100 - 15 = 85, which is above the fever base of 80.
    /// That first entry into fever is reported too, so the callbacks are set before
    /// SetDefaultEnergy. Losing 6 leaves 79 and ends the fever, and adding 500 stops at 100.
    /// </summary>
    [Fact]
    public void The_gauge_drains_into_and_out_of_fever_and_stops_when_dead()
    {
        var room = stage.Spawn(new CompassRoom { compassHandler = null!, hero = [] });
        var gauge = stage.Spawn(new EnergyHandler { energyBar = Ui.Gauge(), compassRoom = room, feverBasePercent = 80, energyCost = 6 });
        List<string> seen = [];
        (gauge.feverAction, gauge.noFeverAction, gauge.deadAction) = (() => seen.Add("fever"), () => seen.Add("none"), () => seen.Add("dead"));
        var (monster, _) = Monster(hp: 100);
        monster.MonsterEntity.DecreaseHp(15);
        gauge.SetDefaultEnergy(monster.MonsterEntity);
        Assert.Equal((EnergyHandler.EState.Fever, 85), (gauge.State, gauge.GetEnergyPercent()));

        gauge.Decrease(6);
        Assert.Equal((EnergyHandler.EState.None, 79), (gauge.State, gauge.GetEnergyPercent()));
        gauge.Increase(500);
        Assert.Equal((100, EnergyHandler.EState.Fever), (gauge.GetEnergyCurrent(), gauge.State));

        // From 100 to 0 the gauge goes from fever straight to dead, so the list holds no second
        // "none".
        gauge.Decrease(100);
        gauge.OnBattleUpdate();
        Assert.Equal((0, EnergyHandler.EState.Dead), (gauge.GetEnergyCurrent(), gauge.State));
        Assert.Equal(["fever", "none", "fever", "dead"], seen);
    }

    /// <summary>
    /// The first three messages must carry the refused type or id, so that a failure can be traced
    /// to its value. The ring is here only because Create takes one.
    /// </summary>
    [Fact]
    public void Unknown_kinds_are_refused_by_name()
    {
        var (ring, _) = Ring(jewels: [1]);
        Assert.Contains("not found by type:None", Assert.Throws<ArgumentException>(() => CompassAttributeFactory.Create(ring, ESkillType.None, 1)).Message);
        Assert.Contains("not found by jewelId:6", Assert.Throws<ArgumentException>(() => DeliveryRepository.ConvertJewelIdToModel(6)).Message);
        Assert.Contains("not found by type:None", Assert.Throws<ArgumentException>(() => MonsterHandler.ConvertSkillTypeToStateName(ESkillType.None)).Message);
        Assert.Contains("the script is null.", Assert.Throws<ArgumentException>(() => ScriptFactory.Create(Game.Battle.Turntable.Heroes.HeroHandler.EState.Skill, 1)).Message);
        Assert.Equal(DeliveryRepository.EModel.PurpleAttackEffect, DeliveryRepository.ConvertJewelIdToAttackModel(CompassMain.EJewelId.Purple));
    }

    /// <summary>
    /// Counts frames and not seconds, as the ring test depends on the exact frame in which the head
    /// moves. The stage steps first, so the ring's update sees the new time.
    /// </summary>
    void Frames(CompassTurntableManager ring, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            stage.Step(seconds: Frame);
            ring.OnBattleUpdate();
        }
    }

    /// <summary>
    /// Runs about seconds / .05 frames, 20 for one second. The float sum can drift enough to add a
    /// frame, so callers should not rely on an exact count.
    /// </summary>
    void Think(MonsterHandler monster, float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            stage.Step(seconds: Frame);
            monster.OnBattleUpdate();
        }
    }

    /// <summary>A ring whose head steps every tenth of a second and rests for half a second after a pick.</summary>
    (CompassTurntableManager Ring, CompassGridHandler Grid) Ring(int[] jewels)
    {
        // compassHandler is null and there are no heroes, so a test must keep away from anything
        // in the room that reaches for them.
        var room = stage.Spawn(new CompassRoom { compassHandler = null!, hero = [] });
        CompassTile[] tiles = [.. jewels.Select((jewel, position) =>
        {
            var clip = CustomUIMovieClip.Build("figures/ring_tile", "Idle");
            var switcher = UIImageSwitch.Build([.. Enumerable.Range(1, 5).Select(id => $"battle/jewel{id}")]);
            var (mark, seal) = (new Node("Mark"), UIImageSwitch.Build("battle/seal"));
            // The plain Mark node becomes effects[0], whose Active flag the seal test reads.
            var status = new CompassTileStatusController { attributeImg = seal, effects = [mark] };
            var node = new Node($"Tile{position}", clip.Node, switcher.Node, mark, seal.Node).With(status);
            // position is the index in jewels, so grid.tiles[i] stands at position i, which the
            // tests rely on.
            return node.Add(new CompassTile { mc = clip, jewelImageSwitch = switcher, statusController = status, position = position, JewelId = jewel });
        })];
        var grid = new CompassGridHandler { tiles = tiles };
        var ring = new CompassTurntableManager { compassGridHandler = grid, compassRoom = room, interval = .1f };
        stage.Add(new Node("Ring", [.. tiles.Select(tile => tile.Node)]).With(grid, ring));
        ring.CooldownSeconds = .5f;
        // A step of no length gives the new nodes a frame without moving the clock, so a test
        // counts its time from here.
        stage.Step(seconds: 0);
        return (ring, grid);
    }

    DeliveryCounterHandler Counter()
    {
        var lamps = Game.UI.Ranks.UIImageSeqAnimation.Build(3, "battle/lamp_off", "battle/lamp_on");
        return stage.Spawn(new DeliveryCounterHandler { txtAmount = Ui.Label(), powerBar = lamps, txtRound = Ui.Label() });
    }

    (MonsterHandler Monster, CompassRoom Room) Monster(int hp)
    {
        var room = stage.Spawn(new CompassRoom { compassHandler = null!, hero = [] });
        var clip = CustomUIMovieClip.Build("figures/monster", "Idle");
        var numbers = new CompassDamageHealthBar { entity = CompassDamagePointView.Template(TextStyle.Outlined), size = 4 };
        var criticals = new CompassDamageHealthBar { entity = CompassDamagePointView.Template(TextStyle.Outlined), size = 2 };
        var node = new Node("Monster", clip.Node, new Node("Numbers").With(numbers), new Node("Criticals").With(criticals));
        // The inner node.Add calls run before the outer one, so the switch and the effect handler
        // are already on the node when the monster joins it.
        var monster = node.Add(new MonsterHandler
        {
            monsterSwitch = node.Add(new MonsterSwitch { mcs = [clip] }),
            hpBar = Ui.Gauge(),
            nickname = Ui.Label(),
            monsterHealthBar = numbers,
            knockingDamageBar = criticals,
            compassRoom = room,
            gameObjectRepository = node,
            effectHandler = node.Add(new MonsterEffectHandler { effects = [] }),
        });
        stage.Add(node);
        stage.Step(seconds: 0);
        var entity = new MonsterEntity(1);
        // Both HP numbers are the same, so the monster starts at full health, and 330 left of 1000
        // shows as .33 on the bar.
        entity.SetupHp(hp, hp);
        monster.Setup(entity, "Test", "coral", 1);
        return (monster, room);
    }
}
