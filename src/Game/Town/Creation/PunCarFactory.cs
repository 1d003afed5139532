using Game.Framework.CameraControl;
using Game.User.Records;
using Game.User.Town;

namespace Game.Town.Creation;

/// <summary>Makes timed producers.</summary>
public sealed class PunCarFactory(BuildingObjectHandler unopened, PunCarCreatorHandler opened, PanZoomCameraHandler camera)
    : WorkplaceFactory(RecordTypes.Of<PlayerPunCarRecord>(), unopened, opened, camera);
