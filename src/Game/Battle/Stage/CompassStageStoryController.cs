namespace Game.Battle.Stage;

/// <summary>The replay button of a level's story, shown once the story has been seen.</summary>
public sealed class CompassStageStoryController
{
    readonly Button btn;
    readonly CompassStoryService compassStoryService;
    int chapterId;
    int levelId;

    public CompassStageStoryController(Button btn, CompassStoryService compassStoryService)
    {
        (this.btn, this.compassStoryService) = (btn, compassStoryService);
        btn.Clicked += () => compassStoryService.DoPlay(chapterId, levelId);
    }

    public void Update(int chapterId, int levelId)
    {
        (this.chapterId, this.levelId) = (chapterId, levelId);
        btn.Node.Active = compassStoryService.Active(chapterId, levelId);
    }
}
