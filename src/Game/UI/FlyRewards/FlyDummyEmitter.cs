using Game.Framework.Repositories;

namespace Game.UI.FlyRewards;

/// <summary>The place where collected goods burst out before they fly to their counter.</summary>
public sealed class FlyDummyEmitter : Component
{
    static readonly PerLaunch LastId = new();

    /// <summary>Runs when the icons have been launched, and again when the last of them has arrived.</summary>
    public Action? onCompleted { get; set; }

    /// <summary>Where the icons start; this node, unless another is given.</summary>
    public Node dummy { get => field ?? Node; set; }

    /// <summary>False for an emitter that stands in the world.</summary>
    public bool screenSpace { get; init; } = true;

    public static int GetId()
    {
        var id = (LastId.Value is int last ? last : 0) + 1;
        LastId.Value = id;
        return id;
    }

    public void Create(int goodsId, int count)
    {
        var start = !screenSpace && Camera.Main is { } camera ? camera.WorldToScreen(dummy.Position) : dummy.Position.AsVector2();
        Create(start, goodsId, count, FlyDummyManager.SliceRule(goodsId, count));
    }

    /// <summary>Launches exactly <paramref name="slice"/> icons, unless no counter takes the goods.</summary>
    public void Create(Vector2 screenPosition, int goodsId, int count, int slice)
    {
        var manager = FlyDummyManager.Instance;
        var id = GetId();
        if (slice > 0 && manager.FindHolder(goodsId) is { } holder)
        {
            for (var launched = 0; launched < slice; launched++)
            {
                var icon = manager.Clone(0);
                icon.SetSprite(IconRepository.Instance.GetSprite(goodsId));
                icon.Node.Position = new Vector3(screenPosition, 0);
                (icon.Id, icon.AddValue) = (id, count / slice);
                icon.Play(holder.dummy, holder, this);
                manager.EmitterHandler.Run(icon);
            }
        }

        onCompleted?.Invoke();
    }

    protected override void OnDestroy() => onCompleted = null;
}
