using Game.Town.Entities;
using Game.UI.Clips;

namespace Game.Town.Placement;

/// <summary>Decides when a press lifts a placed object: after a long hold, or in the edit mode with a click.</summary>
public sealed class BuildingInputController
{
    public enum EMode
    {
        Click,
        Press,
    }

    public const float PressDelay = 1.5f;

    const float EffectiveDistance = 50;

    readonly UIFanEffect fanEffect;
    readonly BuildingClickInput click = new(EffectiveDistance);
    readonly BuildingPressInput press = new(PressDelay, EffectiveDistance);
    IBuildingInput? currentInput;
    IBuildingEntity? buildingEntity;
    Vector3 centerPosition;

    public BuildingInputController(UIFanEffect fanEffect)
    {
        this.fanEffect = fanEffect;
        fanEffect.onDown = OnMouseDown;
        fanEffect.onUp = OnMouseUp;
        fanEffect.OnUpdate = OnUpdate;

        click.OnSuccess += OnInputCompleted;
        press.OnSuccess += OnInputCompleted;
        press.OnShow += OnShowPowerBar;
        press.OnHide += OnHidePowerBar;
    }

    /// <summary>Carries the hash code of the entity that is to lift itself.</summary>
    public event Action<int>? OnCompleted;

    /// <summary>While this holds nothing is lifted, since the placement would not take the object over.</summary>
    public Func<bool>? IsSuspended { get; set; }

    /// <summary>Follows the pointer on behalf of an entity that was pressed or released.</summary>
    public void Show(IBuildingEntity entity, EMode mode)
    {
        if (IsSuspended?.Invoke() == true)
            return;

        buildingEntity = entity;
        currentInput = mode == EMode.Click ? click : press;
        if (mode == EMode.Click)
        {
            click.MouseUp(Input.Position);
            return;
        }

        var collider = entity.GetBoxCollider2D();
        centerPosition = new Vector3(collider.Bounds.Center.X, collider.Bounds.Top, collider.Node.WorldZ);
    }

    public void Hide()
    {
        fanEffect.Hide();
        press.Reset();
        currentInput = null;
    }

    public bool CanModify() => buildingEntity?.CanDrag ?? false;

    void OnMouseDown(Vector2 position) => currentInput?.MouseDown(position);

    void OnUpdate() => currentInput?.Update();

    void OnMouseUp(Vector2 position)
    {
        currentInput?.MouseUp(position);
        Hide();
    }

    void OnShowPowerBar() => fanEffect.Play(centerPosition.X, centerPosition.Y, centerPosition.Z);

    void OnHidePowerBar() => Hide();

    void OnInputCompleted()
    {
        Hide();
        if (buildingEntity is not null)
            OnCompleted?.Invoke(buildingEntity.GetHashCode());
    }
}
