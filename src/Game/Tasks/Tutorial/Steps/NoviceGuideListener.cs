namespace Game.Tasks.Tutorial.Steps;

/// <summary>Points at its control for the steps it owns, and does nothing more.</summary>
public sealed class NoviceGuideListener : NoviceGuideBaseListener;
