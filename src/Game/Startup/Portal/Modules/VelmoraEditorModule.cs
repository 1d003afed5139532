using Game.Startup.Intro;

namespace Game.Startup.Portal.Modules;

/// <summary>Starts the intro without the portal, for development runs.</summary>
public sealed class VelmoraEditorModule : Component, IVelmoraModule
{
    public required IntroMain IntroMain { get; init; }

    protected override void OnStart() => IntroMain.DoStart();
}
