using Engine.Collision;
using Game.Framework.CameraControl;
using Game.User.Town;

namespace Game.Town.Teleport;

/// <summary>The way into one kind of building.</summary>
public interface ITeleportCoordinate
{
    void Enter(PanZoomCameraHandler cameraHandler, Collider collider, Node target, IBuildingCreatorRecord record);
}
