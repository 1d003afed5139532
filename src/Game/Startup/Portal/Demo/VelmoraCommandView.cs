namespace Game.Startup.Portal.Demo;

/// <summary>The page whose button buys the test item.</summary>
public sealed class VelmoraCommandView : VelmoraPageView;
