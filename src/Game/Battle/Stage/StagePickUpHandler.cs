/*
 * Ties the chapter chooser, level slots and star bar together and relays their events to the
 * owner. The owner first passes the chapters in through UpdateChaptersSubject, which sets the last
 * chapter that the arrows depend on, then updates levels, rewards and progress. Chapter picks go
 * out through GoToChapter, and the owner shows the result with UpdateLevelOfChapter. Chest clicks
 * are the exception: they are sent straight to the server.
 */
using Game.Net.Session;
using Game.Battle.Tables;

namespace Game.Battle.Stage;

/// <summary>The map's first page: the chapter chooser, the level slots and the chapter's star bar.</summary>
public sealed class StagePickUpHandler : Component
{
    public Action? OnShowInformationOfChapter;
    public Action<int, string>? GoToChapter;
    public Action<int>? PickLevel;
    public required Button btnNextChapter;
    public required Button btnPreChapter;
    public required Button btnChapterInfo;
    public required Label totalStarCount;
    public required StagePickChapterSelector chapterSelector;
    public required StagePickUpLevelSelector levelSelector;
    public required StagePickChapterRewardView chapterChapterRewardView;
    public required Canvas canvas;
    /// <summary>
    /// Number of chapters in the latest list, used as the highest chapter number. That holds while
    /// chapters are numbered from 1 without gaps.
    /// </summary>
    public int lastChapter;

    public void UpdateChaptersSubject(string prefixName, List<int> chapters, bool forceUpdate)
    {
        lastChapter = chapters.Count;
        chapterSelector.SetChapters(prefixName, chapters.Select(id => $"{id}"));
        // An empty list passes 0, as Max would throw on it. The selector moves only when
        // forceUpdate is true.
        chapterSelector.SetDefault(chapters.Count > 0 ? chapters.Max() : 0, forceUpdate);
    }

    public void UpdateLevelOfChapter(int gameMode, int chapterId, int levelId, CompassStageController stageController, CompassStagePlayerController playerController)
    {
        levelSelector.DoUpdate(gameMode, chapterId, levelId, stageController, playerController);
        // Show records the chapter before it moves the drop-down, so the change is not reported
        // back through GoToChapter.
        chapterSelector.Show(chapterId);
        Refresh(chapterId);
    }

    /// <summary>
    /// Sets only the arrows: with lastChapter 5, chapter 1 has no previous arrow and chapter 5 no
    /// next one.
    /// </summary>
    public void Refresh(int selectedChapterId)
    {
        btnPreChapter.Node.Active = selectedChapterId != 1;
        btnNextChapter.Node.Active = selectedChapterId < lastChapter;
    }

    /// <summary>
    /// Despite the shared name, this overload refreshes the level slots and leaves the arrows
    /// alone.
    /// </summary>
    public void Refresh(int chapterId, int levelId) => levelSelector.Refresh(chapterId, levelId);

    public void UpdateChapterReward(List<CompassChapterDef> list, CompassStagePlayerController playerController, CompassChapterRewardObject chapterRewardObject)
    {
        chapterChapterRewardView.AdjustSlotPosition(list);
        chapterChapterRewardView.UpdateReward(list, playerController, chapterRewardObject);
    }

    public void SetStars(int count) => totalStarCount.Text = $"{count}";

    /// <summary>
    /// Feeds the bar and its number; the separate total is set by SetStars.
    /// </summary>
    public void UpdateChapterProgress(int current, int max)
    {
        Log.Info($"Stars of the chapter: {current}/{max}");
        chapterChapterRewardView.SetProgress(current, max);
    }

    public void Show()
    {
        Node.LocalPosition = Vector3.Zero;
        canvas.Enabled = true;
    }

    public void Hide()
    {
        Node.LocalPosition = Constants.HidePosition;
        canvas.Enabled = false;
    }

    protected override void OnStart()
    {
        chapterSelector.Pick = (id, name) => GoToChapter?.Invoke(id, name);
        btnChapterInfo.Clicked += () =>
        {
            Log.Info("Chapter information");
            OnShowInformationOfChapter?.Invoke();
        };
        levelSelector.PickLevel = level => PickLevel?.Invoke(level);
        // The id is the reward record's, which UpdateReward stored in the chest's Pk.
        chapterChapterRewardView.OnSendReward = id => CompassStageSender.SendChapterRewards(Player.Instance.NinId, id);
        btnNextChapter.Clicked += OnNext;
        btnPreChapter.Clicked += OnPrevious;
    }

    void OnNext()
    {
        Log.Info("Next chapter");
        // Next returns a zero-based index already clamped to the list, so index 2 means chapter 3.
        var index = chapterSelector.Next();
        Log.Info($"next newChapter {index + 1}");
        Refresh(index + 1);
        // The limit is checked after the move: with battleChapterMax 2, reaching chapter 3 steps
        // the chooser back to chapter 2.
        if (GameCore.Instance.battleChapterMax < index + 1)
            chapterSelector.Previous();
    }

    void OnPrevious()
    {
        Log.Info("Previous chapter");
        // Clamped at index 0, so the lowest result is chapter 1.
        var index = chapterSelector.Previous();
        Log.Info($"previous newChapter {index + 1}");
        Refresh(index + 1);
    }
}
