using Game.Framework.Configuration;

namespace Game.UI.Visibility;

/// <summary>Hides its node when the deployment runs in review mode.</summary>
public sealed class EnvironmentChecker : Component
{
    /// <summary>Keeps the node all the same.</summary>
    public bool show;

    protected override void OnStart()
    {
        if (!show && GameConfig.Instance.IsRouterReviewMode())
            Node.Active = false;
    }
}
