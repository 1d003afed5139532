namespace Engine.Drawing;

/// <summary>Makes all that is on and below its node take one place in the world's draw order, sorted among itself.</summary>
public sealed class SortingGroup : Component, ISorted
{
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }
}
