/*
 * Builds the team screen, with three places beside a list of fish that can be filtered by rank,
 * and answers questions about the places for ArenaTeamUpController, which fills the list and
 * handles the events.
 */
using Game.Framework.Repositories;
using Game.UI.Widgets;

namespace Game.Arena.Older;

/// <summary>The team of three and the player's fish to drag into it.</summary>
public sealed class ArenaTeamUpPanel : Component
{
    static readonly TextId Save = new(4762);
    static readonly TextId All = new(2757);

    public required Button BtnSave;
    public required Node Content;
    public required UISelectGroup RankSelect;
    public required SceneObjectsRepository Repository;
    public required ArenaTeamupSlot[] Slots;

    public static ArenaTeamUpPanel Build()
    {
        ArenaTeamupSlot[] slots = [.. Enumerable.Range(0, 3).Select(ArenaTeamupSlot.Build)];
        // All must stay first, because the controller takes index 0 as no filter and compares the
        // others with a fish's RankId.
        var ranks = UISelectGroup.Build([All, .. Enum.GetNames<Constants.FishRank>()]).Named("Ranks");
        var content = Ui.Grid(3).Gap(8).Named("Fish");
        var save = Ui.Button(Save, Tone.Confirm).Named("Save");
        var list = Ui.Column(Ui.Tabbed(ranks.Node, Ui.Scroll(content).Node).Grow(), Ui.Row(Ui.Spacer(), save.Node)).Gap(8).Grow();
        var panel = Ui.Row(Ui.Row(slots.Select(slot => slot.Node)).Gap(12), list).Gap(Theme.WideGap).Named("Team");
        panel.With(new SceneObjectsRepository(), out var repository);
        return panel.Add(new ArenaTeamUpPanel { BtnSave = save, Content = content, RankSelect = ranks, Repository = repository, Slots = slots });
    }

    public void HideAllTeamUp()
    {
        foreach (var slot in Slots)
            slot.Hide();
    }

    /// <summary>
    /// Gives -1 for an empty place, whose FishId may still be that of the fish last shown there.
    /// </summary>
    public int GetFishId(int index) => Slots[index].IsActive ? Slots[index].FishId : -1;

    public bool IsFull() => Slots.All(slot => slot.IsActive);

    /// <summary>
    /// True when an id occurs twice: 7, 9, 7 has two distinct ids for three places. Hidden places
    /// count with their old ids, so the answer means something only after IsFull.
    /// </summary>
    public bool IsSame() => Slots.Select(slot => slot.FishId).Distinct().Count() < Slots.Length;
}
