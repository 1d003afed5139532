/*
 * Keeps one description table for each kind of skill and turns the current fish and star into the
 * texts of the chosen tab. Start stores the pair and raises DoStart; a tab choice arrives through
 * OnSelect in DoSelect, which finds the row and writes the bound strings. OnInitialize has to come
 * first, as it fills the tables and sets OnSelect.
 */
using Engine.Binding;
using Game.Data.Skills;

namespace Game.Fish.Spawn.Training;

/// <summary>What the skills of a fish do at its star, one tab a kind of skill.</summary>
public sealed class FishSkillViewModel : ViewModel
{
    /// <summary>
    /// The values are tab indexes, cast straight from the int in DoSelect: index 1 opens the
    /// Aquarium table.
    /// </summary>
    public enum ESkill
    {
        Battle = 0,
        Aquarium = 1,
        Production = 2,
    }

    static readonly TextId BattleSubject = new(796);
    static readonly TextId ProductionSubject = new(797);
    static readonly TextId AquariumSubject = new(798);

    readonly Dictionary<ESkill, FishSkillBase<FishSkillDescDef>> _repository = [];
    int _fishGoodsId;
    int _star;

    public Action<int>? OnSelect;
    public Action<int, int>? OnUpdateStar;
    public Action? DoStart;

    public Bindable<string> SkillBtnDesc { get; } = new("");
    public Bindable<string> Content { get; } = new("");

    public void Start(int goodsId, int star)
    {
        (_fishGoodsId, _star) = (goodsId, star);
        DoStart?.Invoke();
    }

    public void DoSelect(int index)
    {
        // An index without a table leaves before Validate can log an error, and the texts on show
        // stay as they are.
        if (!_repository.TryGetValue((ESkill)index, out var table) || !Validate())
            return;
        if (!table.Dict.TryGetValue(FishSkillBase<FishSkillDescDef>.Key(_fishGoodsId, _star), out var row))
            return;
        Content.Value = $"{row.DescStr} <color=#04ADC6>{row.NextDescStr}</color>";
        SkillBtnDesc.Value = table.Subject ?? "";
        OnUpdateStar?.Invoke(index, _star);
    }

    public bool Validate()
    {
        // The fish is checked before the star, so a call with neither logs only the first error.
        if (_fishGoodsId < 1)
        {
            Log.Error("Please input goodsId by fish");
            return false;
        }
        if (_star <= 0)
        {
            Log.Error("Please input star by fish");
            return false;
        }
        return true;
    }

    protected override void OnInitialize()
    {
        OnSelect = DoSelect;
        InitRepository();
    }

    void InitRepository()
    {
        _repository[ESkill.Battle] = CompassHeroSkillSetupDesc.Get(BattleSubject);
        _repository[ESkill.Aquarium] = FishSkillDesc.Get(AquariumSubject);
        _repository[ESkill.Production] = FishProductionSkillDesc.Get(ProductionSubject);
    }
}
