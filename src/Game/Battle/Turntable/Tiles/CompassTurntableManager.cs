using Game.Battle.Turntable.Monster;
using Game.Battle.Turntable.Tiles.Attributes.Basic;

namespace Game.Battle.Turntable.Tiles;

/// <summary>
/// The ring: its head steps from tile to tile at the interval and lights the tile under it, a pick takes that tile's
/// jewel and holds the head still for the cooldown, and the monster's skills put their attributes on its tiles.
/// </summary>
public sealed class CompassTurntableManager : Component
{
    public event Action<int, int>? PickAndGetJewelId;
    public event Action<Vector3, int, int>? PickJewel;

    public required CompassGridHandler compassGridHandler;
    public required CompassRoom compassRoom;
    public float interval = .32f;
    public float disappearTileSeconds = .18f;

    float _elapsedTime;
    int _tilesSize;
    CompassPathHandler _pathHandler = new(0);
    CompassCooldown _compassCooldown = new();

    public CompassGridHandler CompassGridHandler => compassGridHandler;

    public float Interval { get => interval; set => interval = value; }

    public float DisappearTileSeconds => disappearTileSeconds;

    public float CooldownSeconds { get; set; }

    public int MoveDirection { get; set; }

    public int Head => _pathHandler.Head;

    public bool CoolingDown => _compassCooldown.Active;

    /// <summary>Takes the jewel under the head, if that tile may be picked.</summary>
    public void Pick()
    {
        var head = _pathHandler.Head;
        if (compassGridHandler.FindAvailableByPosition(head) is not { } tile)
            return;
        PickAndGetJewelId?.Invoke(tile.Position, tile.JewelId);
        PickJewel?.Invoke(tile.Node.Position, tile.Position, tile.JewelId);
        _compassCooldown.Start(CooldownSeconds);
    }

    /// <summary>Puts a skill's attribute on a tile that can still be passed and picked; with none, nothing happens.</summary>
    public void AddAttributeByJewelId(ESkillType skillType, int skillValue)
    {
        var attribute = CompassAttributeFactory.Create(this, skillType, skillValue);
        if (compassGridHandler.FindActivityTile() is not { } tile)
            return;
        attribute.PositionId = tile.Position;
        compassGridHandler.AddAttribute(tile.Position, attribute);
    }

    public void RemoveAttributeToTile(int position, AttributeBase attribute) => compassGridHandler.RemovedAttribute(position, attribute);

    /// <summary>One frame of a running battle: the cooldown, then perhaps a step of the head.</summary>
    public void OnBattleUpdate()
    {
        _compassCooldown.Update();
        if (_compassCooldown.Active)
            return;
        _elapsedTime += Time.Delta;
        if (interval > _elapsedTime)
            return;
        Step();
        _elapsedTime = 0;
    }

    protected override void OnCreate()
    {
        MoveDirection = 1;
        _compassCooldown = new CompassCooldown();
        compassGridHandler.SetDisappearTailSeconds(disappearTileSeconds);
    }

    protected override void OnStart()
    {
        _tilesSize = compassGridHandler.Size();
        _pathHandler = new CompassPathHandler(_tilesSize);
        compassRoom.UpdateAction += OnBattleUpdate;
    }

    protected override void OnDestroy() => compassRoom.UpdateAction -= OnBattleUpdate;

    void Step()
    {
        _pathHandler.MoveForward(MoveDirection);
        var (head, tail) = (_pathHandler.Head, _pathHandler.Tail);
        compassGridHandler.FindAvailableByPosition(head)?.ChangeState(CompassTile.EState.On, false);
        if (head != tail)
            compassGridHandler.FindAvailableByPosition(tail)?.ChangeState(CompassTile.EState.Off, false);
    }
}
