using Engine.Services;

namespace Game.Framework.Utilities.Nodes;

/// <summary>Reports when the device is shaken, at most once for each cool-down.</summary>
public sealed class CustomGyroscope : Component
{
    public Action<bool>? onRun;

    /// <summary>The squared acceleration that counts as a shake.</summary>
    public float power = 3;
    public float coolDown = 3;

    float coolDownLeft;

    protected override void OnUpdate()
    {
        if (coolDownLeft > 0)
        {
            coolDownLeft -= Time.Delta;
            return;
        }

        var shake = Device.UserAcceleration.LengthSquared();
        if (shake <= power)
            return;

        onRun?.Invoke(true);
        Log.Info($"CustomGyroscope::upper {shake}");
        coolDownLeft = coolDown;
    }
}
