namespace Game.Social.Chat;

/// <summary>What the two message builders share: where their views go, and how a view's profile button is set.</summary>
public abstract class ChatMessageBase<TView>(Node content) where TView : IChatView
{
    protected Node Content => content;

    public static string GetPath(string source, string name) => $"{source}/{name}";

    public static string GetEntityName(string source, string templateName, bool me) => $"{source}/{(me ? "Me" : "Other")}/{templateName}";

    public abstract TView Create(ChatMessageProto message, bool me);

    protected static void Place(Node view, Node parent)
    {
        view.SetParent(parent);
        (view.Scale, view.LocalPosition) = (Vector2.One, Vector3.Zero);
    }

    protected static Action OpenProfile(int ninId) =>
        () => Game.Net.Lobby.WorldMapSender.SendOpenOtherProfile(Player.Instance.NinId, ninId);
}
