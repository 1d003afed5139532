/*
 * Shows one level of a chapter and passes on its clicks. Build assembles the node tree and hands
 * its parts to the component; OnStart then creates the story controller and wires the button. The
 * owner fills the slot through the setters, attaches a boss model, and finally locks or unlocks it
 * with SetActive. Whether a level is open and whether it has stars are separate matters here:
 * SetActive handles the first, IsActive answers the second.
 */
using Engine.Drawing;
using Engine.Figures;
using Game.Battle.Tables;
using Game.UI.Ranks;
using Game.User.Chapters;

namespace Game.Battle.Stage;

/// <summary>One level on the map: its boss on a plinth, its number and stars, locked until it is reached.</summary>
public sealed class StagePickUpSlotView : Component
{
    public Action<int>? Click;
    /// <summary>
    /// The number reported by Click and passed to the story controller; SetInfo changes only the
    /// label, not this.
    /// </summary>
    public int levelId;
    public required Node[] backgrounds;
    public required Image sourceImg;
    public required Node monsterHolder;
    public required Label txtLevel;
    public required UIStarComponent starComponent;
    public required Button btnClick;
    public required Button btnStory;
    public required Node padlock;
    public int stars;

    /// <summary>
    /// Null until OnStart has run, so DoUpdate does nothing before then.
    /// </summary>
    CompassStageStoryController? story;

    public static StagePickUpSlotView Build(int levelId)
    {
        var plate = Ui.Image("battle/plinth").Named("Plinth").Size(150, 64).At(Anchor.Bottom, 0, 36);
        var holder = new Node("Monster").Size(0).At(Anchor.Bottom, 0, 70);
        var lockIcon = Ui.Icon("ui/lock", 44).Named("Lock").At(Anchor.Center, 0, 10);
        var level = Ui.Label($"1-{levelId}", TextStyle.Outlined).Named("Level");
        var starRow = UIStarComponent.Build(26, 3);
        var caption = Ui.Column(level, starRow.Node).Gap(2).At(Anchor.Bottom, 0, -6);
        var face = Ui.Stack(plate, holder, lockIcon, caption).Size(170, 230);
        var button = Ui.Pressable(face).Named("Pick");
        var story = Ui.RoundButton("ui/book", Tone.Violet, 44).Named("Story").Pin(Anchor.TopRight, 0, 0);
        // Must sit on the slot's own node, since SetActive fetches it from there to dim the whole
        // slot.
        var tint = new TintGroup();
        var slot = Ui.Stack(button.Node, story.Node).Size(170, 230).Named($"Level{levelId}").With(tint);
        return slot.Add(new StagePickUpSlotView
        {
            levelId = levelId,
            backgrounds = [],
            sourceImg = plate,
            monsterHolder = holder,
            txtLevel = level,
            starComponent = starRow,
            btnClick = button,
            btnStory = story,
            padlock = lockIcon.Node,
        });
    }

    public void SetBackground(int index)
    {
        // Slots from Build have no backgrounds, so they return here silently and keep the plinth
        // picture. The warning is only for a filled array that is too short, such as index 3 with
        // 3 entries.
        if (index >= backgrounds.Length)
        {
            if (backgrounds.Length > 0)
                Log.Warning($"Out of range: {index}");
            return;
        }

        sourceImg.Sprite = backgrounds[index].Get<Image>().Sprite;
    }

    public void SetInfo(int chapterId, int lvId) => txtLevel.Text = $"{chapterId}-{lvId}";

    public void SetStar(int count)
    {
        stars = count;
        starComponent.Show(count);
    }

    public void Attach(Node model)
    {
        // Clears the holder first, so a slot that is filled again does not stack two bosses.
        Detach();
        model.SetParent(monsterHolder);
        model.LocalPosition = Vector3.Zero;
        model.Scale = model.Scale;
    }

    public void Detach() => monsterHolder.DestroyChildren();

    /// <summary>A locked level is dimmed and cannot be picked.</summary>
    public void SetActive(bool enable)
    {
        btnClick.Interactable = enable;
        padlock.Active = !enable;
        Node.Get<TintGroup>().Tint = enable ? Color.White : Color.Parse("#6c7a8c");
    }

    public void SetAnimation(string name)
    {
        // Inactive figures are included, and figures without the clip are skipped, so a model
        // lacking it keeps its current animation.
        foreach (var figure in Node.FindAllBelow<Figure>(includeInactive: true).Where(figure => figure.HasClip(name)))
            figure.Play(name, loop: true);
    }

    /// <summary>
    /// True once the last SetStar gave at least one star; an open level without stars returns
    /// false.
    /// </summary>
    public bool IsActive() => stars > 0;

    public void DoUpdate(int chapterId) => story?.Update(chapterId, levelId);

    protected override void OnStart()
    {
        story = new CompassStageStoryController(btnStory, CompassStoryService.Create());
        btnClick.Interactable = false;
        // Click is read on each press, so a handler assigned later still works.
        btnClick.Clicked += () => Click?.Invoke(levelId);
        btnStory.Node.Active = false;
    }
}
