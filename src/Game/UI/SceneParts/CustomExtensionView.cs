using Game.Net.Dispatch;

namespace Game.UI.SceneParts;

/// <summary>A receiver of commands that has no handlers and no scene of its own.</summary>
public class CustomExtensionView : ExtensionBase
{
    public override EScene GetScene() => EScene.None;

    protected override void DoStart()
    {
    }
}
