namespace Game.UI.Links;

/// <summary>Opens the where-to-get list of a goods when its node is clicked.</summary>
public sealed class HyperlinkGoodsComponent : Component, IClickHandler
{
    public const string GoodsKey = "gid";

    public int GoodsId { get; set; }

    /// <summary>Runs once the list has been asked for.</summary>
    public Action? onClick { get; set; }

    public static void Open(int goodsId) => LoadingSceneManager.Instance.ChangeScene(
        EScene.HyperlinkScene, SceneMode.Additive, new Dictionary<string, object> { [GoodsKey] = goodsId });

    public void OnClick(PointerEvent pointer)
    {
        Open(GoodsId);
        onClick?.Invoke();
    }
}
