/*
 * Runs one draw as a small state machine. OnTurn fills the item model and Play picks a tray;
 * OpeningDone then moves CurrentState to Hit, where DoHit lowers the health until a last tap, or
 * DoSkip, ends it. ShowResultView sets Open, the view sets Done and has the tray show its
 * capsules, and the tray's Done leads to OpenGasha. From there the capsules report back through
 * DoStart, which queues fish, and NextGasha, which shows the queue page by page and then the exit.
 * The view must register the child models before it raises OnStart.
 */
using Game.Framework.Sound;
using Engine.Binding;
using Game.Data.Queries.Buildings;
using Game.Data.Queries.Species;
using Game.User.Bank;

namespace Game.Heroes.Gacha;

/// <summary>
/// The capsule machine of one draw: it takes a point of health for each tap and breaks when none is left, or at once on
/// skip. Then its capsules come out and open, and each fish worth a closer look gets its page before the exit shows.
/// </summary>
public sealed class GashaMachineMainViewModel : ViewModel
{
    public const string MachineViewOne = "MachineViewOne";
    public const string MachineViewTen = "MachineViewTen";
    public const string AnimationView = "AnimationView";
    public const string RewardViewModel = "RewardViewModel";

    const int ShowFullFishCount = 10;
    const int TopRank = 3;

    public enum EState
    {
        Non = 0,
        Hit = 1,
        Open = 2,
        Done = 3,
    }

    readonly int _maxHp;
    readonly IPlayerBank bank;
    readonly GashaItemModel _gashaItemModel = new();
    /// <summary>
    /// Filled in the constructor, so it tells new fish from old only if the bank has not yet taken
    /// the reply by then; OnTurn updates the bank last.
    /// </summary>
    readonly GashaPlayerOwnFish _ownFish;
    readonly Queue<GoodsItem> _rewardAnimationQueue = new();
    readonly GashaSkinDetector skinDetector;
    readonly FishDataController fish;
    float _currentHp;
    int _currentIndex;
    /// <summary>
    /// Set when the machine breaks or is skipped and not cleared again here, so later taps and
    /// skips are ignored.
    /// </summary>
    bool _running;
    bool started;
    ProtoCmd? early;

    public GashaMachineMainViewModel(int maxHp, IPlayerBank bank)
    {
        (_maxHp, this.bank, _currentHp) = (maxHp, bank, maxHp);
        var files = FileManager.Instance;
        fish = files.GetDataController<FishDataController>();
        skinDetector = new GashaSkinDetector(fish, files.GetDataController<BuildObjectController>());
        _ownFish = new GashaPlayerOwnFish(bank);
    }

    public Bindable<float> Hp { get; } = new();

    public EState CurrentState { get; set; }
    /// <summary>
    /// While this is true, DoHit(float) takes no health; OpeningDone and DoSkip clear it.
    /// </summary>
    public bool Lock { get; set; } = true;
    /// <summary>
    /// True while a fish page is open, so that capsules finishing meanwhile do not open another
    /// one.
    /// </summary>
    public bool Pause { get; set; }
    public int BallCount { get; private set; }
    public float CurrentHp => _currentHp;
    public GashaMachineViewModel? MachineViewModel { get; private set; }
    public GashaItemModel ItemModel => _gashaItemModel;

    public Action<bool>? OnVisible { get; set; }
    public Action<GoodsItem>? OnShowWholeFish { get; set; }
    public Action? OnExitVisible { get; set; }
    public Action? OnResultView { get; set; }
    public Action<bool>? OnSkipInteractable { get; set; }
    public Action? OnPlayOpening { get; set; }
    /// <summary>
    /// Set by OpenGasha and raised by the view when a page closes, unlike the callbacks above,
    /// which the view sets.
    /// </summary>
    public Action? OnEndRewardPage { get; set; }

    public Action? OnExit { get; set; }
    public Action? OnStart { get; set; }
    public Action? OnClickHit { get; set; }
    public Action? OnClickSkip { get; set; }
    public Action? OnOpeningDone { get; set; }

    GashaAnimationViewModel Animation => Container.Resolve<GashaAnimationViewModel>(AnimationView);

    protected override void OnInitialize()
    {
        OnExit = DoExit;
        OnStart = Start;
        OnClickHit = DoHit;
        OnClickSkip = DoSkip;
        OnOpeningDone = OpeningDone;
    }

    protected override void OnHide() => _currentIndex = 0;

    /// <summary>A reply without a kind or without goods still shows the exit, once its records are applied.</summary>
    public void OnTurn(ProtoCmd cmd)
    {
        // The reply can come before the machine stands; it is played as soon as it does.
        if (!started)
        {
            early = cmd;
            return;
        }

        _gashaItemModel.Type = cmd.Obj.IntDict.GetValueOrDefault("p", -1);
        _gashaItemModel.Clear();
        if (cmd.Obj.ProtoDict.TryGetValue("d0", out var goods))
            _gashaItemModel.Parse(goods.ObjArray);
        Play(_gashaItemModel.Type, _gashaItemModel);
        OnVisible?.Invoke(true);
        bank.Update(cmd);
    }

