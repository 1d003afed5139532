namespace Game.Framework.BackKey;

/// <summary>Something that nodes tell what the back key should do for them.</summary>
public interface ICustomEscapeExtension
{
    void Register(Node target, Action? action, bool purge);
    void Unregister(Node target);
}
