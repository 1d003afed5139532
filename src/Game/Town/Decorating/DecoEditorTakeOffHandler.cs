/*
 * Pairs a press with its release in Update and, if the pointer ended within the allowed distance,
 * passes the first draggable object found there to the callback.
 */
using Engine.Collision;
using Game.Town.Entities;
using Game.UI.Buttons;

namespace Game.Town.Decorating;

/// <summary>While the remove switch is on, reports clicks on the town's movable objects.</summary>
public sealed class DecoEditorTakeOffHandler(
    UISliderToggle removeMode, Camera camera, float distance, Action<IBuildingEntity> onClick)
{
    static readonly LayerMask BuildingMask = LayerMask.Of(PlacedEntity.BuildingLayer);

    readonly List<RayHit> hitResult = [];
    /// <summary>
    /// Null while no press counts: none has begun, it began over the interface, or its release was
    /// handled.
    /// </summary>
    Vector2? startPosition;

    public void Update()
    {
        if (!removeMode.IsOn())
            return;
        if (Input.WentDown)
            startPosition = Input.IsOverInterface ? null : Input.Position;
        if (!Input.WentUp || startPosition is not { } start)
            return;

        startPosition = null;
        if (Vector2.Distance(start, Input.Position) <= distance && FindUnderPointer() is { } entity)
            onClick(entity);
    }

    IBuildingEntity? FindUnderPointer()
    {
        Physics.CastAll(camera.ScreenToWorld(Input.Position), Vector2.Zero, hitResult, layers: BuildingMask);
        // Hits without an entity, or with one that cannot be dragged, are passed over, so they
        // don't hide a later match.
        return hitResult.Select(hit => hit.Node.Find<IBuildingEntity>()).FirstOrDefault(entity => entity is { CanDrag: true });
    }
}