    public void OnFree(ProtoCmd cmd) => OnTurn(cmd);

    public void Start()
    {
        OnVisible?.Invoke(true);
        Animation.ChangeState(GashaAnimationViewModel.Mid, nameof(GashaAnimationViewModel.EState.Show), false);
        Animation.ChangeState(GashaAnimationViewModel.Right, nameof(GashaAnimationViewModel.EState.Show), true);
        Animation.ChangeState(GashaAnimationViewModel.Left, nameof(GashaAnimationViewModel.EState.Show), true);
        Animation.OnOnceDone = DoOnceDone;
        SoundProvider.Existing?.PlaySound(SoundProvider.ESound.SE_GachaShow);
        // Set before the kept reply is replayed, or OnTurn would only store it again.
        started = true;
        if (early is { } reply)
        {
            early = null;
            OnTurn(reply);
        }
    }

    public void Play(int type, GashaItemModel model)
    {
        OnPlayOpening?.Invoke();
        var items = model.GetItemList();
        // The count guard covers both kinds of the first case, which share the small tray. Kind 2
        // with 10 goods goes to the large tray; kind 2 with none, or an unknown kind such as -1,
        // ends at the exit.
        switch ((GashaItemModel.EType)type)
        {
            case GashaItemModel.EType.Free or GashaItemModel.EType.Once when items.Count > 0:
                TurnOneTime(model, Animation, items.Count);
                break;
            case GashaItemModel.EType.TenTimes when items.Count > 0:
                TurnTenTimes(model, Animation, items.Count);
                break;
            default:
                Log.Warning($"A draw of kind {type} with {items.Count} goods has no capsules to show.");
                OnExitVisible?.Invoke();
                break;
        }
    }

    public void TurnOneTime(GashaItemModel model, GashaAnimationViewModel animation, int count)
    {
        var machine = Fill(MachineViewOne, model, count);
        // Clears itself before it opens the tray, so a second Done from the same tray does
        // nothing.
        machine.Done = () =>
        {
            machine.Done = null;
            OpenGasha();
        };
        animation.SetMidSkin(GashaAnimationViewModel.ESkin.GachaRed);
    }

    public void TurnTenTimes(GashaItemModel model, GashaAnimationViewModel animation, int count)
    {
        var machine = Fill(MachineViewTen, model, count);
        machine.Done = OpenGasha;
        animation.SetMidSkin(GashaAnimationViewModel.ESkin.GachaRainbow);
    }

    public void OpeningDone() => (CurrentState, Lock) = (EState.Hit, false);

    /// <summary>
    /// The tap that empties the bar does not break the machine; the next one does. With a maximum
    /// of 3, three taps leave 2, 1 and 0, and the fourth finds no health, sets _running and plays
    /// End.
    /// </summary>
    public void DoHit()
    {
        if (CurrentState != EState.Hit || _running)
            return;

        if (_currentHp > 0)
        {
            Animation.ChangeState(GashaAnimationViewModel.Mid, nameof(GashaAnimationViewModel.EState.Hit), false);
            Animation.ChangeState(GashaAnimationViewModel.Right, nameof(GashaAnimationViewModel.EState.Hit), true);
            Animation.ChangeState(GashaAnimationViewModel.Left, nameof(GashaAnimationViewModel.EState.Hit), true);
            DoHit(1);
            Animation.SetBallAmount((int)_currentHp);
            SoundProvider.Existing?.PlaySound(SoundProvider.ESound.SE_GachaPunch);
            return;
        }

        _running = true;
        Log.Info("IsDied");
        TurnToDieStatus();
    }

    public void DoHit(float value)
    {
        if (Lock)
            return;
        _currentHp = Math.Clamp(_currentHp - value, 0, _maxHp);
        SetHp(_currentHp);
    }

    /// <summary>
    /// Publishes the health as a fraction for the bar: 3 of 4 gives 0.75. It does not clamp, so the
    /// value must already lie between 0 and the maximum, as DoHit sees to.
    /// </summary>
    public void SetHp(float value)
    {
        _currentHp = value;
        Hp.Value = value / _maxHp;
    }

    public void DoSkip()
    {
        if (CurrentState != EState.Hit || _running)
            return;
        // The lock is opened first, as DoHit(float) would otherwise return without taking the
        // remaining health.
        Lock = false;
        DoHit((int)_currentHp);
        Animation.ChangeState(GashaAnimationViewModel.Mid, nameof(GashaAnimationViewModel.EState.End), false);
        Animation.SetBallAmount(BallCount);
        // The view answers this by calling ShowResultView, which sets Open, so the end of the
        // animation started above no longer triggers it through DoOnceDone.
        OnSkipInteractable?.Invoke(false);
        _running = true;
    }

