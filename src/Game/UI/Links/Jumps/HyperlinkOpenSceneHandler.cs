using Game.Data.Shop;

namespace Game.UI.Links.Jumps;

/// <summary>A jump that is the same for all goods.</summary>
sealed class HyperlinkOpenSceneHandler(MaterialHyperlinkDef def, EScene scene, Action<EScene> open)
    : HyperlinkSceneHandler(def, scene)
{
    protected override void DoExecute() => open(GetScene());
}
