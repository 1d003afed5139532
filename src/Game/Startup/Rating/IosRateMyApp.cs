namespace Game.Startup.Rating;

/// <summary>The game offers no review prompt on this platform.</summary>
public sealed class IosRateMyApp : FakeRateMyApp;
