namespace Game.UI.Visibility;

/// <summary>Shows and hides all that stands on some layers, by scale, so that it keeps running.</summary>
public sealed class SceneObjectDisplayController : Component
{
    public required Node[] layer;
    public Node[] ignoreSceneObject = [];

    public void SetActive(bool value)
    {
        foreach (var each in layer)
        {
            if (value)
                SceneObjectUtils.ShowSceneObjects(each);
            else
                SceneObjectUtils.HideSceneObjects(each, ignoreSceneObject);
        }
    }
}
