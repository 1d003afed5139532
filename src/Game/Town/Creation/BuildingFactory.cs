using Game.Framework.CameraControl;
using Game.User.Records;
using Game.User.Town;

namespace Game.Town.Creation;

/// <summary>Makes factories, aquariums and labs.</summary>
public sealed class BuildingFactory(BuildingObjectHandler unopened, BuildingEntityHandler opened, PanZoomCameraHandler camera)
    : WorkplaceFactory(RecordTypes.Of<PlayerBuildingObject>(), unopened, opened, camera);
