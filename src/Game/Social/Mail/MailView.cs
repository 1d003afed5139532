using Engine.Binding;

namespace Game.Social.Mail;

/// <summary>The mailbox: the list of letters, the button that claims them all, and a note when there are none.</summary>
public sealed class MailView : View<MailViewModel>
{
    /// <summary>The template of one letter.</summary>
    public const string MailSlot = "MailSlot";

    public required Button btnClose;
    public required Button btnAllGift;
    public required Node listContent;
    public required Node emptyNote;

    protected override void OnInitialize()
    {
        btnClose.Clicked += () => Model.OnClose?.Invoke();
        btnAllGift.Clicked += () => Model.OnAllGift?.Invoke();
        Bind(model => model.IsEmpty, empty => (emptyNote.Active, btnAllGift.Interactable) = (empty, !empty));
    }

    protected override void OnModelChanged(MailViewModel? previous, MailViewModel current)
    {
        current.OnAdd = OnAdd;
        current.OnRemove = OnRemove;
    }

    /// <summary>Rebuilds the list from the letters that the model offers.</summary>
    public void Refresh()
    {
        listContent.DestroyChildren();
        Model.Update();
    }

    void OnAdd(Game.User.Social.PlayerMail mail, string title, string text)
    {
        var slot = Template.Get(MailSlot).Instantiate().Get<MailSlotView>();
        var model = new MailSlotViewModel();
        model.SetMail(mail, title, text);
        slot.Model = model;
        slot.Node.SetParent(listContent);
        slot.Reveal();
    }

    void OnRemove(int mailId) =>
        listContent.Children.FirstOrDefault(child => child.Find<MailSlotView>()?.Model.Id == mailId && !child.IsDoomed)?.Destroy();
}
