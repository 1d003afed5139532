/*
 * Lays out a level's goals, rewards, costs and play buttons, and reports clicks through callbacks.
 * Build creates the tree and hands its parts to the component, the setters fill them with
 * ready-made text or goods, and OnStart wires the buttons. The view decides nothing about play:
 * StageInfoHandler supplies the values and takes the callbacks.
 */
using Game.UI.Slots;

namespace Game.Battle.Stage;

/// <summary>What a level asks and gives: its goals, rewards, challenges, energy and the buttons to play it.</summary>
public sealed class StageInfoView : Component
{
    public Action? OnPurchaseChallenges;
    public Action? OnEnterBattle;
    public Action? OnEnterRing;
    /// <summary>
    /// Receives the number of rounds to run, 1 or 5 from the two buttons.
    /// </summary>
    public Action<int>? OnBatchBattle;
    public Action? OnBuyEnergy;
    public required Label txtSubject;
    public required Label txtRecommendDps;
    public required Label txtEnergyConsume;
    public required Label txtChallengingCount;
    /// <summary>
    /// Index 0 is the three-star goal, 1 the two-star goal and 2 the one-star goal; SetConditional
    /// relies on this order.
    /// </summary>
    public required StageInfoConditionalView[] conditionalViews;
    /// <summary>
    /// Build leaves this empty, so SetAttributes has no icons to go through in a view built that
    /// way.
    /// </summary>
    public required Image[] attributes;
    public required GoodsRewardSlotView[] rewardSlots;
    public required Button btnAddChallenging;
    public required Button btnSmashOneTime;
    public required Button btnSmashMoreTimes;
    public required Button btnEnterForBattle;
    public required Button btnEnterRing;
    /// <summary>
    /// Comes from the caller of Build, unlike the other buttons. This view only listens to it and
    /// does not place it in its own layout.
    /// </summary>
    public required Button btnBackToTeamUp;
    public required Button btnBuyEnergy;

    public static StageInfoView Build(Button backToTeam)
    {
        var subject = Ui.Label("", TextStyle.Heading).Named("Subject");
        // Built from three stars down, matching the order in which StageInfoHandler.SetConditional
        // writes the texts.
        StageInfoConditionalView[] goals = [StageInfoConditionalView.Build(3), StageInfoConditionalView.Build(2), StageInfoConditionalView.Build(1)];
        // Four slots set the limit on the rewards shown; SetRewards follows the array's length.
        GoodsRewardSlotView[] slots = [.. Enumerable.Range(0, 4).Select(i => GoodsRewardSlotView.Build().Named($"Reward{i + 1}"))];
        var dps = Ui.Label("0", TextStyle.Strong).Named("Recommend");
        var energy = Ui.Label("", TextStyle.Strong).Named("Energy");
        var challenges = Ui.Label("", TextStyle.Strong).Named("Challenges");
        var addChallenges = Ui.RoundButton("ui/plus", Tone.Confirm, 36).Named("AddChallenges");
        var buyEnergy = Ui.RoundButton("ui/plus", Tone.Confirm, 36).Named("BuyEnergy");
        var once = Ui.Button(new TextId(6907), Tone.Sea).Named("SmashOnce");
        var five = Ui.Button(new TextId(6908), Tone.Sea).Named("SmashFive");
        var enter = Ui.Button(new TextId(6906), Tone.Gold).Named("Enter").Grow();
        var ring = Ui.Button(new TextId(6932), Tone.Violet).Named("Ring").Grow();

        // The dps row has no plus button, so an empty node of the same 36 width stands in its
        // place and keeps the three values in line.
        var facts = Ui.Column(
                Ui.Row(Ui.Icon("ui/ticket", 28), Ui.Label(new TextId(6903), TextStyle.Caption), Ui.Spacer(), challenges, addChallenges.Node).Gap(6).Height(40),
                Ui.Row(Ui.Icon("ui/bolt", 28), Ui.Label(new TextId(6904), TextStyle.Caption), Ui.Spacer(), energy, buyEnergy.Node).Gap(6).Height(40),
                Ui.Row(Ui.Icon("ui/shield", 28), Ui.Label(new TextId(6905), TextStyle.Caption), Ui.Spacer(), dps, new Node("Gap").Size(36)).Gap(6).Height(40))
            .Gap(8).On(Theme.Well).Pad(14, 10);
        var goalsBox = Ui.Column([Ui.Label(new TextId(6901), TextStyle.Caption).Aligned(Anchor.Left), .. goals.Select(goal => goal.Node)]).Gap(4);
        var rewards = Ui.Column(Ui.Label(new TextId(6902), TextStyle.Caption).Aligned(Anchor.Left), Ui.Row(slots.Select(slot => slot.Node)).Gap(8).Height(Theme.SlotSize)).Gap(8);
        // The left column grows into whatever width the right one, fixed at 430, leaves over.
        var left = Ui.Column(goalsBox, rewards).Gap(16).Grow();
        var right = Ui.Column(facts, Ui.Row(once.Node.Grow(), five.Node.Grow()).Gap(10), Ui.Row(ring.Node, enter.Node).Gap(10)).Gap(12).Width(430);
        var body = Ui.Column(subject, Ui.Row(left, right).Gap(28)).Gap(14).Named("Info");
        return body.Add(new StageInfoView
        {
            txtSubject = subject,
            txtRecommendDps = dps,
            txtEnergyConsume = energy,
            txtChallengingCount = challenges,
            conditionalViews = goals,
            attributes = [],
            rewardSlots = slots,
            btnAddChallenging = addChallenges,
            btnSmashOneTime = once,
            btnSmashMoreTimes = five,
            btnEnterForBattle = enter,
            btnEnterRing = ring,
            btnBackToTeamUp = backToTeam,
            btnBuyEnergy = buyEnergy,
        });
    }

