using Common.Formulas;
using Game.Data.Skills;
using Game.Data.Species;
using Game.User.Fish;

namespace Game.Fish.Skills;

/// <summary>
/// One kind of production skill: the actions it answers, when it applies, and what it makes of them. An action comes
/// in as a map, and the result goes out as one, under the keys below.
/// </summary>
public abstract class FishSkillBase(FishSkillController.EType type)
{
    /// <summary>The goods of the action.</summary>
    public const string GoodsIdKey = "gid";

    /// <summary>The count of the action; in a result, the count with the skill applied.</summary>
    public const string CountKey = "c";

    public const string SkillKey = "d0";

    public const string FishDefKey = "d1";

    public const string FishRecordKey = "d3";

    /// <summary>The count of the action, which a result keeps as it came.</summary>
    public const string PreviousCountKey = "d4";

    /// <summary>What the working time is multiplied by; only a time skill sets it.</summary>
    public const string TimeFactorKey = "t";

    readonly FishSkillController.EType _type = type;

    public int GoodsId { get; private set; }

    public int Count { get; private set; }

    public FishDef? FishDef { get; private set; }

    public IFishSkill? FishSkillDef { get; private set; }

    public PlayerFishRecordDef? FishRecord { get; private set; }

    public int PreviousCount { get; private set; }

    /// <summary>The result of the last action that the skill applied to. Every success hands out this same map.</summary>
    public Dictionary<string, object> ResultContent { get; } = [];

    /// <summary>Applies the skill to an action. An action of another type gets no callback.</summary>
    /// <param name="fishStar">Not used: the controller only offers a skill at the fish's star.</param>
    public void Execute(
        FishSkillController.EType type, int fishStar, Dictionary<string, object> content,
        Action<Dictionary<string, object>>? onSuccess, Action? onFailed)
    {
        if (type != _type)
            return;

        GoodsId = content.TryGetValue(GoodsIdKey, out var goodsId) ? (int)goodsId : GoodsId;
        Count = content.TryGetValue(CountKey, out var count) ? (int)count : Count;
        FishDef = content.TryGetValue(FishDefKey, out var fishDef) ? (FishDef)fishDef : FishDef;
        FishSkillDef = content.TryGetValue(SkillKey, out var skill) ? (IFishSkill)skill : FishSkillDef;
        FishRecord = content.TryGetValue(FishRecordKey, out var fish) ? (PlayerFishRecordDef)fish : FishRecord;
        PreviousCount = content.TryGetValue(PreviousCountKey, out var previous) ? (int)previous : PreviousCount;

        if (!IsSuccessful())
        {
            onFailed?.Invoke();
            return;
        }

        DoExecute();
        Log.Info($"godsId:{ResultContent[GoodsIdKey]}, count:{ResultContent[CountKey]}");
        onSuccess?.Invoke(ResultContent);
    }

    /// <summary>Fills <see cref="ResultContent"/>.</summary>
    protected abstract void DoExecute();

    protected abstract bool IsSuccessful();

    /// <summary>The result of a skill that scales the count.</summary>
    protected void ScaleCount(string logLine)
    {
        ResultContent[GoodsIdKey] = GoodsId;
        ResultContent[CountKey] = FishFormulas.ApplySkill(Count, Skill.SkillValue);
        ResultContent[FishRecordKey] = FishRecord!;
        ResultContent[PreviousCountKey] = PreviousCount;
        Log.Info(logLine);
    }

    protected IFishSkill Skill => FishSkillDef ?? throw new InvalidOperationException("A skill runs with its row.");
}
