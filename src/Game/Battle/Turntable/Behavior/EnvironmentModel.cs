using Game.Battle.Turntable.Tiles;

namespace Game.Battle.Turntable.Behavior;

/// <summary>The ring's tiles and their attributes.</summary>
public sealed class EnvironmentModel(ICompassAttributes compassAttributes) : BehaviorModelBase
{
    public ICompassAttributes CompassAttributes => compassAttributes;
}
