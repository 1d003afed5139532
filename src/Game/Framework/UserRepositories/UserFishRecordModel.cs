/*
 * Holds a fish's values apart from its row and tracks level changes. Take loads a row,
 * ConvertToRecord builds a new row from the model, and CopyFrom chains the two to copy one model
 * into another.
 */
using Game.User.Fish;

namespace Game.Framework.UserRepositories;

/// <summary>A copy of a fish's row. No repository stores it.</summary>
public sealed class UserFishRecordModel : UserRecordModelBase
{
    public UserFishRecordModel(PlayerFishRecordDef fish) => Take(fish);

    /// <summary>
    /// Derived from GoodsId at each read, so the row's own CategoryId is not loaded by Take.
    /// </summary>
    public int CategoryId => GoodsConverter.ConvertToCategoryId(GoodsId);
    public int NinId { get; set; }
    public int RankId { get; set; }
    public int RoomId { get; set; }

    public int Level
    {
        get;
        set
        {
            // The old level must be read before field is overwritten. Going from 3 to 5 leaves
            // PreviousLevel 3 and LevelDirty true; setting 5 again leaves PreviousLevel 5 and
            // LevelDirty false.
            PreviousLevel = field;
            LevelDirty = field != value;
            field = value;
        }
    }

    public int PreviousLevel { get; private set; }
    public int Exp { get; set; }
    public int Star { get; set; }
    public int Status { get; set; }
    public double UpdateTime { get; set; }
    public int FeedCount { get; set; }
    public bool Dirty { get; set; }
    public int AddExp { get; set; }
    public bool LevelDirty { get; set; }
    public bool Lock { get; set; }

    public void CopyFrom(UserFishRecordModel other)
    {
        Take(other.ConvertToRecord());
        // The row carries no previous level and Take sets it to the current one, so it is copied
        // last.
        PreviousLevel = other.PreviousLevel;
    }

    public PlayerFishRecordDef ConvertToRecord() => new()
    {
        Id = Id,
        CategoryId = CategoryId,
        NinId = NinId,
        RankId = RankId,
        RoomId = RoomId,
        FishId = GoodsId,
        Level = Level,
        Exp = Exp,
        Star = Star,
        Status = Status,
        UpdateTime = UpdateTime,
        FeedCount = FeedCount,
        Dirty = Dirty,
        AddExp = AddExp,
        LevelDirty = LevelDirty,
        Lock = Lock,
    };

    void Take(PlayerFishRecordDef fish)
    {
        (Id, GoodsId, NinId, RankId, RoomId) = (fish.Id, fish.FishId, fish.NinId, fish.RankId, fish.RoomId);
        (Exp, Star, Status, UpdateTime, FeedCount) = (fish.Exp, fish.Star, fish.Status, fish.UpdateTime, fish.FeedCount);
        // Level is assigned first and its setter changes PreviousLevel and LevelDirty; the outer
        // assignment then levels PreviousLevel, and the next line must follow to restore the row's
        // LevelDirty.
        PreviousLevel = Level = fish.Level;
        (Dirty, AddExp, LevelDirty, Lock) = (fish.Dirty, fish.AddExp, fish.LevelDirty, fish.Lock);
    }
}
