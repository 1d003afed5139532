using Game.User.Profile;

namespace Game.Startup.Rating;

/// <summary>Where other screens ask for a rating. It only notes the request, and switches itself off as it starts.</summary>
public sealed class RatingBridge : Component
{
    public bool active = true;

    public void Open()
    {
        if (active && Player.Instance.GetController<PlayerSettingController>().CanRanting())
            Log.Info("RatingBridge::Open");
    }

    protected override void OnStart() => active = false;
}
