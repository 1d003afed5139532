using Engine.Binding;

namespace Game.Tasks.Main;

/// <summary>A picture of the story, beside the character it is about.</summary>
public sealed class MainTaskMsgViewModel6 : ViewModel
{
    /// <summary>Where the pictures of the story tasks are kept in the content.</summary>
    public const string BannerPath = "Assets/Prefabs/Task/Logs/CG/";

    public Bindable<int> NpcGoodsId { get; } = new(Notify.OnEveryWrite);

    public Bindable<Sprite?> BannerName { get; } = new(null, Notify.OnEveryWrite);

    /// <summary>The pictures at their content addresses, drawn from the story art of the same name.</summary>
    [TemplateFamily(BannerPath)]
    static Template? Picture(string path)
    {
        if (!path.EndsWith(".prefab", StringComparison.Ordinal))
            return null;
        var address = $"story/chapters/{path[..^".prefab".Length]}";
        return Sprite.Exists(address) ? new Template(() => new Node("ChapterPicture").With(new Image(Sprite.Load(address)))) : null;
    }
}
