/*
 * Runs the raid chooser of the travel map and draws the raid result and the player's shields. The
 * chooser's controller fills a fixed row of slots from the visitor resource, the view reports the
 * index of the slot that is switched on, and the controller turns that index into the candidate's
 * id, which the raid button sends. The result panel and the shield row are plain displays that
 * show whatever they were last given. The views are made by static Build methods, which assemble
 * the nodes and attach the component that drives them.
 */
using Game.Framework.Repositories;
using Game.Town.Avatars;
using Game.UI.Bubbles;
using Game.UI.Clips;

namespace Game.Minigames.WorldTravel;

/// <summary>One raid candidate: the figure, the nickname and the points to be had.</summary>
public sealed class WorldTravelPillagingSlot : Engine.Core.Component
{
    /// <summary>
    /// Id of the candidate shown here, or 0 when the slot holds nobody.
    /// </summary>
    public int NinId { get; set; }
    public required Node dummy { get; init; }
    public required Label txtScore { get; init; }
    public required Label txtNickname { get; init; }
    public required Toggle toggle { get; init; }

    public static WorldTravelPillagingSlot Build(int index, ToggleGroup group)
    {
        var dummy = new Node("Dummy").Size(120, 120);
        var name = Ui.Label("", TextStyle.Strong).Named("Nickname");
        var score = Ui.Label("", TextStyle.Strong).Named("Score");
        var face = Ui.Column(dummy, name, Ui.Row(Ui.Icon("worldtour/coin", 26), score).Gap(4)).Gap(4).Centered().Pad(10, 8);
        var toggle = new Toggle { Group = group };
        var node = Ui.Stack(face).Named($"Candidate{index}").On(Theme.Card()).Size(180, 210).With(toggle);
        var mark = Ui.Shape(Theme.Selection).Named("Chosen").Float();
        mark.Node.SetParent(node);
        // The selection mark follows the toggle, so code that switches the toggle needs no
        // separate call to move the mark. It is hidden by hand below because no change has been
        // raised yet.
        toggle.Changed += on => mark.Node.Active = on;
        mark.Node.Active = false;
        return node.Add(new WorldTravelPillagingSlot { dummy = dummy, txtScore = score, txtNickname = name, toggle = toggle });
    }

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;

    public void SetNickname(string value) => txtNickname.Text = value;

    public void SetScore(int value) => txtScore.Text = $"{value}";

    /// <summary>
    /// Places the figure at the centre of the dummy and enlarges it to 1.6. It does not remove a
    /// figure already there, so Detach has to come first.
    /// </summary>
    public void Attach(Node go)
    {
        go.SetParent(dummy);
        (go.LocalPosition, go.Scale) = (Vector3.Zero, new Vector2(1.6f));
    }

    public void Detach()
    {
        // Iterates over a copy, because destroying a child can change the list being walked.
        foreach (var child in dummy.Children.ToArray())
            child.Destroy();
    }
}

/// <summary>The raid chooser: a row of candidates, one of them marked, and the raid button.</summary>
public sealed class WorldTravelPillagingView : Engine.Core.Component
{
    /// <summary>
    /// Carries the index of the slot, not the id of the candidate; the controller does the
    /// translation.
    /// </summary>
    public event Action<int>? onSelectSlotId;
    public event Action? onClosed;
    public event Action? onSend;

    public required IReadOnlyList<WorldTravelPillagingSlot> slots { get; init; }
    public required ToggleGroup selectGroup { get; init; }
    public required Button btnSend { get; init; }
    public required Button btnClose { get; init; }

    public IReadOnlyList<WorldTravelPillagingSlot> Slots => slots;

