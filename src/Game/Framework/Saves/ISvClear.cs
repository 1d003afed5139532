namespace Game.Framework.Saves;

/// <summary>A save record that can be emptied.</summary>
public interface ISvClear
{
    void Clear();
}
