/*
 * Shows up to three rivals and opens the match panel for the one clicked. ArenaMain drives it:
 * Purge and UpdateCompetitor when a list of rivals arrives, UpdateData after replies that may
 * change the battle count, and SetSubject on entering. Clicks lead on to the match controller or
 * to a purchase request.
 */
using Game.Data.Arena;
using Game.Data.Shop;
using Game.Data.Species;
using Game.Framework.Repositories;
using Game.UI.Dialogs;
using Game.User.Arenas;

namespace Game.Arena.Older;

/// <summary>The rivals of the day, the battles left and the week's subject.</summary>
public sealed class ArenaSelectCompetitorController : Component
{
    const int IncompleteDialog = 75;
    const int PurchaseDialog = 64;
    const int BattlesLeft = 221;
    const string Resting = "Idle";

    public required ArenaSelectCompetitorView CompetitorView;
    public required ArenaReportView ReportView;
    public required ArenaMachMakingController MatchMachMakingController;
    public required ArenaTeamUpPanel TeamUpPanel;
    public required ArenaMain lobby;

    /// <summary>
    /// The list of ArenaMain's model itself, not a copy. A slot's Id is an index into it, so the
    /// slots must be refilled whenever the list changes.
    /// </summary>
    List<ArenaLeaderboardObject> memberList = [];

    public void UpdateData()
    {
        // Without a record the count and the button's handler stay as they were.
        if (Player.Instance.Get<PlayerArenaRecord>().Dict.GetValueOrDefault(Player.Instance.NinId) is not { } row)
            return;
        CompetitorView.TxtBattleCount.Text = string.Format("{0} / {1}", row.Count, row.BattleMax);
        // Assigned, not added: repeated updates leave one handler, bound to the latest record.
        CompetitorView.BtnAddBattleCount.Clicked = () => OnPurchaseBattleCount(row);
    }

    /// <summary>A week without a subject shows none.</summary>
    public void SetSubject(ArenaSubjectDef? subject)
    {
        ReportView.Node.Active = subject is not null;
        ReportView.TxtAbility.Text = subject?.ConvertAbilityToText() ?? "";
        ReportView.TxtAquarume.Text = subject?.ConvertToAquariumName() ?? "";
    }

    public void Purge()
    {
        foreach (var index in Enumerable.Range(0, 3))
            CompetitorView.GetSlotByIndex(index)!.Purge();
    }

    /// <summary>Rivals beyond the three slots are left out.</summary>
    public void UpdateCompetitor(List<ArenaLeaderboardObject> list)
    {
        memberList = list;
        foreach (var (index, entry) in list.Index())
        {
            if (CompetitorView.GetSlotByIndex(index) is not { } slot)
                break;
            // A rival is shown as their first fish. Without one the slot has no figure but still
            // gets a name, a rank and a click handler.
            if (entry.FishGoodsId1 > 0)
            {
                var figure = IconRepository.Instance.CloneSkeletonUI(entry.FishGoodsId1, instance: true);
                figure.SetParent(slot.Holder);
                // A fish without a scale entry for the arena is drawn at 1.
                var scale = FishManager.Instance.GetFishScaleDef(FishScaleDefObject.EType.Arena, entry.FishGoodsId1)?.Scale ?? 1;
                (figure.LocalPosition, figure.Scale) = (Vector3.Zero, new Vector2(scale));
                figure.Get<Engine.Figures.Figure>()?.Play(Resting, loop: true);
            }

            (slot.Nickname.Text, slot.TxtRank.Text, slot.Id) = (entry.Nickname, $"{entry.Rank}", index);
            slot.Btn.Clicked = () => OnClick(slot);
        }
    }

    void OnPurchaseBattleCount(PlayerArenaDef row)
    {
        // More battles can be bought only when none are left; otherwise a bubble appears and
        // nothing is sent.
        if (row.Count != 0)
        {
            DialogManager.Bubbles.Create(BattlesLeft);
            return;
        }

        ShareManager.Instance.DoPurchaseDialog(PurchaseGrowingUp.Type.Type3, row.PurchaseCount, () =>
        {
            // Only sends the request. The count on screen changes when the reply reaches
            // ArenaMain, which calls UpdateData.
            ArenaSender.SendPurchasesBattleCount(Player.Instance.NinId);
            DialogManager.Dialogs.Hide();
        }, PurchaseDialog);
    }

    void OnClick(ArenaSelectCompetitorSlot slot)
    {
        // The panel opens only for a full line-up for which IsSame is false; either failure shows
        // the same dialog.
        if (!TeamUpPanel.IsFull() || TeamUpPanel.IsSame())
        {
            DialogManager.Dialogs.Show(IncompleteDialog, DialogManager.Dialogs.Hide);
            return;
        }

        MatchMachMakingController.Show();
        MatchMachMakingController.Clear();
        MatchMachMakingController.SetEnemyTeam(memberList[slot.Id]);
        // Fetched from the lobby at each click, because ArenaMain swaps in a new object when
        // replies arrive.
        MatchMachMakingController.SetMyTeam(lobby.MyLeaderBoardObject);
    }
}
