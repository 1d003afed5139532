/*
 * Places one component at a time on the stage of FrameworkFixture, lets stage time pass and checks
 * what the player would see, hear or find saved. Most waits go through After, which runs the clock
 * and then reads a value, so successive calls add up on one timeline. Callbacks report through
 * Heard, and sounds are read from Audio.Played. Templates and stored settings have to be in place
 * before the component that looks them up is spawned.
 */
using Engine.Collision;
using Engine.Figures;
using Engine.Particles;
using Engine.Sound;
using Game.Framework.CameraControl;
using Game.Framework.Configuration;
using Game.Framework.Content;
using Game.Framework.FrameRate;
using Game.Framework.Localisation;
using Game.Framework.Pools;
using Game.Framework.Saves;
using Game.Framework.Sound;
using Game.Framework.Timers;
using Game.Framework.Utilities.Nodes;
using Game.UI.Kit;
using static Game.Framework.Localisation.LangEntity.LanguageType;

namespace Game.Tests.Framework;

/// <summary>The small components that a scene's builder places.</summary>
public sealed class ComponentTests : FrameworkFixture
{
    /// <summary>
    /// The looks fall at .9, 1.2, 2.8 and 3.3 seconds. With a delay of 1 and a duration of 2 the
    /// body is shown from 1 to 3, so the middle two see it. ToList makes the waits run exactly
    /// once, since a lazy query would move the clock again whenever it is enumerated.
    /// </summary>
    [Fact]
    public void A_delayed_timer_shows_its_body_for_its_duration()
    {
        var body = Stage.Add(new Node());
        Stage.Spawn(new TimerComponent { body = body, type = TimerComponent.EType.Delay, delay = 1, duration = 2, auto = true });

        float[] waits = [.9f, .3f, 1.6f, .5f];
        Assert.Equal([false, true, true, false], waits.Select(seconds => After(seconds, () => body.Active)).ToList());
    }

    /// <summary>
    /// The result is one of the given levels, not the measured rate itself. Nothing may be reported
    /// within the first second, and after two more there must be a single report.
    /// </summary>
    [Fact]
    public void The_inspector_reports_the_nearest_frame_rate_once()
    {
        Stage.Spawn(new FpsInspector
        {
            simpleFpsLevels = [60, 28, 15],
            numberOfSimpleLimitTimes = 3,
            delayIntervalSeconds = 1,
            onResult = fps => Heard.Add($"{fps}"),
        });

        Assert.Equal(0, After(1, () => Heard.Count));
        Assert.Equal(["28"], After(2, () => Heard));
    }

    /// <summary>
    /// The last four letters of an address name the node: "Crew/Mate" gives "Mate". "Crewless/Raft"
    /// begins with the same letters as the label but lies in another folder, so it must not turn up
    /// on the deck.
    /// </summary>
    [Fact]
    public void A_label_is_instantiated_under_its_parent_and_a_banner_speaks_the_chosen_language()
    {
        var picture = Sprite.Load("ui/close");
        foreach (var address in (string[])["Crew/Mate", "Crew/Cook", "Crewless/Raft"])
            Builders.Current.AddTemplate(address, () => new Node(address[^4..]));
        Builders.Current.AddTemplate("Assets/Prefabs/Gasha/jp/Summer", () => new Node().With(new Image { Sprite = picture }));
        // Stored before the banner loader is spawned, because the language chooses the "jp" folder
        // in the banner's address.
        LocalizationUtils.Store(Jp);
        var (deck, frame) = (Stage.Add(new Node()), Stage.Spawn(new Image()));

        var creator = Stage.Spawn(new ContentCreator { addressLabel = "Crew", addressParent = deck });
        Stage.Spawn(new ContentBannerLoader
        {
            targetImg = frame,
            bannerName = "Summer",
            bundleScopeName = AssetBundleName.EScope.GashaData,
        });
        Stage.Step(8);

        // Sorted by name, so that the order in which the two were instantiated does not matter
        // here.
        Assert.Equal(["Cook", "Mate"], deck.Children.Select(child => child.Name).Order());
        Assert.Equal(deck.Children, creator.CreatedObjs);
        Assert.Same(picture, frame.Sprite);
    }

