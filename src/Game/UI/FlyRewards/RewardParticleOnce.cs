namespace Game.UI.FlyRewards;

/// <summary>A label that rises once, ever faster.</summary>
public sealed record RewardParticleOnce(
    int GoodsId, float UpLimit, int Count, float Interval, int Amount, Vector3 Position, float Scale) : IRewardParticle
{
    const float RiseSeconds = 1;

    public event Action? OnCompleted;

    /// <summary>One of <paramref name="amount"/> labels that share the count.</summary>
    public static RewardParticleOnce Create(
        int goodsId, float upLimit, int count, float interval, int amount, Vector3 position, float scale = 1) =>
        new(goodsId, upLimit, count / amount, interval, amount, position, scale);

    public void Play(Node target) =>
        target.TweenBy(new Vector2(0, UpLimit), RiseSeconds).Ease(Ease.InQuint).OnComplete(() => OnCompleted?.Invoke());
}
