namespace Game.Battle.Stage;

/// <summary>The chapter chooser: a drop-down list of the chapters reached, which only ever grows.</summary>
public sealed class StagePickChapterSelector : Component
{
    public Action<int, string>? Pick;
    public required Dropdown chapterDropdown;

    readonly HashSet<string> cache = [];
    readonly List<string> options = [];
    bool dirty;
    int currentIndex = -1;

    public void SetChapters(string prefixName, IEnumerable<string> chapterNames)
    {
        foreach (var name in chapterNames.Where(cache.Add))
            options.Add(BBCodeConverter.ReplaceText(prefixName, name));
        chapterDropdown.Options = [.. options];
    }

    /// <summary>A forced update chooses the chapter, which the list limits to its last.</summary>
    public void SetDefault(int chapterId, bool dirty)
    {
        this.dirty = dirty;
        if (dirty)
            chapterDropdown.Value = chapterId;
    }

    public int Next() => Move(1);

    public int Previous() => Move(-1);

    public int Increase() => UpdateValue(1);

    public int Decrease() => UpdateValue(-1);

    public int GetSelectedChapterId() => currentIndex + 1;

    /// <summary>Shows a chapter without passing it on, as the map does after it has moved there itself.</summary>
    public void Show(int chapterId)
    {
        currentIndex = chapterId - 1;
        chapterDropdown.Value = currentIndex;
    }

    protected override void OnStart() => chapterDropdown.Changed = OnChanged;

    int UpdateValue(int step) => Math.Clamp(chapterDropdown.Value + step, 0, Math.Max(0, options.Count - 1));

    int Move(int step)
    {
        var value = UpdateValue(step);
        dirty = true;
        chapterDropdown.Value = value;
        return value;
    }

    // Every choice of the player is passed on; the flag only tells a forced update from one that keeps the choice.
    void OnChanged(int id)
    {
        if (id == currentIndex)
            return;
        dirty = true;
        currentIndex = id;
        Pick?.Invoke(id + 1, chapterDropdown.Options[id]);
    }
}
