/*
 * Keeps one set of bubbles in flight and one of bubbles due to leave. AddPendingUpdate puts a
 * bubble in flight; UpdateSate moves them all, then takes out those marked through
 * AddPendingRemove or RemoveById. Taking out stops the bubble and raises RemoveCompleted, while
 * the return to the pool is a separate call to ReturnObject.
 */
using Game.Framework.Pools;

namespace Game.Battle.Tower.Bullets;

/// <summary>Moves the bubbles in flight each frame, and takes those that are done back to their pools at its end.</summary>
public sealed class TowerBulletManager : Component
{
    public enum EBulletName
    {
        Normal1 = 1, Normal2, Normal3, Normal4, Normal5, Normal6, Normal7, Normal8, Normal9, Normal10,
        Normal11, Normal12, Normal13, Normal14, Normal15, Normal16, Normal17, Normal18, Normal19, Normal20,
    }

    public Action<BulletController>? RemoveCompleted;
    public required PoolManager poolManager;

    readonly HashSet<BulletController> _pendingUpdate = [];
    readonly HashSet<BulletController> _pendingRemove = [];
    readonly List<BulletController> updating = [];

    public int Flying => _pendingUpdate.Count;

    /// <summary>
    /// Id 3 gives "Normal3"; an id without a name gives its digits, so 21 gives "21".
    /// </summary>
    public static string BulletIdToString(int bulletId) =>
        Enum.IsDefined((EBulletName)bulletId) ? ((EBulletName)bulletId).ToString() : $"{bulletId}";

    public T BorrowObject<T>(string name) where T : class => poolManager.Borrow(name).Borrow().Node.Get<T>();

    public void AddPendingUpdate(BulletController bullet) => _pendingUpdate.Add(bullet);

    public void AddPendingRemove(BulletController bullet) => _pendingRemove.Add(bullet);

    /// <summary>Every bubble aimed at a visitor that has left goes, wherever it is.</summary>
    public void RemoveById(int id)
    {
        foreach (var bullet in _pendingUpdate)
        {
            // Only marks the bubble; it stays in flight until the end of UpdateSate.
            if (bullet.AimTargetId == id)
                _pendingRemove.Add(bullet);
        }
    }

    public void UpdateSate()
    {
        // The loop runs over a copy, because a bubble added during an update would break a foreach
        // over the set itself.
        updating.Clear();
        updating.AddRange(_pendingUpdate);
        foreach (var bullet in updating)
            bullet.DoUpdate();
        foreach (var bullet in _pendingRemove)
        {
            _pendingUpdate.Remove(bullet);
            bullet.Stop();
            RemoveCompleted?.Invoke(bullet);
        }

        _pendingRemove.Clear();
    }

    public void DoUpdate() => UpdateSate();

    public void ReturnObject(Node node) => poolManager.ReturnToObjectPool(node);
}
