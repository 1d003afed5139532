/*
 * Builds a pressable icon for an id and reports a press as that id's number. The picture, the
 * node's name and the callback's argument share one integer, so Id05 gives 5 for all three.
 */
namespace Game.Social.Chat;

/// <summary>One emoji of the picker.</summary>
public sealed class EmojiView : Component
{
    public enum EId
    {
        Id01 = 1, Id02, Id03, Id04, Id05, Id06, Id07, Id08, Id09, Id10, Id11, Id12, Id13, Id14,
        Id15, Id16, Id17, Id18, Id19, Id20, Id21, Id22, Id23, Id24, Id25, Id26, Id27, Id28,
    }

    public required EId id;
    public required Button button;

    public Action<int>? onClick;

    public static EmojiView Build(EId id)
    {
        var button = Ui.Pressable(Ui.Icon(ChatSystemConstants.EmojiPicture($"{(int)id}"), 44)).Named($"Emoji{(int)id}");
        return button.Node.Add(new EmojiView { id = id, button = button });
    }

    protected override void OnStart() => button.Clicked += () => onClick?.Invoke((int)id);
}
