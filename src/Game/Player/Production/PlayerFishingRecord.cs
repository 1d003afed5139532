/*
 * Keeps one row per fishing map, with its slots, hooks, status and the time left on the trip.
 * Parse and ConvertToProtoObj mirror each other key by key, and the hooks are packed into a single
 * decimal number between them.
 */
using Game.User.Records;

namespace Game.User.Production;

/// <summary>The fishing field, by fishing map.</summary>
[RecordKey(RecordKeys.Fishing)]
public sealed class PlayerFishingRecord : PlayerRecord<PlayerFishing>
{
    public const int Idle = 1;
    public const int Fishing = 2;
    public const int Harvest = 3;

    public void Purge() => Clear();
}

/// <summary>The slots, hooks and current trip of one fishing map.</summary>
public sealed class PlayerFishing : TimedRow, ISimulatorProtoObj, ITipDone
{
    public int NinId { get; set; }

    /// <summary>The hook of each slot. It travels as one number, whose last digit is the first slot.</summary>
    public int[] HookArray { get; set; } = [];

    public int SlotSize { get; set; }

    public int Permission { get; set; }

    public int FishingMap { get; set; }

    public int Status { get; set; }

    public override int Key => FishingMap;

    /// <summary>
    /// A trip whose time has run out counts as completed while its status is still Fishing; an Idle
    /// row does not, whatever its time.
    /// </summary>
    public bool IsCompleted() =>
        Status == PlayerFishingRecord.Harvest || (Status == PlayerFishingRecord.Fishing && UpdateTime <= 0);

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        SlotSize = obj.IntDict["d1"];
        Permission = obj.IntDict["d2"];
        FishingMap = obj.IntDict["d3"];
        UpdateTime = obj.IntDict["t"];
        Status = obj.IntDict["se"];
        HookArray = SplitHooks(obj.IntDict["d0"]);
    }

    /// <summary>
    /// Hooks 1, 2, 3 are folded from the last slot, 3, 32, 321, so each hook must be a single digit
    /// from 0 to 9.
    /// </summary>
    public ProtoObj ConvertToProtoObj() => new()
    {
        IntDict =
        {
            ["id"] = Id,
            ["nd"] = NinId,
            ["d0"] = Enumerable.Reverse(HookArray).Aggregate(0, (digits, hook) => digits * 10 + hook),
            ["d1"] = SlotSize,
            ["d2"] = Permission,
            ["d3"] = FishingMap,
            ["t"] = (int)UpdateTime,
            ["se"] = Status,
        },
    };

    /// <summary>
    /// Reads 321 back as 1, 2, 3. Zeros in the last slots are leading zeros and vanish, so the
    /// array can be shorter than SlotSize.
    /// </summary>
    static int[] SplitHooks(int digits)
    {
        // A minus sign would otherwise be turned into a hook of its own.
        ArgumentOutOfRangeException.ThrowIfNegative(digits);
        return [.. digits.ToString().Reverse().Select(digit => digit - '0')];
    }
}
