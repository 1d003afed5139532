namespace Game.Framework.Repositories;

/// <summary>
/// Hands out a repository's templates, or copies of them. A template's own node is built when first asked for and stands
/// outside every scene, so it is never drawn and runs no hooks until a caller places it.
/// </summary>
sealed class TemplateShelf(Func<string, Template?> resolve)
{
    readonly Dictionary<string, Template?> templates = [];
    readonly Dictionary<Template, Node> originals = [];

    public Template? Find(string path) => templates.GetValueOrDefault(path) ?? (templates[path] = resolve(path));

    /// <summary>An active copy at the top of the active scene, or the template's own node.</summary>
    public Node Take(Template template, bool instance)
    {
        if (instance)
        {
            var copy = template.Instantiate();
            copy.Active = true;
            return copy;
        }

        if (originals.GetValueOrDefault(template) is not { IsDoomed: false } original)
            originals[template] = original = template.Build().Inactive();
        return original;
    }

    /// <summary>As <see cref="Take"/>, but the template's own node is activated too.</summary>
    public Node TakeActive(Template template, bool instance)
    {
        var node = Take(template, instance);
        node.Active = true;
        return node;
    }

    /// <summary>Logs that a template is missing, and gives the exception to throw.</summary>
    public static KeyNotFoundException Missing(string message)
    {
        Log.Error(message);
        return new KeyNotFoundException(message);
    }

    /// <summary>"kind/category/id", with an optional folder after the kind.</summary>
    public static string PathOf(int goodsId, string folder = "")
    {
        var kind = GoodsConverter.ConvertToFirstId(goodsId);
        var category = GoodsConverter.ConvertToCategoryId(goodsId);
        return folder == "" ? $"{kind}/{category}/{goodsId}" : $"{kind}/{folder}/{category}/{goodsId}";
    }
}
