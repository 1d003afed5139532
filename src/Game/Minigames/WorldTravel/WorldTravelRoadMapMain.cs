/*
 * Builds the popup with the region's areas, the day's score and three reward slots, and keeps it
 * in step with the player's records. Build only lays out the nodes; OnStart makes the controller,
 * subscribes to the player's bank and does the first fill. The controller works in two steps: Init
 * sets what stays fixed for a slot, and UpdateState sets what moves with progress, namely the
 * state, the click action and the score. A change to the tour's record runs UpdateState and
 * UpdateLocal again. A click on a reward only sends a request, so the slot keeps its look until
 * the next UpdateState.
 */
using Game.Data.Queries.WorldTravel;
using Game.Framework.Repositories;
using Game.UI.SceneParts;
using Game.User.Records;
using Game.User.WorldTravel;

namespace Game.Minigames.WorldTravel;

/// <summary>The tour's overview: the areas of the region, the one the player is in, and the day's rewards.</summary>
public sealed class WorldTravelRoadMapMainView : Engine.Core.Component
{
    static readonly TextId Title = new(6356);
    static readonly TextId DailyCaption = new(6357);
    static readonly TextId ScoreCaption = new(6358);

    public required IReadOnlyList<WorldTravelPostRewardView> rewards { get; init; }
    public required Label txtDailyScore { get; init; }
    public required IReadOnlyList<WorldTravelLocalView> localViews { get; init; }

    /// <summary>
    /// Null until OnStart has run, which is why Refresh and OnRecord call it with a null check.
    /// </summary>
    WorldTravelRoadMapMainController? controller;

    [Scene(EScene.WorldTravelRoadMap001Scene)]
    static Node Build()
    {
        var maps = FileManager.Instance.GetDataController<WorldTravelMapController>();
        var areas = maps.GetByRegion(1).Values.Select(map => WorldTravelLocalView.Build(map.Id, map.AssetName)).ToList();
        // Puts a route picture between neighbours: the first area adds only itself and each later
        // one adds a picture before itself. Three areas give area, route, area, route, area.
        var route = Ui.Row(areas.SelectMany((area, index) => index == 0
                ? new[] { area.Node }
                : [Ui.Image("worldtour/route").Named("Route").Size(120, 40), area.Node]))
            .Gap(Theme.Gap).Centered().Named("Areas");
        var score = Ui.Label("0", TextStyle.Heading).Named("DailyScore");
        // Orders run from 1 to 3 and the list keeps that order, so order n sits at index n - 1.
        // The controller finds its slots by this rule.
        var views = Enumerable.Range(1, 3).Select(WorldTravelPostRewardView.Build).ToList();
        var page = Ui.Column(
                Ui.Well(route).Height(220),
                Ui.Row(Ui.Label(DailyCaption, TextStyle.Heading), Ui.Spacer(), Ui.Label(ScoreCaption, TextStyle.Caption), Ui.Icon("ui/flag", 30), score).Gap(8),
                Ui.Row(views.Select(view => view.Node)).Gap(Theme.WideGap).Centered())
            .Gap(Theme.Gap);
        // Lower than the tour's window that it opens over, so that its title stands below the tour's title instead of across it.
        var frame = FeatureFrame.Build(EScene.WorldTravelRoadMap001Scene, Title, page, Depth.Popup).Sized(Theme.LargeWindow.X, 520);
        frame.Node.Named("TourRoadMap");
        return frame.Node.With(new WorldTravelRoadMapMainView { rewards = views, txtDailyScore = score, localViews = areas });
    }

    protected override void OnStart()
    {
        var player = Player.Instance;
        var files = FileManager.Instance;
        controller = new WorldTravelRoadMapMainController(
            this, IconRepository.Instance, files.GetDataController<WorldTravelDailyRewardConditionalController>(),
            files.GetDataController<WorldTravelDailyRewardController>(), player.GetController<PlayerWorldTravelController>(),
            player.GetService<PlayerWorldTravelService>());
        // OnDestroy must take off this same handler, or the bank would go on calling a view that
        // is gone.
        player.GetPlayerBank().OnUpdateRecord += OnRecord;
        UpdateLocal();
        controller.Init();
    }

    protected override void OnDestroy()
    {
        // Checked first because the player may already be gone when the scene is torn down, and
        // then there is nothing to unsubscribe from.
        if (Player.Exists)
            Player.Instance.GetPlayerBank().OnUpdateRecord -= OnRecord;
    }

