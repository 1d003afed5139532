/*
 * Runs the chest scene from the opening event to the haul. OnOpen hands the event's data to Play,
 * which picks a view, resets it and starts its entrance. From then on each click goes to Advance,
 * which calls Next while rewards remain and Done afterwards. The view's onOpen callback chains the
 * clips: each one-time clip names what follows it. The view's onExit unloads the scene.
 */
using Engine.Particles;
using Game.Data.Catalogue;
using Game.Data.TownObjects;
using Game.Framework.EventBus;
using Game.Framework.Sound;
using Game.UI.Rewards;

namespace Game.UI.Chests;

/// <summary>The chest scene: each click draws one reward from the chest, and the last one shows the whole haul.</summary>
public sealed class ChestHandler : Component
{
    /// <summary>The clips of the chest's figure.</summary>
    public enum EStatus
    {
        Enter,
        Idle,
        Open,
        OpenIdle,
        OpenClick,
        Hide,
    }

    const SoundProvider.ESound SoundOpen = SoundProvider.ESound.SE_GachaOpen;
    const SoundProvider.ESound SoundClick = SoundProvider.ESound.SE_GachaPunch;
    const SoundProvider.ESound SoundClose = SoundProvider.ESound.SE_GachaShow;

    ChestTypeBase? view;
    IReadOnlyList<GoodsRewardDef> list = [];
    /// <summary>
    /// Counts the rewards drawn so far, which makes it the index of the next one too.
    /// </summary>
    int currentIndex;

    public required Button btnOk { get; init; }

    /// <summary>The view of chest kind n is at index n - 1.</summary>
    public required IReadOnlyList<ChestTypeBase> displayList { get; init; }

    public required ParticleEmitter particle { get; init; }

    /// <summary>Runs when a chest has been put up.</summary>
    public Action? onShow { get; set; }

    /// <summary>Runs at the first click after the last reward, and is then cleared.</summary>
    public Action? onCompleted { get; set; }

    /// <summary>Runs at every click after the last reward.</summary>
    public Action? onHide { get; set; }

    /// <summary>
    /// From the message, "id" finds the chest's definition, "p" gives its kind and "d0" holds the
    /// rewards. The skin and the name come from the catalogue.
    /// </summary>
    public void Play(ProtoCmd protoCmd)
    {
        var (obj, files) = (protoCmd.Obj, FileManager.Instance);
        var chest = files.Get<ChestObject>().Get(obj.IntDict["id"]);
        var name = files.Get<GoodsDefObject>().GetByGoodsId(chest.ChestId).StrName;
        Play(obj.IntDict["p"], chest.SkinName, name, GoodsReward.Parse(obj.ProtoDict["d0"].ObjArray));
        SoundProvider.Existing?.PlaySound(SoundClick);
    }

    public void Play(int type, string skinName, string chestName, IReadOnlyList<GoodsRewardDef> rewards)
    {
        // Kind 1 is index 0. Kind 0 gives index -1, for which ElementAtOrDefault returns null just
        // as for an index past the end, so both end in the exception.
        var shown = displayList.ElementAtOrDefault(type - 1) ?? throw new ArgumentException($"No chest is of kind {type}.");
        (view, list, currentIndex) = (shown, rewards, 0);
        (shown.SkinName, shown.GoodsName, shown.onExit) = (skinName, chestName, Close);
        // The view is cleared before it is shown, so that no card, filled slot or open haul is
        // left from an earlier chest.
        shown.Clear();
        shown.Show();
        Animate(shown, EStatus.Enter, then: EStatus.Idle);
    }

    public bool IsDone() => currentIndex >= list.Count;

    public int Increase() => ++currentIndex;

    /// <summary>
    /// Draws one reward. It indexes the list unchecked, so IsDone must be false when it is called,
    /// as Advance ensures.
    /// </summary>
    public void Next()
    {
        // A click while a card is still up is dropped and uses up no reward.
        if (view is not { Lock: false })
            return;
        view.Delete();
        view.Open(list[currentIndex]);
        // The first reward plays Open and later ones OpenClick; both settle into the OpenIdle
        // loop.
        Animate(view, currentIndex == 0 ? EStatus.Open : EStatus.OpenClick, then: EStatus.OpenIdle);
        SoundProvider.Existing?.PlaySound(SoundOpen);
        // The count goes up only after the reward and its clip have been chosen by the old index.
        Increase();
        particle.Play();
    }

    /// <summary>
    /// The callback is taken out of the property before it runs, so it runs once even if it leads
    /// back into Done.
    /// </summary>
    public void Done()
    {
        (var completed, onCompleted) = (onCompleted, null);
        completed?.Invoke();
        // Only the first call starts the Hide clip, whose end swaps the chest for the haul. Later
        // calls find StateName already at Hide and skip this, but still play the sound and run
        // onHide.
        if (view is { StateName: not nameof(EStatus.Hide) } closing)
        {
            closing.SetAnimation(nameof(EStatus.Hide), loop: false);
            closing.onOpen = _ => closing.ShowReward();
        }

        SoundProvider.Existing?.PlaySound(SoundClose);
        onHide?.Invoke();
    }

    [Scene(EScene.JewelChestScene)]
    static Node Build()
    {
        var advance = Ui.Shade().Named("Advance").Add(new Button());
        var chest = ChestType1.Build();
        var sparks = new Node("Sparks").At(Anchor.Center, 0, -80).Add(new ParticleEmitter
        {
            Sprite = Sprite.Load("ui/star"),
            Burst = 22,
            Life = (.6f, 1),
            Speed = (320, 640),
            Direction = (25, 155),
            Size = (18, 38),
            Spin = (-240, 240),
            Gravity = 700,
            EndScale = .3f,
        });

        return Ui.Canvas(Depth.Popup, advance, sparks, chest).Named("Chest")
            .With(new ChestHandler { btnOk = advance, displayList = [chest], particle = sparks });
    }

    protected override void OnCreate()
    {
        Notification.Instance.GetDispatcher().AddEventListener(NotificationEvent.JewelChest.JewelChestOpen, OnOpen);
        btnOk.Clicked = Advance;
    }

    protected override void OnDestroy() =>
        Notification.Existing?.GetDispatcher().RemoveEventListener(NotificationEvent.JewelChest.JewelChestOpen, OnOpen);

    /// <summary>
    /// Member names of EStatus are passed on as clip names, so renaming a member changes which clip
    /// is asked for.
    /// </summary>
    static void Animate(ChestTypeBase chest, EStatus once, EStatus then)
    {
        chest.SetAnimation(once.ToString(), loop: false);
        chest.onOpen = _ => chest.SetAnimation(then.ToString(), loop: true);
    }

    static void Close() => LoadingSceneManager.Instance.UnloadScene(EScene.JewelChestScene);

    void OnOpen(SFEvent e)
    {
        try
        {
            Play(((NotificationEvent)e).ProtoCmd!);
        }
        catch (Exception error) when (error is KeyNotFoundException or ArgumentException)
        {
            // Without a chest there is no exit button, so the scene must not stay.
            Log.Error("The chest cannot be shown.", error);
            Close();
            return;
        }

        onShow?.Invoke();
    }

    /// <summary>
    /// With three rewards, three accepted clicks draw them and the fourth reaches Done. With an
    /// empty list the first click does.
    /// </summary>
    void Advance()
    {
        if (IsDone())
            Done();
        else
            Next();
    }
}
