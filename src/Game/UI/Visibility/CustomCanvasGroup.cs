namespace Game.UI.Visibility;

/// <summary>Shows and hides several canvases together. The scene loader's is never touched.</summary>
public sealed class CustomCanvasGroup : Component
{
    public required Canvas[] group;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    void SetActive(bool value)
    {
        foreach (var canvas in group.Where(canvas => canvas.Node.Find<LoadingSceneManager>() is null))
            canvas.Node.Active = value;
    }
}
