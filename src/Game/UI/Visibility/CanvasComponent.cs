using Game.UI.Dialogs;

namespace Game.UI.Visibility;

/// <summary>Hides the screen canvases of a scene, sparing those that belong to the whole game.</summary>
public sealed class CanvasComponent : Component
{
    static readonly string[] GameWideCanvases =
    [
        "DialogHandler", "BubbleCanvas", "ProcessLayer", "NetWorkWorkingLayer", "BroadcastCanvas", "FlyDummyManager",
        "UIWidgetManager", "ChatBridge", "ChatManager", "ShadowScreenCanvas", "ShadowWorldCanvas",
    ];

    public Canvas[] sceneCanvas = [];

    /// <summary>Further canvases to spare.</summary>
    public Canvas[] canvas = [];

    /// <summary>The tags of further canvases to spare.</summary>
    public string[] ignoreObjectName = [];

    Node?[] ignoreEntities = [];

    public void InitEntities() => ignoreEntities = [LoadingSceneManager.Existing, DialogManager.Existing];

    public void Hide()
    {
        foreach (var each in sceneCanvas.Where(each => !IsSpared(each)))
            each.Node.Active = false;
    }

    bool IsSpared(Canvas each) =>
        each.IsDestroyed || each.Mode == CanvasMode.World || canvas.Contains(each) || ignoreEntities.Contains(each.Node)
        || GameWideCanvases.Contains(each.Node.Name) || ignoreObjectName.Contains(each.Node.Tag);
}
