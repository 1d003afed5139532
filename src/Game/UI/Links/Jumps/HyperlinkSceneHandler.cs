using Game.Data.Shop;

namespace Game.UI.Links.Jumps;

/// <summary>A jump into a scene. Unless it says otherwise, it tells the scene which goods the player is after.</summary>
abstract class HyperlinkSceneHandler(MaterialHyperlinkDef def, EScene scene) : HyperlinkAbstract(def, scene)
{
    protected Dictionary<string, object> Dict => new() { [HyperlinkGoodsComponent.GoodsKey] = Def.GoodsId };

    public sealed override void Execute() => DoExecute();

    protected virtual void DoExecute() =>
        Loader.ChangeScene(GetScene(), SceneMode.Additive, Dict, overlay: true, LoadingCurtain.EId.Id2);
}
