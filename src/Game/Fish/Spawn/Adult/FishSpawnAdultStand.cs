using Game.Framework.Repositories;

namespace Game.Fish.Spawn.Adult;

/// <summary>The plinth on which the fish under training stands.</summary>
public sealed class FishSpawnAdultStand : Component
{
    public required Node dummy { get; init; }

    public void Attach(int goodsId)
    {
        var figure = IconRepository.Instance.CloneStandSkeletonUI(goodsId, instance: true);
        figure.SetParent(dummy);
        figure.LocalPosition = Vector3.Zero;
        figure.Scale = Vector2.One;
    }

    /// <summary>Empties the plinth. Every figure goes, so that none is left hanging outside the scene.</summary>
    public void Detach() => dummy.DestroyChildren();
}
