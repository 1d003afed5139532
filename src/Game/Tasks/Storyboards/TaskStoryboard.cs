/*
 * Builds a picture-story scene and steps through its pictures. Build stacks the frames under a
 * canvas with one pressable tap area, whose button it hands to the component. At start the
 * component collects the frames below its node, hides them all and shows the first. Each tap then
 * lands in OnClick, which either moves on by one frame or, on the last, unloads the scene that
 * holds the node.
 */
using Engine.Figures;
using Game.Framework.Repositories;

namespace Game.Tasks.Storyboards;

/// <summary>A short picture story: each tap shows the next picture, and the tap on the last closes the scene.</summary>
public sealed class TaskStoryboard : Component
{
    const int Kelp = 700000001;
    const int ReefAquarium = 101000001;

    List<TaskStoryboardFrame> storyboardFrames = [];
    int currentIndex;
    bool active;

    public required Button _btn { get; init; }

    [Scene(EScene.TaskStory_101)]
    static Node KelpForTheReef() => Build(
        Frame(1, Ui.Row(Picture(902000016, 220), Picture(Kelp, 150)).Gap(40)),
        Frame(2, Ui.Row(Swimmer("300000001"), Picture(Kelp, 170), Swimmer("301000001")).Gap(30)),
        Frame(3, Ui.Row(Picture(ReefAquarium, 240), Ui.Icon("ui/star", 120)).Gap(40)));

    public static Node Build(params Node[] frames)
    {
        var tap = Ui.Pressable(new Node("Face").With(new HitArea())).Named("Storyboard");
        var card = Ui.Stack(frames).On(Theme.Panel).Named("Frames").Size(920, 540);
        var hint = Ui.Icon("ui/right", 40).Named("Next").At(Anchor.BottomRight, -40, 30);
        return Ui.Canvas(Depth.Story, Ui.Shade(), card, hint, tap).Named("TaskStory").With(new TaskStoryboard { _btn = tap }).Node;
    }

    /// <summary>
    /// Needs currentIndex to be inside the list; with no frames the indexing would throw, so
    /// OnStart calls this only when it found some.
    /// </summary>
    public void Play() => storyboardFrames[currentIndex].Show();

    /// <summary>
    /// Call only while IsDone is false: past the last frame, Play would index beyond the list.
    /// </summary>
    public void Next()
    {
        storyboardFrames[currentIndex].Hide();
        currentIndex++;
        Play();
    }

    /// <summary>
    /// With three frames this turns true at index 2; an empty list also counts as done, since 0
    /// &gt;= -1.
    /// </summary>
    public bool IsDone() => currentIndex >= storyboardFrames.Count - 1;

    protected override void OnStart()
    {
        storyboardFrames = Node.FindAllBelow<TaskStoryboardFrame>(includeInactive: true);
        foreach (var frame in storyboardFrames)
            frame.Hide();
        active = storyboardFrames.Count > 0;
        if (active)
            Play();
        _btn.Clicked += OnClick;
    }

    void OnClick()
    {
        if (!active)
            return;
        if (!IsDone())
        {
            Next();
            return;
        }

        // Its own scene, which need not be the last loaded: a level gained by the reward opens its pop-up after it.
        Log.Info("The storyboard closes its scene.");
        // The scene's name must parse as an EScene member, otherwise nothing is unloaded.
        if (Node.Scene is { } own && Enum.TryParse<EScene>(own.Name, out var scene))
            LoadingSceneManager.Instance.UnloadScene(scene);
        // Further taps are ignored from here, so the unload is requested only once.
        active = false;
    }

    static Node Frame(int contentId, Node picture)
    {
        var caption = Ui.Label("", TextStyle.Heading with { Wraps = true }).Named("Caption").Width(760);
        return Ui.Column(Ui.Spacer(), Ui.Row(Ui.Spacer(), picture, Ui.Spacer()), caption, Ui.Spacer()).Gap(30).Named($"Frame{contentId}")
            .With(new TaskStoryboardFrame(), new TaskStoryboardContent { contentId = contentId });
    }

    static Node Picture(int goodsId, float size)
    {
        var image = Ui.Image().Size(size);
        image.Sprite = IconRepository.Instance.GetSprite(goodsId);
        return image.Node;
    }

    static Node Swimmer(string fish) =>
        new Node("Fish").With(new Figure($"figures/fish/{fish}", loop: "Swim") { FitsBox = true }).Size(170, 120);
}
