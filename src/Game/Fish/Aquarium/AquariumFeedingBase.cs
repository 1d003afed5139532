using Game.Fish.Aquarium.Room;
using Game.User.Fish;

namespace Game.Fish.Aquarium;

/// <summary>
/// A button of the room that acts on several fish at once: it picks them, leaves out those their owner locked where
/// that matters, and sends the rest.
/// </summary>
public abstract class AquariumFeedingBase : Component
{
    public required Button btn { get; init; }

    public required AquariumRoom room { get; init; }

    /// <summary>Runs when every fish picked was locked.</summary>
    public Action? OnFishLocked { get; set; }

    public int RoomGoodsId { get; private set; }

    /// <summary>Follows the aquarium shown; the button shows only where it may be used.</summary>
    public virtual void Init(int roomGoodsId)
    {
        RoomGoodsId = roomGoodsId;
        btn.Node.Active = Validate();
    }

    public void OnClick()
    {
        var list = GetFish();
        if (!IsSuccessful(list))
            return;
        var fish = CurrentPlayer.Instance.Get<PlayerFishRecord>();
        List<int> kept = [.. list.Where(id => !IsFilterLocked() || fish.GetDef(id).Locked != 1)];
        if (kept.Count > 0)
        {
            ProcessState(kept);
            Send(kept);
        }
        else if (list.Count > 0)
        {
            OnFishLocked?.Invoke();
        }
    }

    public abstract bool Validate();

    public abstract List<int> GetFish();

    public abstract bool IsSuccessful(List<int> list);

    public abstract void Send(List<int> list);

    public virtual void ProcessState(List<int> list)
    {
    }

    public virtual bool IsFilterLocked() => false;

    protected override void OnStart() => btn.Clicked += OnClick;
}
