using Game.UI.Rewards;

namespace Game.UI.Chests;

/// <summary>A way of showing a chest being opened.</summary>
public abstract class ChestTypeBase : Component
{
    /// <summary>A clip that was played once has ended.</summary>
    public Action<string>? onOpen { get; set; }

    public Action? onExit { get; set; }

    /// <summary>A reward's card is still being shown.</summary>
    public bool Lock { get; protected set; }

    public string SkinName { get; set; } = "";
    public string GoodsName { get; set; } = "";

    /// <summary>The clip that was set last.</summary>
    public string StateName { get; protected set; } = "";

    public abstract void Show();

    public abstract void SetAnimation(string stateName, bool loop);

    /// <summary>Draws a reward from the chest.</summary>
    public abstract void Open(GoodsRewardDef goodsReward);

    /// <summary>Takes the current card away.</summary>
    public abstract void Delete();

    /// <summary>Forgets the rewards drawn so far.</summary>
    public abstract void Clear();

    /// <summary>Replaces the chest by all that it held.</summary>
    public abstract void ShowReward();
}