    void OnRecord(string key, IPlayerData _)
    {
        // The bank raises one event for its records and tells them apart by key, so changes to
        // anything but the tour are ignored here.
        if (key != RecordKeys.WorldTour)
            return;
        controller?.UpdateState();
        UpdateLocal();
    }

    /// <summary>
    /// Redraws the rewards and the score but not the areas; those need UpdateLocal. Does nothing
    /// before OnStart.
    /// </summary>
    public void Refresh() => controller?.UpdateState();

    public void SetDailyScore(int score) => txtDailyScore.Text = $"{score}";

    /// <summary>
    /// Compares each area's map with the player's current one and shows exactly one of its two
    /// pictures. If the player's map is not among the areas, they all show the unlit picture.
    /// </summary>
    public void UpdateLocal()
    {
        var maps = FileManager.Instance.GetDataController<WorldTravelMapController>();
        var current = Player.Instance.GetController<PlayerWorldTravelController>().GetMapId();
        foreach (var local in localViews)
        {
            local.txtName.Text = maps.Get(local.mapId).AreaName;
            local.enableGo.Active = local.mapId == current;
            local.disableGo.Active = local.mapId != current;
        }
    }
}

/// <summary>Fills the day's rewards and follows the player's progress through them.</summary>
public sealed class WorldTravelRoadMapMainController(
    WorldTravelRoadMapMainView view,
    IconRepository icons,
    WorldTravelDailyRewardConditionalController conditions,
    WorldTravelDailyRewardController rewards,
    PlayerWorldTravelController player,
    PlayerWorldTravelService service)
{
    /// <summary>
    /// Hides every slot and then shows those that the region has a condition for, so a region with
    /// two conditions leaves the third slot hidden. Must run before UpdateState is of use, since
    /// only this shows a slot and sets its icon, count and required score.
    /// </summary>
    public void Init()
    {
        foreach (var reward in view.rewards)
            reward.DoHide();
        var region = service.GetRegionId();
        foreach (var condition in Conditions(region))
        {
            // Orders count from 1 and the list from 0: order 1 takes index 0 and order 3 takes
            // index 2. Conditions has already dropped the orders that would fall outside the list.
            var reward = view.rewards[condition.OrderId - 1];
            // The condition holds only the key of its reward; the goods and the count are in the
            // reward's own row.
            var row = rewards.Get(condition.Attachment);
            reward.DoShow();
            // A neutral start without an action; the UpdateState call at the end sets the real
            // state.
            reward.SetState(WorldTravelPostRewardView.EState.NotClaimable);
            reward.SetCount(row.CountValue);
            reward.SetIcon(icons.GetSprite(row.GoodsId));
            reward.SetButtonAction(null);
            reward.SetRequiredScore(condition.RequiredScore);
        }

        UpdateState();
    }

    /// <summary>
    /// Works out each slot's state afresh from the player's record, so it can be run any number of
    /// times.
    /// </summary>
    public void UpdateState()
    {
        var region = service.GetRegionId();
        foreach (var condition in Conditions(region))
        {
            var reward = view.rewards[condition.OrderId - 1];
            // Cleared before the cases, so that only a slot that can be claimed now ends up with
            // an action and one left from an earlier pass cannot fire.
            reward.SetButtonAction(null);
            if (player.CanClaim(condition.OrderId, condition.RequiredScore))
            {
                reward.SetState(WorldTravelPostRewardView.EState.CanClaim);
                // The region is the one read at the start of this pass, while the player's id is
                // read at the click.
                reward.SetButtonAction(() => WorldTravelSender.SendClaimedDailyReward(Player.Instance.NinId, region));
            }
            else if (player.IsClaimed(condition.OrderId))
                reward.SetState(WorldTravelPostRewardView.EState.Claimed);
            else
            {
                // After the day's reset a reward claimed yesterday is out of reach again.
                reward.SetState(WorldTravelPostRewardView.EState.NotClaimable);
            }
        }

        view.SetDailyScore(player.GetDailyScore());
    }

    /// <summary>
    /// Yields the region's conditions that have a slot to show them. With three slots, orders 1 to
    /// 3 pass while 0 and 4 are left out; a region without conditions yields nothing instead of
    /// being looked up.
    /// </summary>
    IEnumerable<Game.Data.WorldTravel.WorldTravelDailyRewardConditionalDef> Conditions(int region) =>
        conditions.ContainsRegion(region)
            ? conditions.GetByRegion(region).Values.Where(condition => condition.OrderId >= 1 && condition.OrderId <= view.rewards.Count)
            : [];
}

