/*
 * Builds one milestone with three stacked looks and lets a RoadmapBoardStateController show one of
 * them. OnCreate makes that controller from the nodes Build assigned, and RoadmapBoardHandler then
 * calls Change whenever it weighs the level.
 */
using EState = Game.Tasks.Roadmap.RoadmapBoardStateController.EState;

namespace Game.Tasks.Roadmap;

/// <summary>A milestone of the roadmap: a level, what it brings, and whether the player has reached it.</summary>
public sealed class RoadmapEntity : Component
{
    static readonly TextId LevelCaption = new(4119);

    /// <summary>
    /// Made in OnCreate, once the look nodes are set; Change fails before that.
    /// </summary>
    RoadmapBoardStateController stateController = null!;

    public required Node lockGo { get; init; }

    public required Node unlockGo { get; init; }

    public required Node currentGo { get; init; }

    public required Label levelDesc { get; init; }

    public required int level { get; init; }

    /// <summary>A milestone with its caption and the icon of what it brings.</summary>
    public static Node Build(int level, string caption, string icon)
    {
        // The three looks share the icon and differ in name, tone and corner mark.
        Node Look(string name, Tone tone, string mark) => Ui.Shape(
            Theme.Card(tone), Ui.Icon(icon, 56), Ui.Emblem(mark, tone, 34).At(Anchor.TopRight, 10, 10)).Named(name).Size(110);
        // The order counts: the looks are picked out below by index, 0 for locked, 1 for unlocked
        // and 2 for current. Swapping two here would show the wrong one.
        var looks = Ui.Stack(Look("Lock", Tone.Plain, "ui/lock"), Look("Unlock", Tone.Confirm, "ui/tick"), Look("Current", Tone.Gold, "ui/star"))
            .Size(110);
        var number = Ui.Label("", TextStyle.Strong).Named("Level");
        var what = Ui.Label(caption, TextStyle.Caption with { Wraps = true }).Named("Caption").Width(160);
        var node = Ui.Column(looks, number, what).Gap(6).Named($"Milestone{level}").Width(170);
        return node.With(new RoadmapEntity
        {
            lockGo = looks.Children[0],
            unlockGo = looks.Children[1],
            currentGo = looks.Children[2],
            levelDesc = number,
            level = level,
        });
    }

    public void Change(EState state) => stateController.Change(state);

    /// <summary>
    /// Needs an entry for every EState, since a state left out would show no look at all.
    /// </summary>
    protected override void OnCreate() => stateController = new(new Dictionary<EState, Node>
    {
        [EState.Lock] = lockGo,
        [EState.Unlock] = unlockGo,
        [EState.Current] = currentGo,
    });

    protected override void OnStart() => levelDesc.Text = BBCodeConverter.ReplaceText(LevelCaption, [$"{level}"]);
}
