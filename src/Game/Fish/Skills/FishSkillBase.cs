using Common.Formulas;
using Game.Data.Skills;

namespace Game.Fish.Skills;

/// <summary>One kind of production skill: the actions it answers, when it applies, and what it changes.</summary>
public abstract class FishSkillBase(FishSkillController.EType ownType, string logLine)
{
    /// <summary>Applies a skill row to the plain result of an action. An action of another type gets no callback.</summary>
    public void Execute(
        FishSkillController.EType type, IFishSkill row, FishSkillResult plain,
        Action<FishSkillResult>? onSuccess, Action? onFailed)
    {
        if (type != ownType)
            return;
        if (!IsSuccessful(row, plain.GoodsId))
        {
            onFailed?.Invoke();
            return;
        }

        var result = DoExecute(row, plain);
        Log.Info(logLine);
        Log.Info($"godsId:{result.GoodsId}, count:{result.Count}");
        onSuccess?.Invoke(result);
    }

    protected static FishSkillResult ScaleCount(IFishSkill row, FishSkillResult plain) =>
        plain with { Count = FishFormulas.ApplySkill(plain.Count, row.SkillValue) };

    protected abstract FishSkillResult DoExecute(IFishSkill row, FishSkillResult plain);

    protected abstract bool IsSuccessful(IFishSkill row, int goodsId);
}
