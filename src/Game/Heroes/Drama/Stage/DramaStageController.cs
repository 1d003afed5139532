using Game.Framework.Repositories;

namespace Game.Heroes.Drama.Stage;

/// <summary>Holds the one model on the stage; a replaced model goes back to the repository's folder.</summary>
public sealed class DramaStageController
{
    public required Node dummy { get; init; }
    public required SceneObjectsRepository repository { get; init; }
    public required string prefixPath { get; init; }

    public void Attach(Node model)
    {
        model.SetParent(dummy);
        model.Scale = Vector2.One;
        model.LocalPosition = Vector3.Zero;
    }

    public void Detach()
    {
        if (dummy.Children.Count > 0 && repository.Node.FindChild(prefixPath) is { } folder)
            dummy.Children[0].SetParent(folder);
    }

    public void Purge()
    {
        if (dummy.Children.Count > 0)
            dummy.Children[0].Destroy();
    }
}
