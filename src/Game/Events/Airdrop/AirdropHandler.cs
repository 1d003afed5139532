using Game.Data.Queries.Events;
using Game.Framework.Repositories;
using Game.Town.Grid;
using Game.UI.Broadcast;
using Game.User.Profile;

namespace Game.Events.Airdrop;

/// <summary>Looks every few minutes for an air drop that is due, lands it on one of its spots and tells the marquee.</summary>
public sealed class AirdropHandler : Component
{
    const int NoticeText = 1193;

    AirdropService service = null!;
    AirdropView view = null!;
    bool dirty;
    bool created;
    int defId;

    public bool enable { get; init; } = true;

    /// <summary>Seconds between two checks.</summary>
    public float durationTimes { get; init; } = 300;

    /// <summary>Seconds from the landing to the marquee's notice.</summary>
    public float waitingForNotice { get; init; } = 5;

    /// <summary>Below this many air drops claimed, checks find air drops.</summary>
    public int limit { get; init; } = 2;

    /// <summary>Where air drops land: a column (x) and a row (y) of the town's grid.</summary>
    public required IReadOnlyList<Vector2> dummies { get; init; }

    public required Node content { get; init; }

    public required Action<BroadcastTaskModel> addBroadcast { get; init; }

    public bool IsShown => created;

    public void DoStart(AirdropView panel)
    {
        view = panel;
        if (!enable)
            return;
        service = new AirdropService(
            Player.Instance.GetController<PlayerSettingController>(), FileManager.Instance.GetDataController<EventAirdropController>(),
            limit);
        StartRoutine(CheckLoop());
    }

    /// <summary>Takes away what landed, once a box of it is claimed.</summary>
    public void Delete()
    {
        List<Node> removed = [.. content.Children];
        foreach (var node in removed)
            node.Destroy();
        created = false;
    }

    protected override void OnUpdate()
    {
        if (!dirty || created)
            return;
        dirty = false;

        // A check made while the last drop was still here may name the slot that has since been claimed.
        if (!service.Active(out defId))
            return;
        created = Create();
        if (created)
            After(waitingForNotice, Notice);
    }

    IEnumerator<Wait> CheckLoop()
    {
        while (true)
        {
            if (service.Active(out var found))
                (dirty, defId) = (true, found);
            yield return Wait.Seconds(durationTimes);
        }
    }

    bool Create()
    {
        if (service.Get(defId) is not { } drop || dummies.Count == 0)
            return false;
        var spot = dummies[Rng.Range(0, dummies.Count)];
        if (CustomTileManager.Instance.GetTile((int)spot.Y, (int)spot.X) is not { } tile)
            return false;

        var node = GoodsRepository.Instance.Clone(drop.GoodsId);
        node.SetParent(content);
        node.Position = tile.position;
        node.Scale = Vector2.One;
        var controller = node.Get<AirdropController>();
        (controller.Id, controller.GoodsId, controller.Box1, controller.Box2) = (drop.Id, drop.GoodsId, drop.Box1, drop.Box2);
        controller.DoStart(view);
        return true;
    }

    void Notice() => addBroadcast(new BroadcastTaskModel(true, 0, FileManager.Instance.GetTextFromTextObject(NoticeText)));
}
