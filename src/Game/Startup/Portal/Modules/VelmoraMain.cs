using Game.Startup.Intro;

namespace Game.Startup.Portal.Modules;

/// <summary>Gives the intro the portal module of this platform.</summary>
public sealed class VelmoraMain : Component
{
    public required IntroMain introMain;

    public IVelmoraModule? Module { get; private set; }

    protected override void OnCreate() => Module = Node.Add(new VelmaroModule { IntroMain = introMain });

    protected override void OnStart() => (Module as VelmoraSteamModule)?.DoStart();
}
