namespace Game.Data.Trains;

/// <summary>A milestone on a progress bar of rewards.</summary>
public interface IProgressbarItem
{
    int Id { get; }

    /// <summary>The count that reaches the milestone.</summary>
    int CompletedTimes { get; }

    /// <summary>The milestone's reward group.</summary>
    int Attachment { get; }
}
