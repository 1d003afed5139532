using Game.Data.Catalogue;
using Game.Data.Events;
using Game.Events.SigninReward.Controllers;
using Game.User.Events;

namespace Game.Events.SigninReward;

/// <summary>Draws a sign-in gift's days from the player's record of it, and counts down to the event's end.</summary>
public sealed class SignInRewardController : Component
{
    PlayerEventGiftController gifts = null!;
    PlayerEventGiftDef? subscribed;
    int sceneId;

    public Action? onClose { get; set; }

    public required Label countdown { get; init; }

    /// <summary>The countdown's pill, which shows only with a record to count down.</summary>
    public required Node timer { get; init; }
    public required SignInRewardSlotsController slotsController { get; init; }

    public void Init(PlayerEventGiftController playerGifts, int giftSceneId)
    {
        (gifts, sceneId) = (playerGifts, giftSceneId);

        // A gift without its row or the player's record has no day to show until a reply brings them.
        slotsController.ShowDays(0);
        timer.Active = false;
        if (gifts.Find(sceneId) is { } record)
            Draw(record);
    }

    /// <summary>Redraws when the reply is for this scene's record.</summary>
    public void Redraw(int recordId)
    {
        if (gifts.Find(sceneId) is { } record && record.Id == recordId)
            Draw(record);
    }

    /// <summary>Redraws from the record, whichever it is.</summary>
    public void Redraw()
    {
        if (gifts.Find(sceneId) is { } record)
            Draw(record);
    }

    /// <summary>What the frame's close button and the back key do.</summary>
    public void Close() => onClose?.Invoke();

    public void Unsubscribe()
    {
        subscribed?.Trigger.onTick -= OnTick;
        subscribed = null;
    }

    protected override void OnDestroy() => Unsubscribe();

    void Draw(PlayerEventGiftDef record)
    {
        if (!FileManager.Instance.Get<EventGiftObject>().ContainsKey(sceneId))
            return;
        if (subscribed is null && record.Trigger is { } trigger)
        {
            (subscribed, timer.Active) = (record, true);
            trigger.onTick += OnTick;
        }
        var gift = FileManager.Instance.Get<EventGiftObject>().Get(sceneId);
        var rewards = FileManager.Instance.Get<EventGiftRewardObject>().GetGroup(gift.AttachmentId);
        slotsController.ShowDays(rewards.Count);
        foreach (var (day, reward) in rewards.Index())
        {
            var goods = GoodsManager.Instance.GetGoodsDefByGoodsId(reward.GoodsId);
            slotsController.DoUpdate(day, reward.GoodsId, goods.StrName, reward.GoodsCount, day < record.Days, record.Id,
                day == record.Days && record.CanSignIn);
        }
    }

    void OnTick(int id, int secondsLeft)
    {
        if (countdown.Node.IsShown)
            countdown.Text = TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(Math.Max(secondsLeft, 0));
    }
}
