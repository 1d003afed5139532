/*
 * Lines up cut-ins so that only one uses the shared banner at a time. Play merely queues a start;
 * OnUpdate runs the next one when none is running, and the banner's Completed callback clears the
 * flag.
 */
using Game.Data.Catalogue;
using Game.Framework.Repositories;

namespace Game.Battle.Tower.Heroes;

/// <summary>The fish's cut-ins, played one after another in the order of the skills.</summary>
public sealed class HeroCgRepository : Component
{
    public required HeroCgAnimation cgAnimation;

    readonly Queue<Action> queue = new();
    bool running;

    public void Play(int goodsId)
    {
        Log.Info($"fullName:{GoodsConverter.ConvertToCategoryId(goodsId)}/{goodsId}");
        cgAnimation.Completed = OnCompleted;
        queue.Enqueue(() =>
        {
            running = true;
            cgAnimation.figureHolder.DestroyChildren();
            var figure = IconRepository.Instance.CloneStandSkeletonUI(goodsId, instance: true);
            figure.SetParent(cgAnimation.figureHolder);
            figure.Scale = new Vector2(2.2f);
            cgAnimation.txtName.Text = GoodsManager.Instance.GetGoodsDefByGoodsId(goodsId).StrName;
            cgAnimation.Play();
        });
    }

    /// <summary>
    /// Only the flag is cleared here, because the banner hides its node right after this callback;
    /// a cut-in started at this point would be hidden with it.
    /// </summary>
    public void OnCompleted() => running = false;

    protected override void OnStart() => cgAnimation.Node.Active = false;

    protected override void OnUpdate()
    {
        if (!running && queue.Count > 0)
            queue.Dequeue()();
    }
}
