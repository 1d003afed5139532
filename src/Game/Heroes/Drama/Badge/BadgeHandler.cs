/*
 * Builds and runs one page of a badge puzzle. Build makes the nodes, and DoStart, which has to run
 * before the other updates, creates the controllers and fills the page. The look is held by the
 * state controller: DoUpdate picks Running or Done from the player's claimed puzzles, and
 * OnUnlockPuzzle raises an unclaimed page to Completed. A click on the button only sends the
 * claim; BadgeMain receives the answer and calls DoUpdate, which then shows the page as claimed.
 */
using Game.Data.Queries.Badges;
using Game.Data.Queries.Catalogue;
using Game.Framework.Repositories;
using Game.User.Badges;
using RewardController = Game.Heroes.Drama.Badge.Controllers.BadgeRewardController;

namespace Game.Heroes.Drama.Badge;

/// <summary>A page of badges. Once every badge of it is held its reward can be claimed, once.</summary>
public sealed class BadgeHandler : Component
{
    /// <summary>
    /// Also the most conditions a puzzle can have here: BadgeSlotController counts held badges slot
    /// by slot, so with a fifth condition the count would stop at four and the page could not
    /// become complete.
    /// </summary>
    const int BadgeSlots = 4;

    static readonly TextId Claim = new(5830);
    static readonly TextId Claimed = new(5831);
    static readonly TextId Collecting = new(5832);
    static readonly TextId Complete = new(5833);

    /// <summary>
    /// Filled by DoStart and shared with the slot controller, which pairs the slots by position
    /// with the puzzle's conditions.
    /// </summary>
    readonly List<BadgeSlot> slots = [];
    BadgeRewardStateController? stateController;
    BadgeSlotController? slotController;
    RewardController? rewardController;
    PlayerBadgePuzzleController? claimed;

    public required int badgePuzzleDefId { get; init; }
    public required Node content { get; init; }
    public required Button btnExchange { get; init; }
    public required Node effectLayer { get; init; }
    public required BadgeReward badgeReward { get; init; }
    public required Label desc { get; init; }
    public required Node running { get; init; }
    public required Node completed { get; init; }
    public required Node done { get; init; }
    public required Node tip { get; init; }

    public int BadgePuzzleDefId => badgePuzzleDefId;

    /// <summary>
    /// Reads Running until DoStart has created the state controller.
    /// </summary>
    public int State => stateController?.State ?? BadgeRewardStateController.Running;

    public static BadgeHandler Build(int puzzleId)
    {
        var content = Ui.Row(Enumerable.Range(0, BadgeSlots).Select(index => BadgeSlot.Build(index).Node)).Gap(Theme.WideGap).Centered()
            .Named("Badges");
        var title = Ui.Label("", TextStyle.Heading).Named("Title");
        var rewards = BadgeReward.Build(3);
        var claim = Ui.Button(Claim, Tone.Confirm).Named("Claim").MinSize(180);
        var tip = Ui.Dot().Named("Tip").At(Anchor.TopRight, 6, 6);
        claim.Node.Holding(tip);
        var runningNote = Ui.Label(Collecting, TextStyle.Caption).Named("Running").Node;
        var completeNote = Ui.Label(Complete, TextStyle.Strong with { Color = Theme.Confirm }).Named("Completed").Node;
        var stamp = Ui.Shape(Theme.Plate(Tone.Gold, 14), Ui.Row(Ui.Icon("ui/tick", 30), Ui.Label(Claimed, TextStyle.Outlined)).Gap(6).Pad(14, 6))
            .Named("Done").Node;
        // Starts inactive and is switched on by DoUpdate when a claim has just succeeded.
        var effect = new Node("Effect", Ui.Image("gacha/rays").Size(520).Node).Float().Inactive();
        effect.Add(new TweenPlayer(node => node.TweenScale(1, .5f).From(.3f).Ease(Ease.OutBack)) { AutoPlay = true });
        var page = Ui.Stack(
                effect,
                Ui.Column(title.Node, content, Ui.Row(Ui.Spacer(), runningNote, completeNote, stamp, Ui.Spacer()),
                    Ui.Row(Ui.Spacer(), rewards.Node, claim.Node, Ui.Spacer()).Gap(Theme.WideGap)).Gap(Theme.WideGap).Pad(20, 16))
            .Named($"Page{puzzleId}");
        return page.Add(new BadgeHandler
        {
            badgePuzzleDefId = puzzleId,
            content = content,
            btnExchange = claim,
            effectLayer = effect,
            badgeReward = rewards,
            desc = title,
            running = runningNote,
            completed = completeNote,
            done = stamp,
            tip = tip,
        });
    }

