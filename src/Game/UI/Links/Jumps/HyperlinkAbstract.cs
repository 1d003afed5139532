using Game.Data.Shop;

namespace Game.UI.Links.Jumps;

/// <summary>What all jumps share: the row that they were made for and the scene that they lead to.</summary>
abstract class HyperlinkAbstract(MaterialHyperlinkDef def, EScene scene) : IHyperlinkHandler
{
    protected static LoadingSceneManager Loader => LoadingSceneManager.Instance;

    protected MaterialHyperlinkDef Def => def;

    public abstract void Execute();

    public virtual bool Empty() => false;

    public virtual bool Active() => Player.Instance.GetLevel() >= def.Level;

    public bool ContainsByScene(EScene e) => Loader.Contains(e);

    public EScene GetScene() => scene;
}