    /// <summary>
    /// The start count of 1 plus one increment makes 2. The decrements return 1 and then 0, and
    /// just the one that reaches 0 reports True.
    /// </summary>
    [Fact]
    public void A_lock_counter_tells_which_decrement_was_the_last()
    {
        var counter = new ContentLockCounter { Completed = last => Heard.Add($"{last}") };
        counter.SetStartCount(1);
        counter.Increment();

        Assert.Equal([1, 0], [counter.Decrement(), counter.Decrement()]);
        Assert.Equal(["False", "True"], Heard);
    }

    /// <summary>
    /// Picking Jp locks its button until the pick of Cn frees it again. The choices are in the
    /// order Cn, Jp, so the expected states are false and true.
    /// </summary>
    [Fact]
    public void The_language_picker_saves_each_pick_and_locks_only_its_button()
    {
        var choices = Array.ConvertAll([Cn, Jp], type => new LangEntity { type = type, btn = Ui.Button($"{type}", Tone.Sea) });
        // The buttons need a canvas on the stage, as the driver finds them by their text and
        // clicks them there.
        Stage.Add(Ui.Canvas(Depth.Screen, Ui.Row([.. choices.Select(choice => choice.btn.Node.With(choice))])));
        Stage.Spawn(new LocalizationPanel { btnClose = Ui.Button("OK", Tone.Confirm), entities = choices }).DoStart();

        new Driver(Stage).ClickText("Jp").ClickText("Cn");

        Assert.Equal([false, true], choices.Select(choice => choice.btn.Interactable));
        // A new stage on the same data folder shows that the pick reached the disk and is not just
        // held in memory.
        Relaunch();
        Assert.Equal((int)Cn, SaveManager.Instance.GetSaveData<SVPlayerInfo>().Localization);
    }

    /// <summary>
    /// Spawning counts as the first showing and stays silent. Hiding the node and showing it again
    /// is the second, which plays the sound once.
    /// </summary>
    [Fact]
    public void A_sound_greets_every_showing_but_the_first()
    {
        var node = Stage.Spawn(new SoundAutoPlay { soundName = "SE_RoomFin" }).Node;
        Assert.Empty(After(.1f, () => Audio.Played));

        node.Active = false;
        node.Active = true;

        Assert.Equal("SE_RoomFin", Assert.Single(Audio.Played).Name);
    }

    /// <summary>
    /// The burst is still out after half a second, so Borrow gives null rather than growing the
    /// pool. One more second on, autoReturn has brought it back.
    /// </summary>
    [Fact]
    public void A_pooled_burst_is_lent_again_once_it_has_died_down()
    {
        var burst = new Template<CustomObjectPoolEntity>(() =>
        {
            // Emitter and pool entity sit on the same node, and the entity is what the template
            // hands to the pool.
            var emitter = new Node().Add(new ParticleEmitter { Burst = 3 });
            return emitter.Node.Add(new CustomObjectPoolParticle { particles = emitter, autoReturn = true });
        });
        var pool = Stage.Spawn(new CustomObjectPoolHandler { template = burst });

        pool.Borrow()!.Play();

        Assert.Null(After(.5f, pool.Borrow));
        Assert.NotNull(After(1, pool.Borrow));
    }

    /// <summary>
    /// The picture's size is taken before the node moves. A box reckoned in world space would show
    /// an offset of (5, 7) instead of zero. The child's own 9 by 9 collider must be gone, which is
    /// looked at after one step.
    /// </summary>
    [Fact]
    public void A_bounding_box_replaces_the_colliders_and_ignores_where_the_node_stands()
    {
        var picture = new Node().With(new SpriteView { Sprite = Sprite.Load("ui/close") }, out var view);
        var target = Stage.Add(new Node("Target", picture.With(new Collider(9, 9))));
        var size = view.WorldBounds.Size;
        target.Position = new Vector3(5, 7, 0);

        var box = BoundingUtils.CreateBoundingBox2D(target);
        Stage.Step();

        Assert.Equal((Vector2.Zero, size, new Vector3(5, 7, 0)), (box.Offset, box.Size, target.Position));
        Assert.Equal([box], target.FindAllBelow<Collider>());
    }

