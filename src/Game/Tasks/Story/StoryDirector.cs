using Game.Data.Catalogue;
using Game.Data.Dialogs;
using Game.Data.Queries.Dialogs;

namespace Game.Tasks.Story;

/// <summary>
/// Plays one chapter of a story, line by line: the page behind, the board with the speaker and the typed text, the
/// characters on the board's anchors. A tap completes the text, the next moves on, and the end raises
/// <see cref="OnOnNextChapter"/>. Its owner starts it, waits for <see cref="IsLoadDone"/> and plays the first line.
/// </summary>
public sealed class StoryDirector : Component
{
    StoryDataProvider? dataProvider;
    GoodsDefObject? goodsDefObject;

    /// <summary>The chapter has ended.</summary>
    public event Action? OnOnNextChapter;

    /// <summary>Receives the guide step that each line names.</summary>
    public Action<string>? onGuideName;

    public required TextTypewriter typewriter { get; init; }

    public required StoryGraphic storyGraphic { get; init; }

    public required StoryChapterChoice currentChapter { get; init; }

    public required StoryPageController pageController { get; init; }

    public required StoryBoardController boardController { get; init; }

    public int currentScript { get; private set; }

    int Level => currentChapter.Level;

    int ChapterId => currentChapter.ChapterId;

    int Count => dataProvider?.Lines(Level, ChapterId).Count ?? 0;

    public void DoStart(DialogScriptService scriptService)
    {
        dataProvider = new StoryDataProvider(scriptService);
        typewriter.onCompleted = OnPlayNextScript;
        if (FileManager.Instance.Active)
        {
            goodsDefObject = FileManager.Instance.Get<GoodsDefObject>();
            pageController.Preload(StoryPageMgr.Instance, scriptService, Level, ChapterId);
        }
    }

    public bool IsLoadDone() => pageController.IsCompleted;

    public void Play()
    {
        // A chapter that has no line to show is over at once.
        if (dataProvider?.GetScript(Level, ChapterId, currentScript) is not { } line)
        {
            OnOnNextChapter?.Invoke();
            return;
        }

        pageController.Show(line.PanelId);
        storyGraphic.storyBackground.Cover(pageController.currentPage?.Shaded ?? true);
        var board = boardController.Show(line.ViewId);
        board.txtName.Text = SpeakerName(line);
        typewriter.DoPlay(line.Content, 0, line.CanFastForward, line.Join, board.txtContent);
        storyGraphic.Draw(line, board.dummies.dummies);
        if (!string.IsNullOrEmpty(line.GuideName))
            onGuideName?.Invoke(line.GuideName);
    }

    public void OnPlayNextScript()
    {
        Log.Info($"level:{Level} chapter:{ChapterId}");
        Log.Info($"level:{Level} currentScript:{currentScript}");
        if (dataProvider?.GetScript(Level, ChapterId, currentScript) is not null)
        {
            currentScript++;
            if (currentScript < Count)
            {
                storyGraphic.Clear();
                Play();
                return;
            }

            // Stepping past the last line ends the chapter at once, not only on a further request.
        }

        OnOnNextChapter?.Invoke();
    }

    public void Skip()
    {
        var ranOut = currentScript >= Count;
        if (ranOut && typewriter.richTextTagParser.Empty())
        {
            Log.Info("The story has been completed.");
            OnOnNextChapter?.Invoke();
        }
        else if (typewriter.canSkip && !typewriter.richTextTagParser.Empty())
            typewriter.Skip();
        else if (typewriter.canSkip)
            OnPlayNextScript();
    }

    public void DoReset() => currentScript = 0;

    /// <summary>The lines of the chapter, in the order they play.</summary>
    public IReadOnlyList<DialogScriptObjectDef> Lines => dataProvider?.Lines(Level, ChapterId) ?? [];

    /// <summary>Goes back to an earlier line of the chapter and plays it again.</summary>
    public void PlayFrom(int index)
    {
        currentScript = Math.Clamp(index, 0, Math.Max(Count - 1, 0));
        storyGraphic.Clear();
        Play();
    }

    string SpeakerName(DialogScriptObjectDef line) =>
        goodsDefObject?.Get(line.Speaker).StrName ?? "";
}
