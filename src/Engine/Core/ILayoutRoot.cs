namespace Engine.Core;

/// <summary>The top of a tree of boxes.</summary>
interface ILayoutRoot
{
    void LayOut();
}
