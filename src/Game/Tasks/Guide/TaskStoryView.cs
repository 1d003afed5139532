/*
 * Draws the story panel and passes its buttons on to the model. OnInitialize binds the model's
 * values to the widgets, and OnCreate makes the model, starts it and fills in the callbacks for
 * rewards, character and paging. Showing a task begins in the model, whose write to Visible plays
 * the opening and calls DoShow. The panel goes away by DoHide or by Close, and both take it off
 * the escape key.
 */
using Game.Framework.BackKey;
using Engine.Binding;
using Game.Net.Dispatch;
using Game.User.Bank;
using Game.User.Records;
using Game.User.Tasks;
using Game.Town.Root;
using Game.Framework.EventBus;
using Engine.Figures;
using Game.Tasks.Navigation;
using Game.UI.Buttons;
using Game.UI.Slots;
using Game.UI.Widgets;

namespace Game.Tasks.Guide;

/// <summary>
/// The story panel of a task speaker: the character, the task's title, text, spoken line, progress and rewards, with
/// the claim, the way there and the arrows to the neighbouring speakers.
/// </summary>
public sealed class TaskStoryView : View<TaskStoryViewModel>
{
    /// <summary>
    /// How many speakers can be paged through; set by OnControllerUpdate and lowered by one after
    /// each claim.
    /// </summary>
    int pages;

    public required Node masks { get; init; }

    public required Button btnClose { get; init; }

    public required UIController uiController { get; init; }

    public required Node npcHolder { get; init; }

    public required Label npcName { get; init; }

    public required Label txtTitle { get; init; }

    public required Label txtContent { get; init; }

    public required Label txtTalk { get; init; }

    public required Label txtProgress { get; init; }

    public required Button btnReward { get; init; }

    public required UITextureSwitch completed { get; init; }

    public required IReadOnlyList<GoodsRewardSlotView> slots { get; init; }

    public required Button btnHyperLink { get; init; }

    public required Canvas canvas { get; init; }

    public required Node fingerGo { get; init; }

    public required TweenPlayer opening { get; init; }

    public int minLevel { get; init; } = 7;

    public NavigationTriggerManager? triggerManager { get; set; }

    protected override void OnInitialize()
    {
        Bind(model => model.Title, text => txtTitle.Text = text);
        Bind(model => model.Content, text => txtContent.Text = text);
        Bind(model => model.NpcName, text => npcName.Text = text);
        Bind(model => model.Talk, text => txtTalk.Text = text);
        Bind(model => model.Progress, text => txtProgress.Text = text);
        Bind(model => model.Completed, done => completed.SetElement(done ? 1 : 0));
        Bind(model => model.EnableRewardBtn, value => btnReward.Interactable = value);
        Bind(model => model.ShowHyperLink, value => btnHyperLink.Node.Active = value);
        Bind(model => model.ShowFinger, value => fingerGo.Active = value);
        // The model writes false before it hands out rewards, which hides all the slots;
        // OnUpdateReward then shows those it fills.
        Bind(model => model.ResetRewardSlot, value =>
        {
            foreach (var slot in slots)
                slot.Node.Active = value;
        });
        Bind(model => model.Visible, value =>
        {
            // Only true acts here: hiding is done by DoHide and Close, not through this binding.
            if (!value)
                return;
            opening.Play();
            masks.Active = true;
            DoShow();
        });
    }

