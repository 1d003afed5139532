/*
 * Builds a side's display, with the name banner and power above a row of fish slots, and gives
 * BattleTeamController the slots to fill. The number of slots comes from places, and the texts are
 * empty until the setters run.
 */
using Game.UI.Slots;

namespace Game.Arena.Replay;

/// <summary>A side of the battle: its name, its power and its six fish.</summary>
public sealed class BattleTeamView : Component
{
    const float FishScale = .5f;

    public required Label nickname;
    public required Label atk;
    public required Label rank;
    public required List<FishInfoSlot> slots;

    public IReadOnlyList<FishInfoSlot> Slots => slots;

    public static BattleTeamView Build(string name, Tone tone, int places)
    {
        var nickname = Ui.Label("", TextStyle.Outlined with { Size = 26 }).Named("Nickname");
        var atk = Ui.Label("", TextStyle.Strong).Named("Power");
        var rank = Ui.Label("", TextStyle.Small).Named("Rank");
        List<FishInfoSlot> slots = [.. Enumerable.Range(1, places).Select(place => FishInfoSlot.Build().Named($"Fish{place}"))];
        // Slots start hidden; BattleTeamController.DoUpdate activates those with a known fish, so
        // a short line-up shows no blank cards.
        foreach (var slot in slots)
            slot.Node.Active = false;
        // The stack around a slot uses the same factor as the slot's scale, so the row reserves
        // just the shrunken card's size.
        var fish = Ui.Row(slots.Select(slot => Ui.Stack(slot.Node.Scaled(FishScale)).Size(FishCard.Side * FishScale))).Gap(4);
        var banner = Ui.Shape(Theme.Plate(tone, 99), nickname).Pad(24, 0).Height(46);
        var power = Ui.Row(Ui.Icon("ui/shield", 26), atk, rank).Gap(6).On(Theme.Well).Pad(12, 0).Height(36);
        return Ui.Column(Ui.Row(banner, power).Gap(8), fish).Gap(6).Named(name)
            .Add(new BattleTeamView { nickname = nickname, atk = atk, rank = rank, slots = slots });
    }

    public void SetNickname(string value) => nickname.Text = value;

    public void SetAtk(string value) => atk.Text = value;

    public void SetRank(string value) => rank.Text = value;
}
