using Game.Framework.Repositories;
using Game.Framework.StateMachines;
using Game.Data.Species;

namespace Game.Fish.Aquarium.Actors;

/// <summary>How a fish looks in each state: grey while hungry, in its colours at work, and with its reward once done.</summary>
public sealed class FishStateHandler
{
    public enum EState
    {
        Idle,
        Full,
        Hungry,
        Work,
    }

    /// <summary>The states' objects, by the state's number: a table keyed by the enum brings a dozen types of its own.</summary>
    readonly IState?[] _states;
    IState? _state;

    public FishStateHandler(FishMc fish) => _states = [null, new FullState(fish), new HungryState(fish), new WorkState(fish)];

    public EState State { get; private set; } = EState.Idle;

    public IState? GetCurrentState() => _state;

    /// <summary>Leaves the current state for another. A state without an object, as Idle, changes nothing.</summary>
    public IState? ChangeState(EState state)
    {
        if ((uint)state >= (uint)_states.Length || _states[(int)state] is not { } next)
        {
            Log.Error($"FishStateHandler can't found state name {state}");
            return _state;
        }

        _state?.Exit();
        (_state, State) = (next, state);
        next.Enter(null);
        return next;
    }

    public void Update() => _state?.Update();
}

/// <summary>A hungry fish is grey, and shows nothing over it.</summary>
public sealed class HungryState(FishMc _mc) : IState
{
    bool active;

    public void Enter(Dictionary<string, object>? blackboard)
    {
        active = true;
        _mc.Mc.Color = Constants.HungryColor;
        _mc.SetVisibleIconDummy(false);
    }

    public void Update()
    {
    }

    public void Exit() => active = false;

    public bool Active() => active;
}

/// <summary>A working fish is in its own colours.</summary>
public sealed class WorkState(FishMc _mc) : IState
{
    bool active;

    public void Enter(Dictionary<string, object>? blackboard)
    {
        active = true;
        _mc.Mc.Color = Color.White;
        _mc.SetVisibleIconDummy(false);
    }

    public void Update()
    {
    }

    public void Exit() => active = false;

    public bool Active() => active;
}

/// <summary>A finished fish carries the icon of the first thing it makes, made on its first time done.</summary>
public sealed class FullState(FishMc _mc) : IState
{
    Node? _iconObject;
    bool looked;
    bool active;

    public void Enter(Dictionary<string, object>? blackboard)
    {
        active = true;
        if (GetRewardItem() is { } item && item.Parent != _mc.iconDummy.Node)
            _mc.AttachRewardToDummy(item);
        _mc.DetectIconVisibleByState();
        if (_iconObject is null)
            _mc.SetVisibleIconDummy(false);
    }

    public void Update()
    {
    }

    public void Exit() => active = false;

    public bool Active() => active;

    /// <summary>Guild fish show what they make in a guild.</summary>
    Node? GetRewardItem()
    {
        if (looked || _mc.Repository is not { } repository || _mc.FishRecord is not { } record)
            return _iconObject;
        looked = true;
        _iconObject = repository.Clone(FishMc.RewardItem);
        var def = record.GetFishDef();
        var first = _mc.currentLocal == FishMc.Local.Guild
            ? FishManager.Instance.GetGuildFishCompletedRewardDict(def.RewardId).FirstOrDefault()?.GoodsId
            : FishManager.Instance.GetFishCompletedRewardDict(def.RewardId).FirstOrDefault()?.GoodsId;
        if (first is { } goodsId)
            _iconObject.Get<Image>()!.Sprite = IconRepository.Instance.GetSprite(goodsId);
        return _iconObject;
    }
}
