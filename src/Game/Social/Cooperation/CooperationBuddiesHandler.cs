namespace Game.Social.Cooperation;

/// <summary>Draws the friends who have put something in.</summary>
public sealed class CooperationBuddiesHandler(Node buddiesContent) : ICooperationHandler
{
    readonly CooperationResourceController controller = new();

    /// <summary>Whether the list drawn has rows.</summary>
    public Action<bool>? onDirty;

    public void Parse(ProtoObj obj) => controller.Parse(obj);

    public void DoUpdate()
    {
        buddiesContent.DestroyChildren();
        foreach (var buddy in controller.Get().Values)
            CooperationBuddy.Build(buddy).Node.SetParent(buddiesContent);
        onDirty?.Invoke(controller.Get().Count > 0);
    }
}
