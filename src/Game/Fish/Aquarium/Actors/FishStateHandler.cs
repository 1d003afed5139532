using Game.Framework.Repositories;
using Game.Data.Species;
using Game.User.Fish;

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

    Sprite? rewardItem;
    bool rewardLooked;

    public EState State { get; private set; } = EState.Idle;

    public void ChangeState(FishMc fish, EState state)
    {
        State = state;
        switch (state)
        {
            case EState.Hungry:
                fish.Mc.Color = Constants.HungryColor;
                fish.iconDummy.Node.Active = false;
                break;
            case EState.Work:
                fish.Mc.Color = Color.White;
                fish.iconDummy.Node.Active = false;
                break;
            case EState.Full:
                fish.Mc.Color = Color.White;
                fish.iconDummy.Sprite = GetRewardItem(fish);
                fish.DetectIconVisibleByState();
                break;
        }
    }

    /// <summary>The icon of the first thing the fish makes, looked up once.</summary>
    Sprite? GetRewardItem(FishMc fish)
    {
        if (rewardLooked || fish.FishRecord is not { } record)
            return rewardItem;
        rewardLooked = true;
        var def = record.GetFishDef();
        var first = fish.currentLocal == FishMc.Local.Guild
            ? FishManager.Instance.GetGuildFishCompletedRewardDict(def.RewardId).FirstOrDefault()?.GoodsId
            : FishManager.Instance.GetFishCompletedRewardDict(def.RewardId).FirstOrDefault()?.GoodsId;
        if (first is { } goodsId)
            rewardItem = IconRepository.Instance.GetSprite(goodsId);
        return rewardItem;
    }
}
