namespace Engine.Core;

/// <summary>A component that places its node's children, in place of their anchors.</summary>
public interface ILayout
{
    /// <summary>The size that the children need when at most this width is on offer.</summary>
    Vector2 Measure(float width);

    void Arrange(Rect area);
}