    public void ShowResultView()
    {
        if (CurrentState == EState.Open)
            return;
        OnResultView?.Invoke();
        CurrentState = EState.Open;
        Animation.SetVisible(false);
    }

    public void OpenGasha()
    {
        var machine = MachineViewModel!;
        machine.OnGashaFinish = _ => NextGasha();
        OnEndRewardPage = () =>
        {
            Pause = false;
            NextGasha();
        };
        machine.OnStartState = DoStart;
        TurnAllGasha();
    }

    public void TurnAllGasha()
    {
        while (!IsFinish())
            TurnRight();
    }

    public void TurnRight()
    {
        MachineViewModel!.OnChangeState?.Invoke(_currentIndex, GashaBallViewModel.AnimationSequence[0], false);
        _currentIndex++;
    }

    /// <summary>
    /// Called for each finished capsule and each closed page. With two fish queued, the first call
    /// opens a page and sets Pause; closing it clears Pause and opens the second; closing that one
    /// finds the queue empty and shows the exit.
    /// </summary>
    public void NextGasha()
    {
        if (_currentIndex < BallCount)
        {
            TurnRight();
            return;
        }

        if (Pause)
            return;
        Pause = _rewardAnimationQueue.Count > 0;
        if (!Pause)
            OnExitVisible?.Invoke();
        else
            OnShowWholeFish?.Invoke(_rewardAnimationQueue.Dequeue());
    }

    /// <summary>A capsule that opens queues its fish for a page of its own, if the fish is worth one.</summary>
    public void DoStart(int id, string state)
    {
        if (state != GashaBallViewModel.AnimationSequence[1])
            return;
        // The id is the capsule's index, given to it by the tray in OnUpdate, and so also the
        // index of its goods.
        var item = _gashaItemModel.GetGoodsItem(id);
        if (!IsShowFullFish(item.GoodsId, item.GoodsCount))
            return;
        // Added only after the check, so a second capsule with the same fish is no longer new and
        // gets a page only at the top rank.
        _ownFish.Add(item.GoodsId);
        _rewardAnimationQueue.Enqueue(item);
    }

    /// <summary>
    /// The goods must be a fish before its rank is looked up. Ten of a rank 2 fish not yet held
    /// pass, nine do not; once the fish is held, only rank 3 still passes.
    /// </summary>
    public bool IsShowFullFish(int goodsId, int count)
    {
        if (count < ShowFullFishCount || !GoodsConverter.IsFish(goodsId))
            return false;
        return fish.GetByGoodsId(goodsId).RankId == TopRank || !_ownFish.Contains(goodsId);
    }

    public void ShowRewardPanel(GoodsItem item) => OnShowWholeFish?.Invoke(item);

    public bool IsFinish() => _currentIndex >= BallCount;

    public bool IsDied() => _currentHp <= 0;

    public void SetVisible(bool value) => OnVisible?.Invoke(value);

    public void DoExit() => LoadingSceneManager.Instance.UnloadScene(EScene.GashaRewardScene);

    void TurnToDieStatus()
    {
        Log.Info("TurnToDieStatus");
        Animation.ChangeState(GashaAnimationViewModel.Mid, nameof(GashaAnimationViewModel.EState.End), false);
        SoundProvider.Existing?.PlaySound(SoundProvider.ESound.SE_GachaPunchUp);
    }

    /// <summary>
    /// Follows only the middle animation, and only during Hit. A finished hit returns to the idle
    /// loop, unless _running says that End has begun, which the idle would replace.
    /// </summary>
    void DoOnceDone(int id, string name)
    {
        if (id != GashaAnimationViewModel.Mid || CurrentState != EState.Hit)
            return;
        if (name == nameof(GashaAnimationViewModel.EState.End))
            ShowResultView();
        else if (name is nameof(GashaAnimationViewModel.EState.Hit) or nameof(GashaAnimationViewModel.EState.Hit_2) && !_running)
            Animation.ChangeState(GashaAnimationViewModel.Mid, "Idle2", true);
    }

    /// <summary>Prepares as many capsules as the machine has; goods beyond them are granted all the same, but not shown.</summary>
    GashaMachineViewModel Fill(string name, GashaItemModel model, int count)
    {
        var machine = Container.Resolve<GashaMachineViewModel>(name);
        machine.SetVisible(true);
        // Twelve goods in a tray of ten give 10 here; BallCount takes this number, so the capsule
        // index stays within the tray.
        var shown = Math.Min(count, machine.Capacity);
        if (shown < count)
            Log.Warning($"The machine has {machine.Capacity} capsules for {count} goods.");
        for (var index = 0; index < shown; index++)
        {
            var item = model.GetGoodsItem(index);
            var skin = skinDetector.GetSkin(item, out var rank);
            machine.OnUpdate?.Invoke(rank, skin, index, item.GoodsId, item.GoodsCount, item.Cell);
        }

        MachineViewModel = machine;
        BallCount = shown;
        _currentHp = _maxHp;
        Animation.SetBallAmount(shown);
        return machine;
    }
}
