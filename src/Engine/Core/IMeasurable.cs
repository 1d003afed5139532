namespace Engine.Core;

/// <summary>A component with a size of its own, such as a text or a picture.</summary>
public interface IMeasurable
{
    Vector2 Measure(float width);
}
