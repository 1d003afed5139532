namespace Game.Startup.Rating;

/// <summary>A platform's review prompt.</summary>
public interface IRateMyApp
{
    void Init();

    IEnumerator<Wait> Open();
}
