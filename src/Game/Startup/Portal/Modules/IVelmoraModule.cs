using Game.Startup.Intro;

namespace Game.Startup.Portal.Modules;

/// <summary>Something that starts the intro.</summary>
public interface IVelmoraModule
{
    IntroMain IntroMain { get; }
}
