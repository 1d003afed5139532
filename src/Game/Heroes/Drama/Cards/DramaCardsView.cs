/*
 * Builds one card's nodes and carries its data, texts and click. Template makes the tree, DoAwake
 * then creates the state controller over its parts, and DoStart links the button to OnClick. The
 * owner fills the ids and CurrentState, and uses StateController to fill the slots and switch the
 * look. The picture comes last through OnLoadCompleted, which may run after the card is destroyed.
 */
using Game.Framework.Content;
using Game.Data.Queries.Drama;
using Game.Framework.Repositories;
using Game.Heroes.Drama.Components;
using Game.User.Drama;
using Game.User.Fish;
using Game.User.Inventory;
using EState = Game.Heroes.Drama.Cards.DramaCardStateController.EState;

namespace Game.Heroes.Drama.Cards;

/// <summary>One story card: its picture and texts, and while it is closed the goods it asks for and the rewards it gives.</summary>
public sealed class DramaCardsView : Component
{
    /// <summary>
    /// Used for the conditions and the rewards alike, so a card has room for 3 of each.
    /// </summary>
    const int Slots = 3;

    static readonly TextId Unlock = new(5825);
    static readonly TextId Locked = new(5826);
    static readonly TextId Rewards = new(5827);
    static readonly TextId Needs = new(5828);

    DramaCardStateController? stateController;

    public required DramaCardState waitingState { get; init; }
    public required DramaCardState pendingState { get; init; }
    public required Image mainImage { get; init; }
    public required IReadOnlyList<DramaCardConditionSlot> slots { get; init; }
    public required IReadOnlyList<DramaCardConditionSlot> rewardSlots { get; init; }
    public required Button btnClick { get; init; }
    public required Label subject { get; init; }
    public required Label desc { get; init; }
    public required Node rewardBody { get; init; }
    public required Node conditionalsBody { get; init; }

    public Action<int, int, int, EState>? OnClick { get; set; }
    public int Pk { get; set; }
    public int GoodsId { get; set; }
    public int CardId { get; set; }
    /// <summary>
    /// Sent along with a click, but setting it does not alter the look; Changed must be called with
    /// the same state as well.
    /// </summary>
    public EState CurrentState { get; set; }

    public DramaCardStateController StateController => stateController ?? throw new InvalidOperationException("The card is not awake.");

    /// <summary>
    /// The nodes are made inside the function, so every run of it yields a card with nodes and
    /// slots of its own.
    /// </summary>
    public static Template Template() => new(() =>
    {
        var picture = Ui.Image().Named("Picture").Size(196, 130);
        picture.Fit = ImageFit.Cover;
        var subject = Ui.Label("", TextStyle.Strong with { Size = 20 }).Named("Subject");
        var desc = Ui.Label("", TextStyle.Body with { Size = 16 }).Aligned(Anchor.TopLeft).Named("Desc").Size(196, 86);
        var conditions = Enumerable.Range(0, Slots).Select(index => DramaCardConditionSlot.Build($"Condition{index}")).ToList();
        var rewards = Enumerable.Range(0, Slots).Select(index => DramaCardConditionSlot.Build($"Reward{index}")).ToList();
        var conditionsBody = Ui.Column(Ui.Label(Needs, TextStyle.Caption with { Size = 16 }), Ui.Row(conditions.Select(slot => slot.Node)).Gap(4))
            .Gap(2).Named("Conditions");
        var rewardsBody = Ui.Column(Ui.Label(Rewards, TextStyle.Caption with { Size = 16 }), Ui.Row(rewards.Select(slot => slot.Node)).Gap(4))
            .Gap(2).Named("Rewards");
        var waiting = DramaCardState.Build("Waiting", "ui/unlock", Unlock, Tone.Gold);
        var pending = DramaCardState.Build("Pending", "ui/lock", Locked, Tone.Plain);
        var body = Ui.Column(Ui.Stack(picture.Node, waiting.Node, pending.Node).Named("Front"), subject.Node, desc.Node, Ui.Spacer(), conditionsBody, rewardsBody)
            .Gap(4).Pad(10, 10).On(Theme.Panel).Size(216, 430);
        var button = Ui.Pressable(body).Named("Card");
        // A card still out of reach has its button switched off; this keeps its face from greying,
        // so picture and texts keep their colours.
        button.Node.Get<ButtonFace>().GreysWhenOff = false;
        return button.Node.Add(new DramaCardsView
        {
            waitingState = waiting,
            pendingState = pending,
            mainImage = picture,
            slots = conditions,
            rewardSlots = rewards,
            btnClick = button,
            subject = subject,
            desc = desc,
            rewardBody = rewardsBody,
            conditionalsBody = conditionsBody,
        });
    });

    public void DoAwake(
        SceneObjectsRepository repository, IconRepository icons, PlayerFishController fish, PlayerDramaHeroController heroes,
        PlayerGoodsController goods, DramaStoryboardConditionalController conditionals, DramaHeroRewardController rewards)
    {
        var conditions = new DramaCardConditions(slots, rewardSlots, repository, icons, fish, heroes, goods);
        stateController = new DramaCardStateController(
            btnClick, waitingState, pendingState, conditions, rewardBody, conditionalsBody, conditionals, rewards);
    }

    /// <summary>
    /// The ids and state are read at the time of the click, so they may be set after this call, as
    /// DramaCardController does. Assigning rather than adding the handler means that a second call
    /// does not make one click fire twice.
    /// </summary>
    public void DoStart() => btnClick.Clicked = () => OnClick?.Invoke(Pk, GoodsId, CardId, CurrentState);

    public void DoUpdate(int heroGoodsId, int conditionalId, int rewardGroupId) =>
        StateController.Refresh(heroGoodsId, conditionalId, rewardGroupId);

    public void Changed(EState state) => StateController.Changed(state);

    public void SetSubject(string text) => subject.Text = text;

    public void SetDesc(string text) => desc.Text = text;

    /// <summary>A picture that comes after the card has gone is only let go.</summary>
    public void OnLoadCompleted(string key, Node? loaded)
    {
        if (loaded is null)
            return;
        // Only the sprite is taken from the loaded node, and a node without an image leaves the
        // present picture alone.
        if (!IsDestroyed && loaded.Find<Image>()?.Sprite is { } sprite)
            mainImage.Sprite = sprite;
        // Reached for a destroyed card too, so each node that was loaded is handed back, used or
        // not.
        ContentBridge.Instance.Release(loaded);
    }
}
