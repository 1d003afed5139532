namespace Game.Popup;

/// <summary>
/// An offer that another feature asks to open at a moment of its choosing: it opens within its level range, or else by
/// chance. What it opens is the kind's own.
/// </summary>
public abstract class PopupSceneBase : Component
{
    public int minLevel { get; init; } = 14;
    public int maxLevel { get; init; } = 999;
    public bool enable { get; init; } = true;

    /// <summary>The chance in percent of opening outside the level range; even 0 opens one time in a hundred.</summary>
    public int randomValue { get; init; } = 100;

    public EScene openScene { get; init; } = EScene.ShopScene;
    public int shopTagId { get; init; }
    public int subTag { get; init; }

    public EScene OpenScene => openScene;

    /// <summary>A plain test of the level range, which callers may also use to enable their buttons.</summary>
    public bool IsActivate() => enable && minLevel <= Player.Instance.GetLevel() && Player.Instance.GetLevel() < maxLevel;

    public bool IsHitByRandom()
    {
        var s = Rng.Range(0, 100);
        Log.Info($"s = {s}, randomValue = {randomValue}");
        return randomValue >= s;
    }

    /// <summary>Opens at most one scene or the shop, and answers whether it did.</summary>
    public bool Open(EScene target) => (IsActivate() || IsHitByRandom()) && DoOpen(target);

    protected abstract bool DoOpen(EScene target);
}
