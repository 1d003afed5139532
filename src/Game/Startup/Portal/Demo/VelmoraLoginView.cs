namespace Game.Startup.Portal.Demo;

/// <summary>The page whose button signs in.</summary>
public sealed class VelmoraLoginView : VelmoraPageView;
