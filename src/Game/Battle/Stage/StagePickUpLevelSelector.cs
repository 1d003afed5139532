/*
 * Fills a chapter screen: title, name, background picture and one slot per level. DoUpdate sets
 * the texts and picture at once, but queues the work for each slot in sequenceLoader, which
 * OnUpdate drives, so the slots fill in over time. UpdateSlot then dresses a single slot from the
 * player's record and the level's open state. Clicks travel the other way, from a slot's Click to
 * PickLevel.
 */
using Game.UI.Timing;

namespace Game.Battle.Stage;

/// <summary>The chapter's title and background and its row of level slots, which appear one after another.</summary>
public sealed class StagePickUpLevelSelector : Component
{
    public const string MonsterPrefixName = "Monster/Boss/";

    public Action<int>? PickLevel;
    public required Label chapterId;
    public required Label chapterName;
    public required StagePickUpSlotView[] slots;
    public required Node assetsRepository;
    public required Node bgRepository;
    public required Image bgGo;
    public float showStageIntervalSeconds = .02f;
    public string npcLockStateName = "IdleLDark";
    public string npcUnLockStateName = "WalkL";

    readonly DelayQueue sequenceLoader = new(.02f);

    public void DoUpdate(int gameMode, int chId, int lvId, CompassStageController stageController, CompassStagePlayerController playerController)
    {
        // Drops slot updates still queued from an earlier call, which would otherwise write the
        // previous chapter's data into the same slots.
        sequenceLoader.Reset();
        Log.Info($"StagePickUpLevelSelector::level:{lvId}");
        var levels = stageController.GetLevelsOfChapter(gameMode, chId);
        var records = playerController.FilterLevelsDefs(gameMode, chId);
        var description = stageController.GetChapterDescByChapterId(chId);
        SetChapterId(description.Title);
        ChangeBackground(chId);
        SetChapterName(description.Name);

        // Read once, so all the queued updates judge their level against the same progress.
        var (highChapter, highLevel) = (playerController.GetLastChapter(), playerController.GetLastLevel());
        foreach (var a in levels.Keys)
        {
            // Level keys start at 1 and slots at 0: key 3 fills slots[2]. With 10 slots, key 11
            // ends the loop, which therefore relies on rising keys. The records list needs an
            // entry at the same index.
            if (a - 1 >= slots.Length)
                break;
            var record = records[a - 1];
            var level = stageController.GetLevelDef(gameMode, chId, record.LevelId);
            var slot = slots[a - 1];
            sequenceLoader.Enqueue(() =>
            {
                var open = level.IsEnable(highChapter, highLevel);
                Log.Info($"StagePickUpLevelSelector::DoUpdatechapter:{highChapter}, level:{highLevel}, {open}");
                UpdateSlot(levels[a].AssetName, slot, record, open);
            });
        }
    }

    public void Refresh(int chId, int lvId)
    {
        // Level ids outside 1 to slots.Length are ignored.
        if (lvId >= 1 && lvId <= slots.Length)
            slots[lvId - 1].DoUpdate(chId);
    }

    public void SetChapterId(string text) => chapterId.Text = text;

    public void SetChapterName(string text) => chapterName.Text = text;

    public void ChangeBackground(int chapter)
    {
        // A chapter without a child of that name keeps the picture already shown.
        if (bgRepository.FindChild($"{chapter}") is { } picture)
            bgGo.Sprite = picture.Get<Image>().Sprite;
    }

    protected override void OnCreate()
    {
        foreach (var slot in slots)
            slot.Click = level => PickLevel?.Invoke(level);
    }

    protected override void OnUpdate() => sequenceLoader.Update();

    void UpdateSlot(string assetName, StagePickUpSlotView slot, User.Chapters.PlayerCompassLevelsDef record, bool open)
    {
        slot.SetBackground(record.ChapterId - 1);
        slot.SetInfo(record.ChapterId, record.LevelId);
        slot.SetStar(record.Star);
        if (assetsRepository.FindChild($"{MonsterPrefixName}{assetName}") is { } model)
        {
            // The repository node serves as a template; the slot gets its own copy, which Attach
            // moves under the slot.
            var copy = model.Copy();
            copy.Active = true;
            slot.Attach(copy);
        }

        slot.SetActive(open);
        // Comes after Attach, because SetAnimation only reaches figures already below the slot's
        // node.
        slot.SetAnimation(open ? npcUnLockStateName : npcLockStateName);
        slot.DoUpdate(record.ChapterId);
    }
}
