using Game.Framework.Repositories;
using Game.UI.Dialogs;

namespace Game.UI.FlyRewards;

/// <summary>Lets labels with a goods' icon and a count rise one after another. Its node is, or is under, a canvas.</summary>
public sealed class RewardParticle : Component
{
    /// <summary>The label's name among the dialog service's templates.</summary>
    public const string Entity = "RewardEntity";

    readonly Queue<IRewardParticle> queue = [];

    public float intervalSeconds { get; init; } = .2f;

    /// <summary>Runs one interval after the last label has set off.</summary>
    public Action? OnCompleted { get; set; }

    /// <summary>Queues <paramref name="slice"/> labels that share the count.</summary>
    public void Create(int goodsId, float upLimit, int count, float interval, int slice, Vector3 position, float scale = 1)
    {
        for (var burst = 0; burst < slice; burst++)
            queue.Enqueue(RewardParticleOnce.Create(goodsId, upLimit, count, interval, slice, position, scale));
    }

    public void Play() => StartRoutine(PlayAll());

    IEnumerator<Wait> PlayAll()
    {
        while (queue.TryDequeue(out var burst))
        {
            var label = Clone(burst);
            burst.OnCompleted += label.Destroy;
            burst.Play(label);
            yield return Wait.Seconds(intervalSeconds);
        }

        OnCompleted?.Invoke();
    }

    Node Clone(IRewardParticle burst)
    {
        var label = DialogManager.Instance.Repository.Clone(Entity).Get<RewardParticleDummy>();
        label.Icon.Sprite = IconRepository.Instance.GetSprite(burst.GoodsId);
        label.TxtCount.Text = $"{burst.Count}";
        label.Node.SetParent(Node);
        label.Node.Position = burst.Position;
        return label.Node.Scaled(burst.Scale);
    }
}
