using Game.Framework.Pools;
using Game.Net.Dispatch;
using Game.User.Records;

namespace Game.Tasks.Guides;

/// <summary>A hint over a building that needs the player. It decides from its record whether it shows.</summary>
public abstract class GuideTipBase : Component
{
    /// <summary>The height of the hint's tail above the building's top.</summary>
    const float Lift = 12;

    /// <summary>World units left between a hint and a site's label that it had to rise over.</summary>
    const float LabelGap = .05f;

    public required TweenPlayer anima { get; init; }

    /// <summary>In front of the town's objects.</summary>
    public float zOffset { get; init; } = -10;

    public int GoodsId { get; set; }

    /// <summary>A click on the hint does what a click on its building does.</summary>
    public Action? onClick { get; set; }

    /// <summary>The building's own row, so that two buildings of the same goods each get their own hint.</summary>
    public int EntityId { get; set; }

    bool animated = true;

    protected bool Shown { get; private set; }

    /// <summary>The record whose changes make the hint think again.</summary>
    public abstract string GetRecordKey();

    /// <summary>Only the player's own town shows hints.</summary>
    public void Init()
    {
        Hide();
        if (!CurrentPlayer.Instance.IsMe())
            return;
        Show();
        RegisterEventListener();
        DoStart();
    }

    public void Show()
    {
        Shown = true;
        anima.Node.Active = true;
        if (animated)
            anima.Play();
        ResetZOffset();
    }

    public void Hide()
    {
        Shown = false;
        anima.Node.Active = false;
    }

    /// <summary>Still, the hint keeps its place in the bob.</summary>
    public void SetAnimationActive(bool active)
    {
        animated = active;
        if (active && Shown)
            anima.Play();
        else
            anima.Pause();
    }

    public void ResetZOffset() => Node.Position = Node.Position with { Z = zOffset };

    public void RegisterEventListener() => ExtensionProxy.Register(UpdateRecord);

    public void UnregisterEventListener() => ExtensionProxy.Unregister(UpdateRecord);

    public void UpdateRecord(ProtoCmd cmd) => DoUpdateRecord(cmd);

    /// <summary>Shows the hint when what it stands for holds, and hides it otherwise.</summary>
    public void DoUpdate()
    {
        if (ShouldShow())
            Show();
        else
            Hide();
    }

    protected T? GetRecord<T>() where T : class, IPlayerData
    {
        var bank = CurrentPlayer.Instance.GetPlayer().GetPlayerBank();
        return bank.ContainsKey(GetRecordKey()) ? bank.Get<T>(GetRecordKey()) : null;
    }

    protected abstract bool ShouldShow();

    protected virtual void DoStart() => DoUpdate();

    protected virtual void DoUpdateRecord(ProtoCmd cmd)
    {
        if (cmd.Obj.ProtoDict.ContainsKey(GetRecordKey()))
            DoUpdate();
    }

    protected override void OnDestroy() => UnregisterEventListener();

    /// <summary>The label of a site next to the building says how long the work takes: the hint rises above it, and settles again once it is gone.</summary>
    protected override void OnLateUpdate()
    {
        if (!Shown || anima.Node.Parent is not { } canvas)
            return;
        var risen = canvas.LocalPosition.Y;
        var mine = anima.Node.Box.WorldBounds.Shifted(0, -risen);
        var lift = 0f;
        for (var moved = true; moved;)
        {
            moved = false;
            var labels = Game.Town.Placement.BuildingIdentityComponent.Shown;
            for (var index = 0; index < labels.Count; index++)
            {
                var label = labels[index];
                if (label.Node.IsShown && label.Node.Box.WorldBounds is var other && mine.Shifted(0, lift).Overlaps(other))
                {
                    lift = other.Top - mine.Y + LabelGap;
                    moved = true;
                }
            }
        }

        if (lift != risen)
            canvas.LocalPosition = canvas.LocalPosition with { Y = lift };
    }

    /// <summary>A bubble with an icon, bobbing over the building; its node is the point of the tail.</summary>
    /// <remarks>Not generic over the tip's class: each kind of tip would bring its own function and closures.</remarks>
    protected static Node Build(GuideBridge.EType type, string icon, Func<TweenPlayer, GuideTipBase> make)
    {
        var bubble = Ui.Shape(Theme.Bubble with { Shadow = 0 }, Ui.Icon(icon, 44), Ui.Icon("ui/tail", 22).Pin(Anchor.Bottom, 0, -8));
        var press = Ui.Pressable(bubble.Size(64)).Named("Hint").Size(64).Pin(Anchor.Center, 0, 32 + Lift)
            .With(new TweenPlayer(node => node.TweenLocalY(6, .8f).From(0).Ease(Ease.InOutSine).BackAndForth()), out var bobbing);
        var tip = make(bobbing);
        press.Clicked = () => tip.onClick?.Invoke();
        return new Node(type.ToString(), Ui.WorldCanvas(Depth.TownLabel, press))
            .With(new PoolEntity { primaryKey = type.ToString(), size = 2 })
            .With(tip)
            .Inactive();
    }
}
