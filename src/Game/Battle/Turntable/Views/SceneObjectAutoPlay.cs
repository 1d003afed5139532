namespace Game.Battle.Turntable.Views;

/// <summary>Brings its object back to its place when it starts.</summary>
public sealed class SceneObjectAutoPlay : Component
{
    protected override void OnStart() => Node.LocalPosition = Vector3.Zero;
}
