using Game.Data.Species;
using Game.UI.Widgets;
using Game.User.Fish;

namespace Game.UI.FishLists;

/// <summary>Tabs that choose which rank of the player's fish is listed. A tab's index is its rank, and 0 is all.</summary>
public sealed class PlayerFishRecordFilter : Component
{
    const int AllRanks = 0;

    static readonly TextId All = new(2757);

    public required UISelectGroup selectGroup;

    /// <summary>Takes the fish of the chosen tab, in the order of the player's record.</summary>
    public new Action<Queue<PlayerFishRecordDef>>? OnUpdate;

    /// <summary>The row of tabs, for <see cref="Ui.Tabbed"/>.</summary>
    public static PlayerFishRecordFilter Build()
    {
        var tabs = UISelectGroup.Build([All, .. Enum.GetNames<Constants.FishRank>()]);
        return tabs.Node.Add(new PlayerFishRecordFilter { selectGroup = tabs });
    }

    public void DoStart() => selectGroup.onSelect = DoUpdate;

    public void SetCurrentSelect(int index) => selectGroup.SetTag(index);

    public void DoUpdate(int index)
    {
        var table = FileManager.Instance.Get<FishDefObject>();
        var owned = Player.Instance.Get<PlayerFishRecord>().Dict.Values;
        OnUpdate?.Invoke(new(owned.Where(fish => index == AllRanks || table.Get(fish.FishId).RankId == index)));
    }
}
