/*
 * Runs the team editor of the older arena: it fills the list of the player's fish, puts fish onto
 * the three places and sends the team to the server. DoStart wires the panel's events to the
 * handlers here and has to run before the panel reacts to anything. A saved team arrives through
 * UpdateRecord and a dragged fish through OnItemPlace, and both end in Place, which fills one
 * place. After a change, UpdateDps adds up the team's figures again and CheckSlotEnable refreshes
 * the cards in the list. The dirty flag decides whether OnSave has anything to send.
 */
using Game.Data.Species;
using Game.Framework.Repositories;
using Game.UI.Dialogs;
using Game.UI.Slots;
using Game.User.Fish;
using Game.User.Teams;
using Game.User.Town;

namespace Game.Arena.Older;

/// <summary>The older arena's team: fish dragged from the list onto three places, sent back, and saved.</summary>
public sealed class ArenaTeamUpController : Component
{
    /// <summary>
    /// The panel's repository must hold a card under this name, because OnUpdateFish clones it for
    /// each listed fish.
    /// </summary>
    public const string FishSlot = "FishDragInfoSlot";

    const int IncompleteDialog = 94;
    const int RewardDialog = 112;
    const string Resting = "Idle";
    const float Percent = 100;

    public required ArenaTeamUpPanel panel;
    public required ArenaInterface arenaInterface;

    readonly List<FishDragInfoSlot> slots = [];
    /// <summary>
    /// Set when a fish is dropped or removed, and cleared once the team is sent. Loading a saved
    /// team through UpdateRecord leaves it alone.
    /// </summary>
    bool dirty;

    public bool IsDirty => dirty;

    public void SetDirty(bool value) => dirty = value;

    public void UpdateRecord(PlayerTeamUpDef row)
    {
        // Entries without a fish, past the last place or naming a fish the player does not have
        // are passed over, and their places stay as they were. The Contains check comes before
        // SetupSlot because that reads the fish's record.
        foreach (var (index, fishId) in row.Dict)
            if (fishId > 0 && index < panel.Slots.Length && Fish.Contains(fishId))
                SetupSlot(fishId, panel.Slots[index]);
        UpdateDps();
        CheckSlotEnable();
    }

    public void OnUpdateFish(int _)
    {
        foreach (var slot in slots)
            slot.Node.Destroy();
        slots.Clear();
        // The argument is ignored and the choice read from the selector. Entry 0 is All; any other
        // index is compared with RankId directly, so entry 2 lists the fish of rank 2.
        var rank = panel.RankSelect.GetCurrentIndex();
        foreach (var fish in Fish.GetRecords().Values.Where(fish => rank == 0 || fish.RankId == rank))
        {
            var slot = panel.Repository.Clone(FishSlot).Named($"Fish{fish.Id}").Get<FishDragInfoSlot>();
            slot.Node.SetParent(panel.Content);
            // In a fish's record Id is the player's own fish and FishId its kind, which the cards
            // and places call GoodsId. The index is taken before the card is added, so it equals
            // the card's position in the list.
            slot.SetStar(fish.Star).SetId(fish.Id).SetImage(fish.FishId).SetLevel($"{fish.Level}").SetRank(fish.RankId - 1)
                .SetLevelTag(fish.RankId - 1).SetIndex(slots.Count).SetGoodsId(fish.FishId);
            slot.Node.Scale = Vector2.One;
            slots.Add(slot);
        }

        CheckSlotEnable();
    }

    public void CheckSlotEnable()
    {
        // A hidden place keeps its last FishId, so IsActive has to be tested too, or a fish sent
        // back would still count as part of the team.
        foreach (var slot in slots)
            slot.SetEnableInBattleTeam(panel.Slots.Any(place => place.IsActive && place.FishId == slot.Id));
    }

    public void OnItemPlace(DropEvent drop, ArenaTeamupSlot place)
    {
        // A place only takes note of the fish: its own figure stands for it, and the list keeps its card.
        Log.Info($"desc.CellType {drop.Target.Kind}");
        // Drops on other kinds of cell, or of something that is not a fish card, change nothing
        // and do not mark the team as dirty.
        if (drop.Target.Kind != DropCellKind.Consume || drop.Source.Node.Get<FishDragInfoSlot>() is not { } dragged)
            return;
        Log.Info($"[ArenaTeamUpController]::OnItemPlace goodsId:{dragged.GoodsId}");
        Place(place, dragged.Id, dragged.GoodsId, animate: false);
        UpdateDps();
        dirty = true;
        CheckSlotEnable();
    }

    public void HideTeamUp(ArenaTeamupSlot place)
    {
        place.Hide();
        UpdateDps();
        dirty = true;
        CheckSlotEnable();
    }

