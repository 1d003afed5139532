namespace Game.UI.FlyRewards;

/// <summary>One rising label.</summary>
/// <param name="UpLimit">How far it rises, in the units of the canvas.</param>
/// <param name="Position">Where it starts, in the world.</param>
public sealed record RewardParticleOnce(int GoodsId, float UpLimit, int Count, Vector3 Position, float Scale)
{
    const float RiseSeconds = 1;

    public void Play(Node target, Action onCompleted) =>
        target.TweenBy(new Vector2(0, UpLimit), RiseSeconds).Ease(Ease.InQuint).OnComplete(onCompleted);
}