    /// <summary>
    /// The count fixes how many candidates can ever be offered at once, since slots are made only
    /// here and are later just shown or hidden.
    /// </summary>
    public static WorldTravelPillagingView Build(int count)
    {
        var group = new ToggleGroup();
        var slots = Enumerable.Range(0, count).Select(index => WorldTravelPillagingSlot.Build(index, group)).ToList();
        var send = Ui.Button(new TextId(6346), Tone.Warn).Named("Raid").MinSize(200, 60);
        var close = Ui.RoundButton("ui/close", Tone.Warn, 40).Named("CloseRaid").Pin(Anchor.TopRight, -6, -6);
        var body = Ui.Stack(
                Ui.Column(
                    Ui.Label(new TextId(6345), TextStyle.Heading), Ui.Row(slots.Select(slot => slot.Node)).Gap(Theme.Gap), send)
                    .Gap(Theme.Gap).Centered().Pad(28, 22),
                close)
            .On(Theme.Panel).At(Anchor.Center);
        var node = Ui.Stack(Ui.Shade(), body).Named("Pillaging").Float();
        return node.Add(new WorldTravelPillagingView { slots = slots, selectGroup = group, btnSend = send, btnClose = close });
    }

    protected override void OnStart()
    {
        btnSend.Clicked += () => onSend?.Invoke();
        btnClose.Clicked += () => onClosed?.Invoke();
        for (var i = 0; i < slots.Count; i++)
        {
            // Each handler needs its own copy, because the loop variable is shared by the lambdas.
            // With 3 slots, capturing it directly would make every handler report 3.
            var index = i;
            slots[i].toggle.Changed += on =>
            {
                // A toggle also reports being switched off, for example when another takes over,
                // and that must not count as a choice.
                if (on)
                    OnSelect(index);
            };
        }
    }

    public void OnSelect(int id) => onSelectSlotId?.Invoke(id);

    /// <summary>Marks the first slot, whether or not it is showing.</summary>
    public void SelectDefault()
    {
        if (slots.Count == 0)
            return;
        // The first toggle may still be on from an earlier opening, and setting it on again would
        // be no change to report. The selection is therefore raised directly in that case;
        // otherwise switching the toggle raises it through the handler from OnStart.
        if (slots[0].toggle.IsOn)
            OnSelect(0);
        else
            slots[0].toggle.IsOn = true;
    }

    public void DoShow()
    {
        Node.LocalPosition = Vector3.Zero;
        Node.Active = true;
    }

    public void DoHide() => Node.Active = false;
}

/// <summary>Lists the candidates of a raid offer and sends the one chosen.</summary>
public sealed class WorldTravelPillagingController
{
    const string Greeting = "HelloR";
    const float GreetingSpeed = .5f;

    readonly WorldTravelPillagingView view;
    readonly Player player;
    readonly IconRepository icons;
    readonly WorldTravelVisitorResourceRepository resources;
    readonly BubbleMessageHandler bubbles;
    readonly int noVisitorTextId;
    /// <summary>
    /// The id taken from the slot at the moment it was selected; 0 means nobody. It is not updated
    /// when a slot's id changes later, so slots must be filled before one is selected.
    /// </summary>
    int selectedNinId;

    public WorldTravelPillagingController(
        WorldTravelPillagingView view, Player player, IconRepository iconRepository, WorldTravelVisitorRepository visitorRepository,
        WorldTravelVisitorResourceRepository visitorResourceRepository, BubbleMessageHandler bubbleMessageHandler, int noVisitorTextId)
    {
        (this.view, this.player, icons, resources, bubbles, this.noVisitorTextId) =
            (view, player, iconRepository, visitorResourceRepository, bubbleMessageHandler, noVisitorTextId);
        _ = visitorRepository;
        view.onSelectSlotId += OnSelectSlotId;
        view.onClosed += DoHide;
        view.onSend += OnSend;
        // Starts closed, with the slots emptied and hidden, until DoShow is called.
        DoHide();
    }

