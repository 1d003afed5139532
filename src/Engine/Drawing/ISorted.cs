namespace Engine.Drawing;

/// <summary>Takes one place in the world's draw order.</summary>
public interface ISorted : IHasNode
{
    int SortingLayer { get; set; }

    int SortingOrder { get; set; }
}
