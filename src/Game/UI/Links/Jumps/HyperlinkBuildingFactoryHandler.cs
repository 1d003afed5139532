using Game.Data.Shop;

namespace Game.UI.Links.Jumps;

/// <summary>Opens the queue of one of the player's own factories.</summary>
sealed class HyperlinkBuildingFactoryHandler(MaterialHyperlinkDef def, EScene scene) : HyperlinkBuildingAbstract(def, scene)
{
    public override bool Empty() => base.Empty() || !CurrentPlayer.Instance.IsMe();
}
