/*
 * Shows one capsule by wiring its model's callbacks to a movie clip, glow and burst effects and a
 * reward slot. OnCreate makes the model and StartUp hides everything but the waiting glow, which
 * itself stays out of sight until the model makes the node visible. The end of each clip animation
 * goes to the model, which picks the next state and finally asks for the reward slot to appear.
 */
using Engine.Binding;
using Engine.Particles;
using Game.UI.Clips;
using Game.UI.Slots;

namespace Game.Heroes.Gacha;

/// <summary>A capsule on the machine's tray: it glows in its rank's colour while it waits, bursts open and shows its goods.</summary>
public sealed class GashaBallView : View<GashaBallViewModel>
{
    public const int CellLimit = GashaBallViewModel.CellLimit;

    public required CustomUIMovieClip mc { get; init; }
    public required GoodsRewardSlotView rewardSlotView { get; init; }
    public required IReadOnlyList<Node> effects { get; init; }
    public required IReadOnlyList<Node> rankBg { get; init; }

    public static GashaBallView Build(int index, float size)
    {
        // These are the glows of ranks 1 and 2; rank 0 has none. For a size of 100 they measure
        // 125 and 145.
        var glows = ((string Color, float Scale)[])[("#8cd06a", 1.25f), ("#ffd84d", 1.45f)];
        var rankBg = glows.Select((glow, rank) => Glow(glow.Color, size * glow.Scale).Named($"Rank{rank + 1}").Set(n => n.Active = false))
            .ToList();
        var wait = Glow("#fff6c2", size * 1.2f).Named("Waiting");
        var burst = new Node("Burst").Add(new ParticleEmitter
        {
            Sprite = Sprite.Load("ui/star"),
            Burst = 16,
            Life = (.4f, .8f),
            Speed = (180, 420),
            Direction = (0, 360),
            Size = (12, 26),
            Spin = (-240, 240),
            Gravity = 300,
            EndScale = .3f,
        }).Node;
        var mc = CustomUIMovieClip.Build("figures/gacha/ball", GashaBallViewModel.Show);
        mc.Node.Size(size);
        var slot = GoodsRewardSlotView.Build(Tone.Gold, size * .8f);
        var ball = new Node($"Ball{index}", [.. rankBg, wait, mc.Node, burst, slot.Node]).Size(size);
        // The order of effects matters: index 0 is the waiting glow and index 1 the burst, and the
        // code below picks them by index.
        return ball.Add(new GashaBallView { mc = mc, rewardSlotView = slot, effects = [wait, burst], rankBg = rankBg });
    }

    /// <summary>The capsule resets itself as soon as it exists, so that the machine can fill it before it first shows.</summary>
    protected override void OnCreate()
    {
        Model = new GashaBallViewModel();
        Reveal();
        StartUp();
    }

    /// <summary>
    /// Switches every effect off before turning the waiting glow on, then hides the reward and the
    /// capsule until the model asks for them.
    /// </summary>
    void StartUp()
    {
        foreach (var effect in effects)
            effect.Active = false;
        effects[0].Active = true;
        mc.OnAnimationOnceDone += OnOnceDone;
        rewardSlotView.Node.Active = false;
        Node.Active = false;
        Model.OnRewardItem = () => rewardSlotView.Node.Active = true;
    }

    /// <summary>
    /// Ranks count from 1 and the list from 0, so rank 1 lights entry 0 and rank 2 entry 1. Rank 0
    /// and ranks above the list light nothing.
    /// </summary>
    protected override void OnInitialize() => Bind(model => model.Rank, index =>
    {
        if (index >= 0 && index < rankBg.Count + 1 && index > 0)
            rankBg[index - 1].Active = true;
    });

    protected override void OnModelChanged(GashaBallViewModel? previous, GashaBallViewModel current)
    {
        current.OnChangeState = (state, loop) =>
        {
            mc.SetAnimation(state, loop);
            // Opening also fires the burst, whose node is switched on before its emitter plays.
            if (state == GashaBallViewModel.Open)
            {
                effects[1].Active = true;
                effects[1].Find<ParticleEmitter>()?.Play();
            }
        };
        // Fills the slot ahead of time but keeps it hidden until OnRewardItem. A count of 9
        // switches the effects off, while 10 leaves them as they are; opening turns the burst on
        // again in either case.
        current.OnUpdateReward = (goodsId, count, cell) =>
        {
            rewardSlotView.SetGoodsIdAndCreateIcon(goodsId);
            rewardSlotView.SetCount(count);
            rewardSlotView.SetCell(cell);
            rewardSlotView.Node.Active = false;
            if (count < CellLimit)
            {
                foreach (var effect in effects)
                    effect.Active = false;
            }
        };
        current.OnVisible = value => Node.Active = value;
        current.OnChangeSkin = skin => mc.ChangeSkin(skin.ToString());
    }

    protected override void OnDestroy()
    {
        mc.OnAnimationOnceDone -= OnOnceDone;
        base.OnDestroy();
    }

    /// <summary>
    /// The model is told first, so when the opening ends it has already shown the reward slot
    /// before the slot's image is switched on.
    /// </summary>
    void OnOnceDone(string name)
    {
        Model.OnAnimationDone?.Invoke(name);
        rewardSlotView.image.Node.Active = true;
    }

    static Node Glow(string color, float size) =>
        Ui.Image("gacha/glow").Set(node => node.Get<Image>().Color = Color.Parse(color)).Node.Size(size).At(Anchor.Center);
}
