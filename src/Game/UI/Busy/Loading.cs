/*
 * Turns a spinner icon by a fixed angle per update, whatever the time step, dropping full turns
 * from the angle.
 */
namespace Game.UI.Busy;

/// <summary>The turning wheel of a spinner.</summary>
public sealed class Loading : Component
{
    const float DegreesPerFrame = -10;

    public static Node Build(float size = 72) => Ui.Icon("ui/spinner", size).Named("Wheel").With(new Loading());

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + DegreesPerFrame) % 360;
}
