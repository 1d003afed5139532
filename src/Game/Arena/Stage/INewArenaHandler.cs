namespace Game.Arena.Stage;

/// <summary>A panel of the arena lobby that shows and hides.</summary>
public interface INewArenaHandler
{
    void DoShow();

    void DoHide();
}
