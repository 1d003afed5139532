namespace Game.Startup.Rating;

/// <summary>For a platform without a review prompt: it ends after a frame and shows nothing.</summary>
public class FakeRateMyApp : IRateMyApp
{
    public void Init() => Log.Info($"{GetType().Name}::Init");

    public IEnumerator<Wait> Open()
    {
        yield return Wait.NextFrame;
    }
}
