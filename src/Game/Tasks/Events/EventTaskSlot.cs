/*
 * Shows one event task and sends its claim straight to the server when the button is pressed.
 * Build is registered as a template under Key, the same key EventTaskHandler clones by, and it
 * lays out the text, three reward places and the button. The handler then fills each clone through
 * TaskId, Title, Content, SetPercent and SetRewardId.
 */
using Game.Framework.Repositories;
using Game.Tasks.Lists;
using Game.UI.Rewards;
using Game.User.Tasks;

namespace Game.Tasks.Events;

/// <summary>One task of an event: its title, text, progress, rewards and claim.</summary>
public sealed class EventTaskSlot : Component
{
    public const string Key = "EventTaskSlot";
    /// <summary>
    /// Build creates this many places; SetRewardId goes by the row's actual children, so changing
    /// the number here is enough.
    /// </summary>
    const int RewardPlaces = 3;
    static readonly TextId Claim = new(4400);

    public int TaskId { get; set; }

    public required Label txtTitle { get; init; }

    public required Label txtContent { get; init; }

    public required Button btnReward { get; init; }

    public required Node rewardGo { get; init; }

    public required TaskProgressView taskProgressView { get; init; }

    public string Title { set => txtTitle.Text = value; }

    public string Content { set => txtContent.Text = value; }

    [Template(Key)]
    public static Node Build()
    {
        var title = Ui.Label("", TextStyle.Strong).Named("Title").Aligned(Anchor.Left);
        var content = Ui.Label("", TextStyle.Body).Named("Content").Aligned(Anchor.Left);
        var rewards = Ui.Row(Enumerable.Range(0, RewardPlaces).Select(_ => TaskRewardSlot.Build(64).Node)).Gap(6).Named("Rewards");
        var progress = TaskProgressView.Build();
        var claim = Ui.Button(Claim, Tone.Confirm).Named("Claim");
        var text = Ui.Column(title, content, progress.Node).Gap(4).Grow();
        return Ui.Row(text, rewards, claim).Gap(Theme.Gap).On(Theme.Card()).Pad(14, 10).Named(Key)
            .With(new EventTaskSlot { txtTitle = title, txtContent = content, btnReward = claim, rewardGo = rewards, taskProgressView = progress });
    }

    /// <summary>
    /// TaskId is read at the press rather than at the start, so the handler may set it after the
    /// slot has been cloned.
    /// </summary>
    protected override void OnStart() => btnReward.Clicked += () => TaskSender.SendEventTask(Player.Instance.NinId, TaskId);

    /// <summary>A claimed task shows its bar with the done message, a claimable one its button, the others their bar.</summary>
    public void SetPercent(int count, int target, int state)
    {
        // The maximum is set before the value, so the value is given against the new target. With
        // count 2 and target 5 the text reads 2/5.
        taskProgressView.SetMax(target);
        taskProgressView.SetCurrentValue(count);
        taskProgressView.SetText(string.Format("{0}/{1}", count, target));
        btnReward.Node.Active = state == TaskStates.Completed;
        taskProgressView.Node.Active = state != TaskStates.Completed;
        taskProgressView.ShowMessage(state == TaskStates.Done);
    }

    /// <summary>The n-th reward fills the n-th place; rewards beyond the places are not shown.</summary>
    public void SetRewardId(IReadOnlyList<(int GoodsId, int Count)> rewards)
    {
        var places = rewardGo.Children;
        // Walks the places, not the rewards. With two rewards, places 0 and 1 are switched on and
        // filled and place 2 is switched off; with none, the whole row is hidden.
        for (var i = 0; i < places.Count; i++)
        {
            var place = places[i];
            place.Active = i < rewards.Count;
            // The range check comes first, since rewards[i] below would fail for a place that has
            // no reward.
            if (i >= rewards.Count || place.Find<TaskRewardSlot>() is not { } slot)
                continue;
            slot.GoodsId = rewards[i].GoodsId;
            slot.SetImage(IconRepository.Instance.GetSprite(rewards[i].GoodsId));
            slot.SetValue($"{rewards[i].Count}");
        }
    }
}