    /// <summary>
    /// Adds up four figures over the filled places. With 10, 2, 3, 1 in one place and 20, 0, 5, 4
    /// in another, the team shows 30, 2, 8 and 5, and a total of 45.
    /// </summary>
    public void UpdateDps()
    {
        int[] sums = [0, 0, 0, 0];
        foreach (var place in panel.Slots.Where(place => place.IsActive))
        {
            var values = new[] { place.abilities.GetAtk(), place.abilities.GetCriticalStrike(), place.abilities.GetDph(), place.abilities.GetBlast() };
            // The figures are read back from the texts that Place wrote, and a text that is not a
            // plain whole number counts as 0. A new format there, such as digit grouping, would
            // therefore drop out of the sums.
            for (var index = 0; index < sums.Length; index++)
                sums[index] += int.TryParse(values[index], out var value) ? value : 0;
        }

        var team = arenaInterface.MyTeamView;
        team.AbilityComponent.SetAtk($"{sums[0]}");
        team.AbilityComponent.SetCriticalStrike($"{sums[1]}");
        team.AbilityComponent.SetDph($"{sums[2]}");
        team.AbilityComponent.SetBlast($"{sums[3]}");
        team.TxtDps.Text = $"{sums.Sum()}";
        Log.Info($"ArenaTeamUp dps:{sums.Sum()}");
    }

    public void OnSave()
    {
        if (!panel.IsFull())
        {
            DialogManager.Dialogs.Show(IncompleteDialog, DialogManager.Dialogs.Hide);
            return;
        }

        // A team with a repeated fish, or one without changes, is not sent and no dialog appears.
        // This runs after the IsFull test, since IsSame also looks at the ids left in hidden
        // places.
        if (panel.IsSame() || !dirty)
            return;
        ArenaSender.SendUpdateTeamUp(Player.Instance.NinId, panel.GetFishId(0), panel.GetFishId(1), panel.GetFishId(2));
        // Cleared on sending, without waiting for the server's answer; another save does nothing
        // until the team changes again.
        dirty = false;
    }

    public void OnBattleDone() => DialogManager.Dialogs.Show(RewardDialog, () =>
    {
        ArenaSender.SendGetReward(Player.Instance.NinId);
        DialogManager.Dialogs.Hide();
    }, DialogManager.Dialogs.Hide);

    /// <summary>Run by the lobby when it opens: the team's tab may stay closed, and a closed tab starts nothing.</summary>
    public void DoStart()
    {
        panel.HideAllTeamUp();
        panel.RankSelect.onSelect = OnUpdateFish;
        // The handlers are added with +=, so DoStart must run only once per panel, or a click
        // would be handled twice. Each handler captures its own place.
        foreach (var place in panel.Slots)
        {
            place.btnClose.Clicked += () => HideTeamUp(place);
            place.cell.Dropped = drop => OnItemPlace(drop, place);
        }

        panel.BtnSave.Clicked += OnSave;
        arenaInterface.BtnBattleDone.Clicked += OnBattleDone;
    }

    static PlayerFishController Fish => Player.Instance.GetController<PlayerFishController>();

    void SetupSlot(int fishId, ArenaTeamupSlot place)
    {
        var fish = Fish.GetFishDef(fishId);
        Place(place, fishId, fish.FishId, animate: true);
    }

    /// <summary>
    /// Fills a place from the player's fish and its kind, replacing what stood there. It leaves the
    /// team's sums, the dirty flag and the list's cards to the caller.
    /// </summary>
    void Place(ArenaTeamupSlot place, int fishId, int goodsId, bool animate)
    {
        place.Show();
        // Must come before the new figure is added: PurgeContainer destroys the first child, which
        // in an empty place would be the new figure itself.
        place.PurgeContainer();
        var figure = IconRepository.Instance.CloneSkeletonUI(goodsId, instance: true);
        figure.SetParent(place.container);
        (figure.LocalPosition, figure.Scale) = (Vector3.Zero, new Vector2(ScaleOf(goodsId)));
        if (animate)
            figure.Get<Engine.Figures.Figure>()?.Play(Resting, loop: true);

        var kind = FishManager.Instance.GetFishDef(goodsId);
        place.fishName.Text = FileManager.Instance.GetDataController<Game.Data.Queries.Catalogue.GoodsController>().Get(goodsId).StrName;
        place.rank.SetRank(kind.RankId);
        (place.FishId, place.GoodsId) = (fishId, goodsId);

        var bonus = Player.Instance.GetService<PlayerDecoBonusService>();
        place.abilities.SetAtk($"{Fish.GetReallyAtk(fishId, bonus)}");
        // The cast drops the fraction, so 12.7 becomes 12 and UpdateDps can parse the text as a
        // whole number.
        place.abilities.SetCriticalStrike($"{(int)Fish.GetCriticalStrike(fishId, Percent)}");
        place.abilities.SetDph($"{Fish.GetDisplayForHuman(fishId, bonus)}");
        place.abilities.SetBlast($"{(int)Fish.GetBlast(fishId, Percent)}");
    }

    /// <summary>
    /// A kind without an arena scale of its own is drawn at scale 1.
    /// </summary>
    static float ScaleOf(int goodsId) =>
        FishManager.Instance.GetFishScaleDef(FishScaleDefObject.EType.Arena, goodsId) is { } scale ? scale.Scale : 1;
}