    /// <summary>
    /// To be called once for each page: a second call would add the same slots to the list again
    /// and subscribe the button twice, so that one click sent two claims.
    /// </summary>
    public void DoStart(
        IconRepository icons, BadgeController badges, GoodsController goods, BadgePuzzleController puzzles,
        BadgePuzzleConditionalController conditions, Data.Queries.Badges.BadgeRewardController rewards,
        PlayerBadgePuzzleController playerPuzzles, PlayerBadgeController playerBadges)
    {
        // Has to be set before DoUpdate and OnUnlockPuzzle run further down, as both ask it
        // whether the puzzle is claimed.
        claimed = playerPuzzles;
        stateController = new BadgeRewardStateController(running, completed, done, tip, btnExchange);
        Log.Info($"max:{content.Children.Count}");
        foreach (var slot in content.Children.Select(child => child.Find<BadgeSlot>()).OfType<BadgeSlot>())
        {
            slots.Add(slot);
            // Every slot is hidden first, and the slot controller shows only those that have a
            // condition. With three conditions the fourth slot stays hidden.
            slot.DoHide();
        }

        slotController = new BadgeSlotController(slots, conditions, badges, goods, playerBadges, icons);
        rewardController = new RewardController(badgeReward, rewards, icons);
        // Goes before the slot controller's update, which may call OnUnlockPuzzle at once and set
        // Completed. In the reverse order this call would put a complete page back to Running.
        DoUpdate(displayEffect: false);

        var puzzle = puzzles.Get(badgePuzzleDefId);
        slotController.DoUpdate(puzzle.ConditionalId, OnUnlockPuzzle);
        rewardController.Init(puzzle.RewardGroupId);
        desc.Text = puzzle.Title;
        btnExchange.Clicked += OnExchange;
    }

    public void DoUpdate(bool displayEffect)
    {
        effectLayer.Active = displayEffect;
        // Chooses only between Done and Running and does not count badges; Completed comes from
        // OnUnlockPuzzle alone.
        stateController!.Changed(claimed!.HasPuzzle(badgePuzzleDefId) ? BadgeRewardStateController.Done : BadgeRewardStateController.Running);
    }

    public void OnUnlockPuzzle()
    {
        // A claimed page holds all its badges too, so without this check it would leave Done and
        // offer its reward again.
        if (!claimed!.HasPuzzle(badgePuzzleDefId))
            stateController!.Changed(BadgeRewardStateController.Completed);
    }

    public void OnExchange()
    {
        if (claimed!.HasPuzzle(badgePuzzleDefId))
        {
            Log.Info($"The badge puzzle {badgePuzzleDefId} has been claimed already.");
            return;
        }

        // The page is left as it is until the answer arrives, so a claim that goes unanswered does
        // not show as done.
        DramaSender.UnlockedBadgePuzzle(Player.Instance.NinId, badgePuzzleDefId);
    }

    public void DoShow()
    {
        Node.Active = true;
        Node.LocalPosition = Vector3.Zero;
    }

    public void DoHide()
    {
        Node.Active = false;
        // The effect is switched off with the page, so that it does not show again when the player
        // comes back to the tab.
        effectLayer.Active = false;
    }
}