    /// <summary>
    /// The same folder is mounted a second time, so the picture can still be found after the
    /// unmount. What changes is the instance: repeated loads share one until a source is taken
    /// away.
    /// </summary>
    [Fact]
    public void A_picture_is_read_afresh_once_a_bundle_has_been_replaced()
    {
        var replaced = new FolderSource(Repository.Content);
        Assets.Mount(replaced);
        var before = Sprite.Load("ui/close");
        Assert.Same(before, Sprite.Load("ui/close"));

        Assets.Unmount(replaced);

        Assert.NotSame(before, Sprite.Load("ui/close"));
    }

    /// <summary>
    /// 61 seconds read as "01m01s". The tick after Hide must leave that text as it is.
    /// </summary>
    [Fact]
    public void A_countdown_writes_to_its_label_only_while_that_is_shown()
    {
        var label = Ui.Label();
        var trigger = new TimerTrigger(new EnvironmentTime { UpdateTime = 61 }, TimerTrigger.EType.Decrease);
        var register = new TimerRegister(label);
        register.Register(trigger);
        trigger.Start();

        register.Show();
        trigger.Tick();
        register.Hide();
        trigger.Tick();

        Assert.Equal("01m01s", label.Text);
    }

    /// <summary>
    /// The pools are asked for by name after a short run, once the manager has had time to build
    /// them. A ring of two lends its first object again on the third Get, though nothing was given
    /// back.
    /// </summary>
    [Fact]
    public void A_game_wide_pool_takes_back_by_name_and_a_ring_comes_round()
    {
        var pools = Stage.Spawn(new UiPoolManager
        {
            TemplateModel = [new Template(() => new Node("Tip").With(new PoolEntity { primaryKey = "Tip" }).Inactive())],
        });
        var tip = After(.1f, () => pools.GetObjectPoolByName("Tip").Borrow());
        pools.ReturnToObjectPool(tip.Node);
        Assert.Same(tip, pools.GetObjectPoolByName("Tip").Borrow());

        var ring = new CircleObjectPool<object>(2);
        var (first, second) = (ring.Get(), ring.Get());
        Assert.NotSame(first, second);
        Assert.Same(first, ring.Get());
    }

    /// <summary>
    /// A size of 1 is far too narrow. The policy has to enlarge the view until it is 8.8 units
    /// wide, within a hundredth.
    /// </summary>
    [Fact]
    public void A_camera_widens_until_the_design_width_fits()
    {
        var camera = Stage.Spawn(new Camera { OrthographicSize = 1 });
        camera.Node.Add(new GameCamera { CameraPolicy = GameCamera.EPolicy.FixedHeight });

        Assert.Equal(8.8f, After(.1f, () => camera.View.Width), tolerance: .01f);
    }

    /// <summary>
    /// The completion must not come right after the trigger. Some five seconds later the state has
    /// run out and at least one report is there.
    /// </summary>
    [Fact]
    public void A_clip_reports_only_after_its_state_has_run_through()
    {
        var clip = new CustomAnimationClip { onCompleted = () => Heard.Add("done") };
        Stage.Add(new Node().With(new Figure("figures/fish/300000001"), new Animator(), clip));

        clip.SetAnimatorTrigger("Happy");

        Assert.Empty(After(.1f, () => Heard));
        Assert.NotEmpty(After(5, () => Heard));
    }

    /// <summary>
    /// Removing shop brings back battle, which lay beneath it. Although battle was added twice, one
    /// removal is enough to get rid of it, and the main track given to the constructor stays even
    /// when it is removed by name.
    /// </summary>
    [Fact]
    public void The_music_falls_back_track_by_track_to_the_main_one()
    {
        var music = new MusicCache("town");
        foreach (var track in (string[])["battle", "shop", "battle"])
            music.Add(track);

        music.RemoveByName("shop");
        Assert.Equal("battle", music.GetMusicName());
        music.RemoveByName("battle");
        music.RemoveByName("town");
        Assert.Equal("town", music.GetMusicName());
    }

    /// <summary>
    /// Runs on from where the stage stands and calls read afterwards, so a caller must pass a
    /// function and not a value taken before the wait.
    /// </summary>
    T After<T>(float seconds, Func<T> read)
    {
        Stage.Run(seconds);
        return read();
    }
}
