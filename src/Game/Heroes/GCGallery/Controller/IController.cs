namespace Game.Heroes.GCGallery.Controller;

/// <summary>A tab of the picture gallery.</summary>
public interface IController
{
    void DoStart();

    void DoShow();

    void DoHide();
}
