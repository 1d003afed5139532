using Game.Data.Tasks;

namespace Game.Tasks.Storyboards;

/// <summary>The caption of a storyboard picture, from the story texts; without its row the caption stays as laid out.</summary>
public sealed class TaskStoryboardContent : Component
{
    public required int contentId { get; init; }

    protected override void OnStart()
    {
        var texts = FileManager.Instance.Get<MainTaskStoryEventContent>();
        if (texts.ContainsKey(contentId) && Node.FindBelow<Label>() is { } label)
            label.Text = BBCodeConverter.ConvertText(texts.Get(contentId).Content);
    }
}
