namespace Game.Heroes.Drama;

/// <summary>A panel of the story-card scene, shown and hidden with its canvas.</summary>
public interface IDramaHandler
{
    void DoShow();

    void DoHide();
}