    /// <summary>
    /// Opens the chooser for the visitors currently held in the resource. The order matters: hide
    /// the slots, clear the ids, fill from the left, then select the first.
    /// </summary>
    public void DoShow()
    {
        view.DoShow();
        foreach (var slot in view.Slots)
            slot.DoHide();
        // With no visitors at all, the panel closes again within the same call and a bubble
        // message explains why.
        if (resources.Count() == 0)
        {
            DoHide();
            bubbles.Create(noVisitorTextId);
            return;
        }

        // Each offer starts with nobody chosen, so an offer without candidates cannot reuse the last one.
        selectedNinId = 0;
        // Slots left unfilled must hold 0, because the default selection reads slot 0 even when it
        // is hidden. If the only visitor is the player, no slot is filled, the selection yields 0
        // and the raid button sends nothing.
        foreach (var slot in view.Slots)
            slot.NinId = 0;

        var next = 0;
        // The player is left out, so nobody can choose to raid themselves.
        foreach (var candidate in resources.Visitors.Where(candidate => candidate.NinId != player.NinId))
        {
            // Extra candidates are dropped in list order: with 3 slots and 5 candidates, the first
            // 3 are shown.
            if (next >= view.Slots.Count)
                break;
            var slot = view.Slots[next++];
            slot.DoShow();
            slot.NinId = candidate.NinId;
            slot.SetNickname(candidate.Nickname);
            slot.SetScore(candidate.Point);
            Dress(slot, candidate.Avatar);
        }

        // Comes after the filling, since selecting copies the id out of the slot straight away.
        view.SelectDefault();
    }

    /// <summary>
    /// Gives the slot the candidate's figure, looping the greeting at half speed. Animation and
    /// blackboard are both optional, and a figure without them is still shown.
    /// </summary>
    void Dress(WorldTravelPillagingSlot slot, int avatar)
    {
        // Removes the figure of the previous offer, which would otherwise stay beneath the new
        // one.
        slot.Detach();
        try
        {
            var figure = icons.CloneSkeletonUI(avatar, instance: true);
            slot.Attach(figure);
            figure.FindBelow<IAnimation>()?.SetAnimation(Greeting, loop: true, GreetingSpeed);
            if (figure.FindBelow<NpcAvatarBlackboard>() is { } blackboard)
                blackboard.Type = NpcAvatarBlackboard.EType.Idle;
        }
        catch (ArgumentException)
        {
            // A missing figure costs only the picture: the slot keeps its name, points and id and
            // can still be chosen. Other kinds of exception are not caught here.
            Log.Warning($"WorldTravelPillagingController: no figure for avatar {avatar}");
        }
    }

    /// <summary>
    /// Destroys the figures as well as hiding the slots, so each opening builds them anew. The ids
    /// stay in place until the next DoShow clears them.
    /// </summary>
    public void DoHide()
    {
        foreach (var slot in view.Slots)
        {
            slot.Detach();
            slot.DoHide();
        }

        view.DoHide();
    }

    public void OnSelectSlotId(int slotId)
    {
        // An index past the last slot is ignored and leaves the earlier choice standing.
        if (slotId < view.Slots.Count)
            selectedNinId = view.Slots[slotId].NinId;
    }

    void OnSend()
    {
        // Only a positive id is sent. The chooser closes either way, so pressing the button with
        // nobody chosen acts as a cancel that is merely logged.
        if (selectedNinId > 0)
        {
            WorldTravelSender.SendPillagingPickUp(player.NinId, selectedNinId);
            DoHide();
            return;
        }

        DoHide();
        Log.Info($"WorldTravelPillagingController::onSend _selectedNinId:{selectedNinId}");
    }
}

/// <summary>How a raid went: whom, how many points, and a success or a failure mark.</summary>
public sealed class WorldTravelPillagingResultView : Engine.Core.Component
{
    public required Label txtNickname { get; init; }
    public required Label txtScore { get; init; }
    public required Button btnClose { get; init; }
    public required Node hitSuccessful { get; init; }
    public required Node hitFail { get; init; }

