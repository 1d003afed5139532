using Game.Data.Species;
using Game.User.Records;
using Game.User.Social;

namespace Game.User.Fish;

/// <summary>One fish. It is fed until full, works through its countdown, is harvested, and is hungry again.</summary>
public sealed class PlayerFishRecordDef : TimedRow, ISimulatorProtoObj, ICopyable
{
    static readonly TextId WorkingText = new(57);
    static readonly TextId HungryText = new(58);
    static readonly TextId CompletedText = new(59);

    int level;
    int oldLevel;

    /// <summary>The owner; -1 in a reply means that the fish is gone.</summary>
    public int NinId { get; set; }

    /// <summary>The goods id of its kind.</summary>
    public int FishId { get; set; }

    /// <summary>An aquarium room, a guild's aquarium, or 0 and below when it is not placed.</summary>
    public int RoomId { get; set; }

    public int Level
    {
        get => level;
        set
        {
            LevelDirty = value != oldLevel;
            level = oldLevel = value;
        }
    }

    public int Exp { get; set; }

    public int Status { get; set; }

    public int Star { get; set; }

    /// <summary>The portions of food it still needs.</summary>
    public int FeedCount { get; set; }

    /// <summary>1 when the player has protected it from being used as food.</summary>
    public int Locked { get; set; }

    public int CategoryId { get; set; }

    public int RankId { get; set; }

    /// <summary>A sort key for the screen that lists it.</summary>
    public int Priority { get; set; }

    /// <summary>Whether an experience animation is pending.</summary>
    public bool Dirty { get; set; }

    /// <summary>Experience gained but not yet shown.</summary>
    public int AddExp { get; set; }

    /// <summary>While the bar of a feed rises, the experience that it rose from; otherwise none.</summary>
    public int? GrowthStartExp { get; set; }

    public bool LevelDirty { get; set; }

    /// <summary>Set while a harvest of it is under way.</summary>
    public bool Lock { get; set; }

    public Action? OnFull { get; set; }

    public FishDef GetFishDef() => FishManager.Instance.GetFishDef(FishId);

    public bool InRoom() => RoomId > 0;

    public bool InGuildRoom() => RoomId >= PlayerGuildController.GuildRoomOffset;

    public bool IsFull() => FeedCount < 1;

    public void DecreaseFeed() => FeedCount--;

    public bool IsCompleted() => Status == PlayerFishRecord.Completed || (Status == PlayerFishRecord.Working && UpdateTime <= 0);

    public void UpdateCurrentState()
    {
        if (IsCompleted())
            Status = PlayerFishRecord.Completed;
    }

    /// <summary>Starts a full working period.</summary>
    public void Reset()
    {
        if (Id > 0)
            UpdateTime = GetFishDef().GetEnergyTime();
    }

    /// <summary>The status as the player reads it. A fish that is doing nothing becomes hungry here.</summary>
    public string ConvertStatusToString()
    {
        if (Status is not (PlayerFishRecord.Working or PlayerFishRecord.Completed or PlayerFishRecord.Hungry))
        {
            Status = PlayerFishRecord.Hungry;
            Log.Info($"PlayerFishRecordDef::Status:{Status}");
        }

        return Status switch
        {
            PlayerFishRecord.Working => WorkingText,
            PlayerFishRecord.Completed => CompletedText,
            _ => HungryText,
        };
    }

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        FishId = obj.IntDict["fid"];
        RoomId = obj.IntDict["rid"];
        level = oldLevel = obj.IntDict["lv"];
        Exp = obj.IntDict["ep"];
        Status = obj.IntDict["se"];
        Star = obj.IntDict["a"];
        UpdateTime = obj.IntDict["t"];
        FeedCount = obj.IntDict["c"];
        Locked = obj.IntDict["d9"];
        CategoryId = GoodsConverter.ConvertToCategoryId(FishId);
        RankId = GetFishDef().RankId;
    }

    void ICopyable.Copy(PlayerRow other) => Copy((PlayerFishRecordDef)other);

    /// <summary>
    /// Takes over what the server knows of the other row, and keeps what only the client knows of this one. The server's
    /// experience already holds whatever it has accepted of a feed, so a feed still on show ends there, neither counting
    /// twice what was eaten nor keeping what was turned down.
    /// </summary>
    public void Copy(PlayerFishRecordDef other)
    {
        (Id, NinId, FishId, RoomId) = (other.Id, other.NinId, other.FishId, other.RoomId);
        // Through the setter, so that a level gained on the server shows as a level-up.
        Level = other.Level;
        if (Dirty)
            AddExp = other.Exp - (GrowthStartExp ?? Exp);
        else
            Exp = other.Exp;
        (Star, Locked) = (other.Star, other.Locked);
        (Status, UpdateTime, FeedCount) = (other.Status, other.UpdateTime, other.FeedCount);
    }

    public ProtoObj ConvertToProtoObj() => new()
    {
        IntDict =
        {
            ["id"] = Id,
            ["nd"] = NinId,
            ["fid"] = FishId,
            ["rid"] = RoomId,
            ["lv"] = Level,
            ["ep"] = Exp,
            ["se"] = Status,
            ["t"] = (int)UpdateTime,
            ["a"] = Star,
            ["c"] = FeedCount,
            ["d9"] = Locked,
        },
    };

    public override string ToString() => $"id:{Id} ninId:{NinId} fishId:{FishId} roomId:{RoomId} FeedCount:{FeedCount}";
}