/// <summary>One of the day's rewards: what it gives, the miles it needs, and whether it is claimed.</summary>
public sealed class WorldTravelPostRewardView : Engine.Core.Component
{
    /// <summary>
    /// SetState turns these into the tick, the glow and whether the button can be pressed.
    /// </summary>
    public enum EState
    {
        CanClaim = 0,
        Claimed = 1,
        NotClaimable = 2,
    }

    public required Image icon { get; init; }
    public required Label txtCount { get; init; }
    public required Button btn { get; init; }
    public required Node claimed { get; init; }
    public required Node canClaim { get; init; }
    public required Label txtRequiredScore { get; init; }

    /// <summary>
    /// What a click does at present; null means nothing.
    /// </summary>
    Action? action;

    /// <summary>
    /// Makes an empty slot for an order counted from 1. The order only names the nodes; the
    /// controller fills in the contents and state.
    /// </summary>
    public static WorldTravelPostRewardView Build(int order)
    {
        var icon = Ui.Icon(null, 76).Named("Icon");
        var count = Ui.Label("", TextStyle.SmallOutlined).Named("Count");
        var claimed = Ui.Icon("ui/tick", 52).Named("Claimed").Pin(Anchor.Center);
        var glow = Ui.Shape(Theme.Selection with { Outline = Theme.Gold }).Named("CanClaim").Float();
        var required = Ui.Label("", TextStyle.Strong).Named("Required");
        var face = Ui.Stack(glow, Ui.Column(icon, count).Gap(2).Centered().At(Anchor.Center), claimed).Size(150, 130);
        var btn = Ui.Pressable(face).Named($"Reward{order}");
        btn.Node.On(Theme.Card());
        var node = Ui.Column(btn, Ui.Row(Ui.Icon("ui/flag", 24), required).Gap(4).Centered()).Gap(6).Named($"Daily{order}");
        return node.Add(new WorldTravelPostRewardView
        {
            icon = icon,
            txtCount = count,
            btn = btn,
            claimed = claimed,
            canClaim = glow,
            txtRequiredScore = required,
        });
    }

    /// <summary>
    /// Attached once, and it reads the field at the moment of the click. Replacing the action
    /// therefore never stacks a second handler on the button.
    /// </summary>
    protected override void OnStart() => btn.Clicked += () => action?.Invoke();

    /// <summary>
    /// Sets all three parts on every call, so nothing of the former state remains. NotClaimable
    /// turns off the tick, the glow and the button together.
    /// </summary>
    public void SetState(EState state)
    {
        claimed.Active = state == EState.Claimed;
        canClaim.Active = state == EState.CanClaim;
        btn.Interactable = state == EState.CanClaim;
    }

    public void SetIcon(Sprite sprite) => icon.Sprite = sprite;

    public void SetCount(int count) => txtCount.Text = $"x{count}";

    /// <summary>Replaces the action set before; none leaves the button without one.</summary>
    public void SetButtonAction(Action? value) => action = value;

    public void SetRequiredScore(int score) => txtRequiredScore.Text = $"{score}";

    public void DoShow() => Node.Active = true;

    /// <summary>
    /// Turns off the whole slot with its required score, not only the button.
    /// </summary>
    public void DoHide() => Node.Active = false;
}

/// <summary>An area of the region on the overview, lit when the player is there.</summary>
public sealed class WorldTravelLocalView : Engine.Core.Component
{
    /// <summary>
    /// Matched against the player's current map to choose the picture.
    /// </summary>
    public required int mapId { get; init; }
    public required Label txtName { get; init; }
    public required Node enableGo { get; init; }
    public required Node disableGo { get; init; }

    /// <summary>
    /// Stacks the lit and the unlit picture in one box of 150 by 150, so the layout stays the same
    /// whichever is shown. The name stays empty until UpdateLocal sets it, which also picks the
    /// picture.
    /// </summary>
    public static WorldTravelLocalView Build(int mapId, string assetName)
    {
        var name = Ui.Label("", TextStyle.Strong).Named("Name");
        var here = Ui.Stack(Ui.Icon($"worldtour/islands/{assetName}", 150), Ui.Icon("worldtour/boat", 56).Pin(Anchor.TopRight, -10, -10))
            .Named("Here").Size(150, 150);
        var away = Ui.Icon($"worldtour/islands/{assetName}", 120).Named("Away");
        var node = Ui.Column(Ui.Stack(here, away).Size(150, 150), name).Gap(4).Centered().Named($"Area{mapId}");
        return node.Add(new WorldTravelLocalView { mapId = mapId, txtName = name, enableGo = here, disableGo = away.Node });
    }
}
