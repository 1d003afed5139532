/*
 * Guests are turned away unless a subclass admits them, then the camera glides to the building.
 * Subclasses choose the scene in SceneOf and load it in Open, which is handed to the camera as a
 * callback.
 */
using Engine.Collision;
using Game.Framework.CameraControl;
using Game.User.Town;

namespace Game.Town.Teleport;

/// <summary>Glides the camera to a building and then opens its scene, if this build has it.</summary>
abstract class Entrance : ITeleportCoordinate
{
    protected virtual bool AdmitsGuests => false;

    public void Enter(PanZoomCameraHandler cameraHandler, Collider collider, Node target, IBuildingCreatorRecord record)
    {
        if (!AdmitsGuests && !CurrentPlayer.Instance.IsMe())
            return;

        var scene = SceneOf(record);
        var canOpen = Scenes.Exists(scene.ToString());
        if (canOpen)
            OnSetOff();
        // When the scene is missing the camera still glides, but with a null callback and no
        // OnSetOff.
        cameraHandler.GoToTarget(target, canOpen ? () => Open(scene, record) : null, collider.Bounds.Size / 2);
    }

    protected abstract EScene SceneOf(IBuildingCreatorRecord record);

    protected virtual void OnSetOff()
    {
    }

    protected abstract void Open(EScene scene, IBuildingCreatorRecord record);
}
