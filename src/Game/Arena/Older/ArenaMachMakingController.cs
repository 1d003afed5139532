/*
 * Fills the panel that compares two teams and sends the request for a battle. A click on a rival
 * makes ArenaSelectCompetitorController call Show, Clear, SetEnemyTeam and SetMyTeam. SetEnemyTeam
 * also records the target rank, which the enter button sends. The battle scene is opened later, by
 * ArenaMain, when the server replies.
 */
using Game.Data.Species;
using Game.Framework.Repositories;
using Game.Town.Avatars;
using Game.UI.Slots;

namespace Game.Arena.Older;

/// <summary>Sets the two teams against each other and asks for the battle against the chosen rank.</summary>
public sealed class ArenaMachMakingController : Component
{
    public required ArenaMachMakingView MachMakingView;
    public required ArenaInterface arenaInterface;

    public int targetNinId;
    /// <summary>
    /// Read when the button is clicked, so the rival set last is the one challenged.
    /// </summary>
    public int targetRank;

    public static bool CanBattle => Scenes.Exists(nameof(EScene.BattleScene));

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void Clear()
    {
        MachMakingView.MyHolder.DestroyChildren();
        MachMakingView.EnmeyHolder.DestroyChildren();
    }

    public void SetEnemyTeam(ArenaLeaderboardObject entry)
    {
        (targetNinId, targetRank) = (entry.NinId, entry.Rank);
        Fill(MachMakingView.EnemyTeamSlots, entry);
        MachMakingView.EnmeyNickname.Text = entry.Nickname;
        Attach(MachMakingView.EnmeyHolder, entry.Avatar, "BattleReadyL");
    }

    public void SetMyTeam(ArenaLeaderboardObject own)
    {
        Fill(MachMakingView.MyTeamSlots, own);
        // Copies the text that the lobby shows instead of working out the power again, so the
        // lobby's label has to be current by now.
        MachMakingView.MyDps.Text = arenaInterface.MyTeamView.TxtDps.Text;
        MachMakingView.MyNickname.Text = Player.Instance.GetPlayerInfo().Nickname;
        Attach(MachMakingView.MyHolder, Player.Instance.GetPlayerInfo().Avatar, "BattleReadyR");
    }

    protected override void OnStart()
    {
        // The battle is played on its own scene; without it the panel only compares.
        MachMakingView.BtnEnterBattle.Node.Active = CanBattle;
        MachMakingView.BtnEnterBattle.Clicked += () => ArenaSender.SendEnterBattle(Player.Instance.NinId, targetRank);
        MachMakingView.BtnClose.Clicked += Hide;
    }

    static void Fill(FishInfoSlot[] slots, ArenaLeaderboardObject entry)
    {
        foreach (var (slot, (id, goodsId, level)) in slots.Zip(entry.Fish))
        {
            // A goods id of 0, or one without a definition, hides its slot, and the loop moves on
            // before GetFishDef is asked for it.
            slot.Node.Active = goodsId > 0 && FileManager.Instance.Get<FishDefObject>().ContainsKey(goodsId);
            if (!slot.Node.Active)
                continue;
            // Turns the rank id, counted from 1, into an index counted from 0: rank id 3 becomes
            // 2.
            var rank = FishManager.Instance.GetFishDef(goodsId).RankId - 1;
            slot.SetId(id).SetImage(goodsId).SetLevel($"{level}").SetRank(rank).SetLevelTag(rank).SetGoodsId(goodsId);
        }
    }

    static void Attach(Node holder, int avatar, string clip)
    {
        // Comes before the avatar check so that a player without an avatar doesn't inherit the
        // previous figure.
        holder.DestroyChildren();
        if (avatar <= 0)
            return;
        var figure = IconRepository.Instance.CloneSkeletonUI(avatar, instance: true);
        figure.SetParent(holder);
        (figure.LocalPosition, figure.Scale) = (Vector3.Zero, Vector2.One);
        if (figure.FindBelow<NpcAvatarBlackboard>() is { } blackboard)
        {
            blackboard.Type = NpcAvatarBlackboard.EType.Idle;
            blackboard.Animation.SetAnimation(clip, loop: true);
        }
    }
}
