using Game.Framework.Pools;

namespace Game.Battle.Tower.Weapons;

/// <summary>The effects on one owner: at most one of each kind. An ended effect leaves in the next update.</summary>
public sealed class SideEffectController<T>(T owner, SideEffectLayer? layer = null, PoolManager? poolManager = null)
{
    /// <summary>The pools that marks are borrowed from; a pooled owner is given them when it is lent.</summary>
    public PoolManager? Pools { get; set; } = poolManager;

    const string NoMark = "None";

    readonly SideEffectCache _sideEffectCache = new();

    readonly Dictionary<int, SideEffectBase<T>> _currentEffects = [];
    readonly Dictionary<int, SideEffectBase<T>> _pendingRemoveEffects = [];
    readonly List<SideEffectBase<T>> updating = [];

    /// <summary>The effect's id, or -1 when one of its kind is already on.</summary>
    public int Add(SideEffectBase<T> effect)
    {
        if (_currentEffects.ContainsKey(effect.GetId()))
            return -1;
        effect.Ended = OnEnded;
        _currentEffects[effect.GetId()] = effect;
        effect.Enter(owner);
        return effect.GetId();
    }

    public bool Contains(int id) => _currentEffects.ContainsKey(id);

    /// <summary>Puts a pooled mark of the effect on the owner's top layer, unless it has one or wants none.</summary>
    public void AddSideEffect(int effectId, string sideEffectId)
    {
        if (sideEffectId == NoMark || layer is null || Pools is null || _sideEffectCache.ContainsKey(effectId))
            return;
        var mark = Pools.Borrow(sideEffectId).Borrow().Node;
        layer.Attach(SideEffectLayer.ELayer.Top, mark);
        _sideEffectCache.Add(effectId, mark);
    }

    public void Update()
    {
        foreach (var id in _pendingRemoveEffects.Keys)
        {
            _currentEffects.Remove(id);
            _sideEffectCache.Remove(id);
        }

        _pendingRemoveEffects.Clear();

        // A copy, since an effect that ends may start another; kept, so that a frame costs no garbage.
        updating.Clear();
        updating.AddRange(_currentEffects.Values);
        foreach (var effect in updating)
            effect.Update();
    }

    /// <summary>Ends every effect in full, so that a frozen visitor walks again and a stung one loses its tint.</summary>
    public void Clear()
    {
        foreach (var effect in _currentEffects.Values.ToList().Where(effect => effect.Active))
            effect.Exit();
        foreach (var id in _sideEffectCache.Ids.ToList())
            _sideEffectCache.Remove(id);
        _currentEffects.Clear();
        _pendingRemoveEffects.Clear();
    }

    void OnEnded(SideEffectBase<T> effect) => _pendingRemoveEffects.TryAdd(effect.GetId(), effect);
}
