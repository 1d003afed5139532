using Game.Data.Settings;
using Game.Data.Species;

namespace Game.Data.Growth;

/// <summary>Turns the experience of fish and players into levels.</summary>
public sealed class GrowthManager : SingletonAbstract<GrowthManager>
{
    static FileManager Files => FileManager.Instance;

    public FishBoxLevelDef GetFishBoxLevelDef(int goodsId, int roomLevel) =>
        Files.Get<FishBoxLevelDefObject>().GetClamped(goodsId, roomLevel);

    /// <summary>
    /// The level of a fish, no higher than the cap. At the cap, <paramref name="exp"/> becomes the end of the band, so that
    /// the bar shows full. Null when the bands end before both the experience and the cap.
    /// </summary>
    public FishLevelDef? GetFishLevelDefByExp(ref int exp)
    {
        var cap = Files.Get<GameSettingObject>().Get().FishMaxLevel;
        foreach (var level in Files.Get<FishLevelDefObject>().Rows)
        {
            if (level.LevelId >= cap)
            {
                exp = level.MaxValue;
                return level;
            }

            if (level.Holds(exp))
                return level;
        }

        return null;
    }

    public FishLevelDef FindFishLevelByExp(int exp) => Files.Get<FishLevelDefObject>().FindByExp(exp);

    public UserLevelDef FindUserLevelDefByExp(int exp) => Files.Get<UserLevelDefObject>().FindByExp(exp);
}
