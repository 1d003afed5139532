using Engine.Tweens;
using Game.Framework.Repositories;

namespace Game.Battle.Tower.Heroes;

/// <summary>The fish's cut-ins: a banner slides across with the fish, one skill after another.</summary>
public sealed class HeroCgRepository : Component
{
    const float Seconds = 1.1f;

    public required Node banner;
    public required Node figureHolder;

    readonly Queue<Action> queue = new();
    bool running;

    public void Play(int goodsId)
    {
        Log.Info($"fullName:{GoodsConverter.ConvertToCategoryId(goodsId)}/{goodsId}");
        queue.Enqueue(() =>
        {
            running = true;
            figureHolder.DestroyChildren();
            var figure = IconRepository.Instance.CloneStandSkeletonUI(goodsId, instance: true);
            figure.SetParent(figureHolder);
            figure.Scale = new Vector2(2.2f);
            banner.Active = true;
            banner.KillTweens();
            banner.LocalPosition = new Vector3(-1400, 0, 0);
            Tween.Sequence(banner).Then(banner.TweenLocalX(0, .25f).Ease(Ease.OutBack)).Then(banner.TweenLocalX(1400, .25f).Delay(Seconds - .5f).Ease(Ease.InCubic));
            After(Seconds, OnCompleted);
        });
    }

    public void OnCompleted()
    {
        running = false;
        banner.Active = false;
    }

    protected override void OnStart()
    {
        banner.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!running && queue.Count > 0)
            queue.Dequeue()();
    }
}
