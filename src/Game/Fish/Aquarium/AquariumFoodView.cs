using Game.Framework.EventBus;
using Game.Framework.Repositories;
using Game.Tasks.Tutorial;
using Game.Tasks.Tutorial.Steps;
using Game.UI.Dialogs;
using Game.User.Inventory;

namespace Game.Fish.Aquarium;

/// <summary>The food of the aquarium shown: how much is in stock, and the switch that drops it where the water is tapped.</summary>
public sealed class AquariumFoodView : Component
{
    static readonly TextId FeedCaption = new(3964);
    static readonly TextId NoFood = new(370);

    public required Toggle btnFood { get; init; }
    public required Image imgHolder { get; init; }
    public required Label txtValue { get; init; }

    /// <summary>Names the bucket's holder in the guild aquarium.</summary>
    public AquariumFeedMessageBoard? feedMessageBoard { get; set; }

    /// <summary>Feeding was switched on or off.</summary>
    public event Action<bool>? FeedSwitched;

    /// <summary>
    /// Set where feeding waits on something else, as the guild's bucket: a press with food in stock runs it, and the
    /// switch stays as it was until it is set.
    /// </summary>
    public Action? TakingFood { get; set; }

    /// <summary>The food sold for the aquarium shown.</summary>
    public int FeedGoodsId { get; set; }

    public int FeedCount { get; private set; }

    public bool Active => btnFood.IsOn;

    /// <param name="plus">The button that opens the food store, which sits beside the count.</param>
    public static AquariumFoodView Build(Button plus)
    {
        var count = Ui.Label("0", TextStyle.Strong).Named("FoodCount");
        var icon = Ui.Icon(null, 40).Named("FoodIcon");
        var feed = Ui.Switch().Named("Feed").Guided(NoviceEventName.AquariumRoomBtnFeeding);
        var pill = Ui.Row(icon, count, plus, Ui.Label(FeedCaption, TextStyle.Strong), feed).Gap(8).On(Theme.Pill).Pad(16, 4).Named("Food");
        return pill.Add(new AquariumFoodView { btnFood = feed, imgHolder = icon, txtValue = count });
    }

    public void SetUp(int feedGoodsId, bool me)
    {
        FeedGoodsId = feedGoodsId;
        imgHolder.Sprite = IconRepository.Instance.GetSprite(feedGoodsId);
        btnFood.Node.Active = me;
    }

    /// <summary>Shows the food in stock; with none left feeding switches off.</summary>
    public void UpdateInfo()
    {
        var count = Player.Instance.Get<PlayerGoodsRecord>().CountOf(FeedGoodsId);
        SetFeedCount(count);
        if (count <= 0 && btnFood.IsOn)
            btnFood.IsOn = false;
    }

    public void SetFeedCount(int count)
    {
        FeedCount = Math.Clamp(count, 0, int.MaxValue - 1);
        txtValue.Text = FeedCount.ToString("N0");
    }

    /// <summary>Switches feeding on or off, and says so.</summary>
    public void SetActive(bool on)
    {
        btnFood.SetSilently(on);
        Switched(on);
    }

    /// <summary>Tells the room and every fish whether food is being dropped.</summary>
    void Switched(bool on)
    {
        FeedSwitched?.Invoke(on);
        Notification.Post(new NotificationEvent(NotificationEvent.AquariumEvent.AquariumFeedFood, this));
    }

    public void SetEnableFood(bool value)
    {
        if (btnFood.Interactable != value)
            btnFood.Interactable = value;
    }

    public void SetVisibleCoolDown(bool value) => feedMessageBoard?.SetActiveClock(value);

    public void SetCoolDown(int seconds) => feedMessageBoard?.SetTime(seconds.ToString());

    public void SetNickname(string name) => feedMessageBoard?.SetNickname(name);

    /// <summary>The switch: on only with food in stock; where a bucket is to be taken first, it asks for that instead.</summary>
    void OnTakingFood(bool on)
    {
        var stock = Player.Instance.Get<PlayerGoodsRecord>().CountOf(FeedGoodsId);
        if (TakingFood is { } request)
        {
            btnFood.SetSilently(!on);
            if (stock <= 0)
                DialogManager.Bubbles.Create(NoFood);
            else
                request();
            return;
        }

        if (on && stock <= 0)
        {
            DialogManager.Bubbles.Create(NoFood);
            btnFood.IsOn = false;
            return;
        }

        Switched(btnFood.IsOn);
    }

    protected override void OnStart() => btnFood.Changed += OnTakingFood;
}
