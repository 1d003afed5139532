namespace Engine.Drawing;

/// <summary>Clips what is below its node to the node's box, for drawing and for the pointer.</summary>
public sealed class Mask : Component
{
    public float Radius { get; init; }
}
