using Game.Framework.Pools;

namespace Game.Battle.Tower.Bullets;

/// <summary>Plays short pooled effects at a place on the stage; each goes back to its pool when it has run.</summary>
public sealed class TowerEmitterManager : Component
{
    public enum EEmitterEntity
    {
        CuteDeath,
    }

    public required PoolManager poolManager;
    public required TowerLayerController layerController;

    public void Play(string assetName, Vector3 position)
    {
        var entity = poolManager.Borrow(assetName).Borrow().Node.Get<TowerEmitterEntity>();
        layerController.Attach(TowerLayerController.ELayer.Effect, entity.Node);
        entity.SetPosition(position);
        entity.Done = done => poolManager.ReturnToObjectPool(done.Node);
        entity.Play();
    }
}