    /// <summary>
    /// Made when a speaker is first tapped, the panel is wired as it arrives in the town, so that the tap that made it
    /// opens it in the same frame.
    /// </summary>
    protected override void OnCreate()
    {
        Model = new TaskStoryViewModel(triggerManager ?? NavigationTriggerManager.Find(), minLevel);
        Reveal();
        // The panel is kept out of sight until the model writes Visible.
        canvas.Enabled = false;
        masks.Active = false;
        btnClose.Clicked += Close;
        // The callback is read at the moment of the click, because the model sets it only when
        // OnStart runs below.
        btnReward.Clicked += () => Model.OnGetReward?.Invoke();
        btnHyperLink.Clicked += () =>
        {
            Model.OnHyperLink?.Invoke();
            Close();
        };
        uiController.OnUpdate = index => Model.OnUpdatePage?.Invoke(index);
        Model.OnStart?.Invoke();
        // The model calls these callbacks only if they are set, so they must be in place before
        // the first task is shown, or its character and rewards would be left out without an
        // error.
        Model.OnUpdateReward = OnUpdateReward;
        Model.OnUpdateNpc = OnUpdateNpc;
        Model.OnUpdateNextTask = OnUpdateNextTask;
        Model.OnHide = DoHide;
        Model.OnControllerDelegate = OnControllerUpdate;
    }

    protected override void OnDestroy()
    {
        CustomEscapeManager.Existing?.Unregister(Node);
        base.OnDestroy();
    }

    public void OnUpdateReward(int id, int goodsId, int count)
    {
        // Rewards beyond the available slots are dropped: with 3 slots, index 3 is ignored.
        if (id < 0 || id >= slots.Count)
            return;
        var slot = slots[id];
        slot.Node.Active = true;
        slot.SetCount(count);
        slot.SetGoodsIdAndCreateIcon(goodsId);
    }

    /// <summary>The character: the townsfolk's figure in the clothes of its goods id.</summary>
    public void OnUpdateNpc(string prefixName, int assetName, int skin)
    {
        // Removes the previous character first. The list is a copy, so destroying children does
        // not disturb the loop.
        foreach (var child in npcHolder.Children.ToList())
            child.Destroy();
        var figure = new Figure("figures/visitor", loop: "Idle") { Skin = skin.ToString(), FitsBox = true };
        // The prefix and asset number only name the node, as in Npc/12; the look comes from the
        // skin.
        var npc = new Node(string.Format("{0}/{1}", prefixName, assetName)).With(figure);
        npc.SetParent(npcHolder);
        npc.LocalPosition = Vector3.Zero;
        npc.Scale = Vector2.One;
    }

    public void OnControllerUpdate(int startIndex, int max)
    {
        pages = max;
        // The range is set before the start index, so that the index is applied to the new number
        // of pages. The arrows show only when there is more than one.
        uiController.SetMax(max);
        uiController.SetDefault(startIndex, raise: true);
        uiController.btnLeft.Node.Active = uiController.btnRight.Node.Active = max > 1;
    }

    public void OnUpdatePage(int v) => uiController.SetDefault(v, raise: true);

    /// <summary>After a claim, the speaker before the claimed one, or the first, which is now the next speaker.</summary>
    public void OnUpdateNextTask()
    {
        // The index is read before the range shrinks. With 2 pages and index 0, one page is left,
        // the arrows disappear and page 0 is raised again, now for the next speaker.
        var value = uiController.Value;
        pages = Math.Max(0, pages - 1);
        uiController.SetMax(pages);
        uiController.btnLeft.Node.Active = uiController.btnRight.Node.Active = pages > 1;
        OnUpdatePage(value == 0 ? 0 : GameUtils.CircleFind(value));
    }

    public override void DoShow()
    {
        canvas.Enabled = true;
        base.DoShow();
        // The escape key goes to DoHide, not to Close.
        CustomEscapeManager.Instance.Register(Node, DoHide, purge: true);
    }

    public override void DoHide()
    {
        canvas.Enabled = false;
        // The character is destroyed here, whereas Close leaves it in place until OnUpdateNpc
        // replaces it.
        foreach (var child in npcHolder.Children.ToList())
            child.Destroy();
        base.DoHide();
        masks.Active = false;
        CustomEscapeManager.Existing?.Unregister(Node);
    }

    /// <summary>The close button only lets the panel go; the panel stays made for the next speaker.</summary>
    void Close()
    {
        // Rewinds the opening, which the next write to Visible plays again. The base class's
        // DoHide is not called on this path.
        opening.Rewind();
        masks.Active = false;
        canvas.Enabled = false;
        CustomEscapeManager.Existing?.Unregister(Node);
    }
}