    /// <summary>
    /// Scale is used here, while the handler separately sets the node's Active flag; both must
    /// allow the view for it to be seen.
    /// </summary>
    public void Show() => Node.Scale = Vector2.One;

    public void Hide() => Node.Scale = Vector2.Zero;

    public void SetTitle(string value) => txtSubject.Text = value;

    public void SetRecommendDps(string value) => txtRecommendDps.Text = value;

    public void SetEnergyConsume(string value) => txtEnergyConsume.Text = value;

    public void SetChallengingCount(string value) => txtChallengingCount.Text = value;

    /// <summary>
    /// The id is an index from 0 to 2, not a star count; anything else throws. The text goes
    /// through the BBCode converter before it reaches the label.
    /// </summary>
    public void SetConditional(int id, string message) => conditionalViews[id].SetMessage(BBCodeConverter.ConvertText(message));

    /// <summary>
    /// Fills slots by position. With 2 items, slots 0 and 1 are filled and 2 and 3 switched off;
    /// with 6 items, the last two are not shown.
    /// </summary>
    public void SetRewards(List<GoodsItem> goodsItems)
    {
        foreach (var (i, slot) in rewardSlots.Index())
        {
            // Set in both directions, so a slot switched off for a short list comes back for a
            // longer one.
            slot.Node.Active = i < goodsItems.Count;
            // Skips the reads below, which would run past the end of the list.
            if (i >= goodsItems.Count)
                continue;
            slot.SetGoodsIdAndCreateIcon(goodsItems[i].GoodsId);
            slot.SetCount(goodsItems[i].GoodsCount);
            slot.SetCell(goodsItems[i].Cell);
        }
    }

    /// <summary>Each icon shows the picture of its number; the battles fill none.</summary>
    public void SetAttributes(IReadOnlyList<int> list)
    {
        // Only the list's length matters here: 2 entries leave the first two icons active, and the
        // values are not read.
        foreach (var (i, icon) in attributes.Index())
            icon.Node.Active = i < list.Count;
    }

    /// <summary>
    /// Handlers are added with +=, so running this twice would make one click act twice.
    /// </summary>
    protected override void OnStart()
    {
        txtRecommendDps.Text = "0";
        // Coming back from the team editor restores the scale that Hide set to zero.
        btnBackToTeamUp.Clicked += Show;
        // Each handler reads its callback at the click, so one assigned later still works and an
        // unassigned one does nothing.
        btnAddChallenging.Clicked += () => { Log.Info("Buy challenges"); OnPurchaseChallenges?.Invoke(); };
        btnSmashOneTime.Clicked += () => { Log.Info("Quick show once"); OnBatchBattle?.Invoke(1); };
        btnSmashMoreTimes.Clicked += () => { Log.Info("Quick show five times"); OnBatchBattle?.Invoke(5); };
        btnEnterForBattle.Clicked += () => { Log.Info("Enter the show"); OnEnterBattle?.Invoke(); };
        btnEnterRing.Clicked += () => { Log.Info("Enter the ring"); OnEnterRing?.Invoke(); };
        btnBuyEnergy.Clicked += () => { Log.Info("Buy energy"); OnBuyEnergy?.Invoke(); };
    }
}
