using Game.Data.Queries.Racing;

namespace Game.Minigames.TileMatch.Lobby;

/// <summary>The rewards of a level, or, past the last level, the message that every level is cleared.</summary>
public sealed class MiniRaisedRewardHandler : Component
{
    public required IReadOnlyList<MiniRaisedFishLevelRewardSlot> slots { get; init; }
    public required Node rewardBody { get; init; }
    public required Node message { get; init; }

    public static MiniRaisedRewardHandler Build(int count, TextId caption, TextId lastLevel, out Node node)
    {
        var slots = Enumerable.Range(0, count).Select(_ => MiniRaisedFishLevelRewardSlot.Build(size: 84)).ToList();
        var body = Ui.Column(Ui.Label(caption, TextStyle.Strong), Ui.Row(slots.Select(slot => slot.Node)).Gap(Theme.Gap)).Gap(6).Named("LevelRewards");
        var message = Ui.Label(lastLevel, TextStyle.Body).Named("AllCleared").Inactive();
        node = Ui.Stack(body, message).Named("Rewards");
        return node.Add(new MiniRaisedRewardHandler { slots = slots, rewardBody = body, message = message });
    }

    MiniRaisedFishLevelRewardSlotController? controller;

    MiniRaisedFishLevelRewardSlotController Controller =>
        controller ??= new(slots, FileManager.Instance.GetDataController<RacingGameLevelController>());

    public void Hide()
    {
        foreach (var slot in slots)
            slot.Hide();
    }

    /// <summary>Past the highest level the rewards of that level are shown, but not those that are only a number.</summary>
    public void DoUpdate(int currentLevel, int maxLevel, bool lastLevel) =>
        Controller.DoUpdate(Math.Min(currentLevel, maxLevel), forceHide: currentLevel > maxLevel || lastLevel);

    public void ShowMessage(bool lastLevel)
    {
        rewardBody.Active = !lastLevel;
        message.Active = lastLevel;
    }
}
