using Game.Data.Shop;

namespace Game.UI.Links.Jumps;

/// <summary>A jump that tells its scene which goods the player is after.</summary>
abstract class HyperlinkSceneHandler(MaterialHyperlinkDef def, EScene scene) : HyperlinkAbstract(def, scene)
{
    protected Dictionary<string, object> Dict => new() { [HyperlinkGoodsComponent.GoodsKey] = Def.GoodsId };

    public override void Execute() =>
        Loader.ChangeScene(GetScene(), SceneMode.Additive, Dict, overlay: true, LoadingCurtain.EId.Id2);
}
