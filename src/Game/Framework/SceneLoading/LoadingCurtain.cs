namespace Game.Framework.SceneLoading;

/// <summary>The pictures of the loading overlay, one of which shows at a time.</summary>
public sealed class LoadingCurtain : Component
{
    public enum EId
    {
        Id1,
        Id2,
        Id3,
        Id4,
        Id5,
    }

    public required Node[] bgs;

    public void Play(EId id)
    {
        Hide();
        bgs[Math.Clamp((int)id, 0, bgs.Length - 1)].Active = true;
    }

    public void Hide()
    {
        foreach (var background in bgs)
            background.Active = false;
    }

    protected override void OnCreate()
    {
        foreach (var background in bgs)
            background.LocalPosition = Vector3.Zero;
        Hide();
    }
}
