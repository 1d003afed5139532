namespace Game.Startup.Portal.Modules;

/// <summary>The module that does not wait for the SDK, for a portal whose own app has signed the player in.</summary>
public sealed class VelmoraHandler : VelmoraModule
{
    protected override void OnUserFound() => StartIntro();
}
