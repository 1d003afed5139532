/*
 * Fills a fixed row of reward entries from the reward table of a fish kind. OnCreate fetches that
 * table, so it has to run before UpdateByFishGoodsId.
 */
using Game.Data.Species;
using Game.Framework.Repositories;

namespace Game.Fish.Spawn.Training;

/// <summary>What a fish of the kind on show brings home, one entry a reward.</summary>
public sealed class FishSpawnProfileRewardController : Component
{
    FishCompletedRewardObject rewardTable = null!;

    public required FishSpawnProfileRewardInfo[] rewards { get; init; }

    public static FishSpawnProfileRewardController Build(int entries = 4)
    {
        var infos = Enumerable.Range(0, entries).Select(_ => FishSpawnProfileRewardInfo.Build()).ToArray();
        return Ui.Row(infos.Select(info => info.Node)).Gap(8).Named("Rewards").Add(new FishSpawnProfileRewardController { rewards = infos });
    }

    public void UpdateByFishGoodsId(int goodsId)
    {
        // A kind without rewards gives an empty list, and the loop then hides every entry.
        var rows = rewardTable.Dict.GetValueOrDefault(goodsId) ?? [];
        for (var index = 0; index < rewards.Length; index++)
        {
            // The entries are reused from fish to fish, so those past the last row must be hidden.
            // With four entries and two rows, 0 and 1 are filled and 2 and 3 hidden; a fifth row
            // would not be shown.
            if (index >= rows.Count)
            {
                rewards[index].Hide();
                continue;
            }

            var row = rows[index];
            Log.Info($"def:{row}");
            rewards[index].Show();
            rewards[index].SetIcon(IconRepository.Instance.GetSprite(row.GoodsId));
            rewards[index].SetCount(row.CountValue);
        }
    }

    public void HideAll()
    {
        foreach (var reward in rewards)
            reward.Hide();
    }

    protected override void OnCreate() => rewardTable = FileManager.Instance.Get<FishCompletedRewardObject>();
}
