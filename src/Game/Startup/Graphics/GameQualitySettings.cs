namespace Game.Startup.Graphics;

/// <summary>Puts the stored quality in force. It must start before the game core, which has the last word on the frame rate.</summary>
public sealed class GameQualitySettings : Component
{
    public required QualityAspects aspects;

    protected override void OnStart()
    {
        var shared = GameQualitySettingUtils.GameQualitySettings.Current;
        shared.QualitySetting = aspects;
        shared.Restore();
    }
}