    public static WorldTravelPillagingResultView Build()
    {
        var name = Ui.Label("", TextStyle.Heading).Named("Nickname");
        var score = Ui.Label("", TextStyle.Title).Named("Score");
        var won = Ui.Column(Ui.Icon("worldtour/cards/Raid", 110), Ui.Label(new TextId(6347), TextStyle.Heading)).Gap(4).Centered().Named("Success");
        var lost = Ui.Column(Ui.Icon("worldtour/shield_on", 110), Ui.Label(new TextId(6348), TextStyle.Heading)).Gap(4).Centered().Named("Fail");
        var close = Ui.Button(new TextId(2502), Tone.Confirm).Named("ResultOk").MinSize(160, 56);
        var body = Ui.Column(Ui.Stack(won, lost), name, Ui.Row(Ui.Icon("worldtour/coin", 36), score).Gap(6).Centered(), close)
            .Gap(Theme.Gap).Centered().Pad(28, 22).On(Theme.Panel).Width(440).At(Anchor.Center);
        var node = Ui.Stack(Ui.Shade(), body).Named("RaidResult").Float();
        return node.Add(new WorldTravelPillagingResultView { txtNickname = name, txtScore = score, btnClose = close, hitSuccessful = won, hitFail = lost });
    }

    protected override void OnStart() => btnClose.Clicked += DoHide;

    /// <summary>
    /// Only reveals the panel; the name, points and outcome are set through the other methods and
    /// otherwise remain those of the previous raid.
    /// </summary>
    public void DoShow()
    {
        Node.LocalPosition = hitSuccessful.LocalPosition = hitFail.LocalPosition = Vector3.Zero;
        Node.Active = true;
    }

    public void DoHide() => Node.Active = false;

    public void SetNickname(string value) => txtNickname.Text = value;

    public void SetScore(int value) => txtScore.Text = $"{value}";

    /// <summary>
    /// Exactly one of the two marks is active after this call. Both share one stack, so they would
    /// overlap if shown together.
    /// </summary>
    public void SetResult(bool isSuccessful)
    {
        hitSuccessful.Active = isSuccessful;
        hitFail.Active = !isSuccessful;
    }
}

/// <summary>The player's own shields and points.</summary>
public sealed class ShieldSystemController(ShieldSystemView view, WorldTravelVisitorResource host)
{
    /// <summary>
    /// Copies the host's current values into the view. Nothing here listens for changes, so it must
    /// be called again whenever shields or points change.
    /// </summary>
    public void DoUpdate()
    {
        view.SetNumber(host.Shield);
        view.SetPoint(host.Point);
    }
}

/// <summary>A row of shields, lit as many as the player holds, and the points.</summary>
public sealed class ShieldSystemView : Engine.Core.Component
{
    public required IReadOnlyList<ShieldView> shieldViews { get; init; }
    public required Label txtPoint { get; init; }

    public static ShieldSystemView Build(int count)
    {
        var shields = Enumerable.Range(0, count).Select(ShieldView.Build).ToList();
        var point = Ui.Label("0", TextStyle.Strong).Named("Points");
        var node = Ui.Row([.. shields.Select(shield => shield.Node), Ui.Spacer(), Ui.Icon("worldtour/coin", 28), point]).Gap(4).Named("Shields");
        return node.Add(new ShieldSystemView { shieldViews = shields, txtPoint = point });
    }

    public void SetNumber(int number)
    {
        Log.Info($"SetNumber: {number}");
        // Lights from the left: with 5 shields and a number of 3, indexes 0 to 2 are lit and 3 and
        // 4 are not. A number above the row's length lights them all, and zero or less lights
        // none.
        for (var i = 0; i < shieldViews.Count; i++)
            shieldViews[i].SetEnable(i < number);
    }

    public void SetPoint(int point) => txtPoint.Text = $"{point}";
}

/// <summary>One shield, lit or unlit.</summary>
public sealed class ShieldView : Engine.Core.Component
{
    public required Node shieldEnable { get; init; }
    public required Node shieldDisable { get; init; }

    public static ShieldView Build(int index)
    {
        var on = Ui.Icon("worldtour/shield_on", 34).Named("On");
        var off = Ui.Icon("worldtour/shield_off", 34).Named("Off");
        return Ui.Stack(on, off).Named($"Shield{index}").Size(34, 34).Add(new ShieldView { shieldEnable = on, shieldDisable = off });
    }

    /// <summary>
    /// The two icons lie on top of each other, so one is switched off whenever the other is
    /// switched on.
    /// </summary>
    public void SetEnable(bool enable)
    {
        shieldEnable.Active = enable;
        shieldDisable.Active = !enable;
    }
}
