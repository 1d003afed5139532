/*
 * Turns a goods id or a path into a node that shows an icon, a portrait or an animated character.
 * The public methods build a path, and the shelf resolves it to a template, first among the
 * registered ones and then from the art, and remembers what it finds. Plain goods icons fall back
 * to a placeholder, while paths and characters mostly throw when nothing is found.
 */
using Engine.Drawing;
using Engine.Figures;
using Engine.Widgets;
using Game.Framework.Configuration;

namespace Game.Framework.Repositories;

/// <summary>
/// The icons, portraits and animated characters of goods. A path is served by the template "Icons/path" when there is one,
/// and otherwise by the art: a picture at that address becomes an <see cref="Image"/>, a character a <see cref="Figure"/>.
/// </summary>
/// <remarks>With <c>instance</c> a call gives an active copy; without, the inactive template, to read its picture from.</remarks>
public sealed class IconRepository : ComponentSingleton<IconRepository>
{
    public const string Npc = "Npc";
    public const string Cell = "Cell";
    public const string Adult = "Adult";
    public const string Goods = "Goods";
    public const string Skeleton = "Skeleton";
    public const string Chat = "Chat";
    public const string Stand = "Stand";

    const int PlaceholderGoods = 801000001;
    const int PlaceholderFish = 300000001;
    const int VisitorCategory = 902;
    const string VisitorFigure = "figures/visitor";
    const string RestingClip = "Idle";

    /// <summary>
    /// The shelf keeps a found template, so art is wrapped once per path; a path that gave null is
    /// resolved again at the next request.
    /// </summary>
    readonly TemplateShelf shelf = new(path => Template.Find($"Icons/{path}") ?? FromArt(path));

    static bool IsDevelopmentBuild => GameConfig.Existing?.IsEditorDevMode() == true;

    public static string GetAdultPath(int goodsId) => GoodsPath(goodsId, Adult);

    /// <summary>The picture of a goods' icon, for the many views that want nothing else.</summary>
    public Sprite GetSprite(int goodsId) => SpriteOf(Clone(goodsId, instance: false));

    public Sprite GetSprite(string path) => SpriteOf(Clone(path, instance: false));

    public Node Clone(string path, bool instance)
    {
        var template = shelf.Find(path) ?? throw TemplateShelf.Missing($"IconRepository::Clone by string fullName: {path}");
        return shelf.Take(template, instance);
    }

    public Node Clone(int goodsId, bool instance)
    {
        // Categories 300 to 699 use the Cell picture of their base form; 299 and 700 already take
        // the plain goods path.
        var isCreature = GoodsConverter.ConvertToCategoryId(goodsId) is >= 300 and < 700;
        return CloneOrPlaceholder(isCreature ? BaseFormPath(goodsId, Cell) : GoodsPath(goodsId), goodsId, instance);
    }

    public Node CloneChat(int goodsId, bool instance) =>
        GoodsConverter.IsFish(goodsId)
            ? CloneOrPlaceholder(BaseFormPath(goodsId, Chat), goodsId, instance)
            : Clone(goodsId, instance);

    public Node CloneAdult(int goodsId, bool instance) => Clone(GetAdultPath(goodsId), instance);

    public Node CloneSkeletonUI(int goodsId, bool instance) => CloneCharacter(Skeleton, goodsId, instance);

    public Node CloneStandSkeletonUI(int goodsId, bool instance) => CloneCharacter(Stand, goodsId, instance);

    public Node CloneSkeletonUI(string name, bool instance)
    {
        var path = $"{Skeleton}/{name}";
        // Only a development build swaps a missing character for the placeholder fish; elsewhere
        // the unchanged path makes Clone throw. FromArt reads just the last segment of the
        // substitute as an id, so the folders between do not matter to the art.
        if (IsDevelopmentBuild && shelf.Find(path) is null)
            path = $"{Skeleton}/{GetAdultPath(PlaceholderFish)}";
        return Clone(path, instance);
    }

    /// <summary>
    /// Has no placeholder: a missing character is logged and raised as an ArgumentException, not
    /// the KeyNotFoundException that Clone by path throws.
    /// </summary>
    Node CloneCharacter(string folder, int goodsId, bool instance)
    {
        var path = $"{folder}/{TemplateShelf.PathOf(goodsId)}";
        if (shelf.Find(path) is { } template)
            return shelf.Take(template, instance);
        Log.Info($"not found by fullName:{path}");
        throw new ArgumentException("not found", nameof(goodsId));
    }

    Node CloneOrPlaceholder(string path, int goodsId, bool instance)
    {
        // With both switches on, the lookup is skipped and the placeholder is shown even for goods
        // that have an icon. Otherwise it stands in only for a missing one, and if it is missing
        // itself, Clone throws.
        var showsPlaceholders = GameConfig.Existing is { buildDebug: true } && IsDevelopmentBuild;
        if (!showsPlaceholders && shelf.Find(path) is { } template)
            return shelf.Take(template, instance);
        Log.Warning($"No object for goodsId:{goodsId}");
        return Clone(GoodsPath(PlaceholderGoods), instance);
    }

    static string GoodsPath(int goodsId, string folder = "") => $"{Goods}/{TemplateShelf.PathOf(goodsId, folder)}";

    /// <summary>An advanced fish shows the icon of its base form.</summary>
    static string BaseFormPath(int goodsId, string folder) =>
        GoodsPath(GoodsConverter.ConvertAdvanceGoodsFishGoodsId(goodsId), folder);

    static Sprite SpriteOf(Node icon) =>
        icon.Get<Image>().Sprite ?? throw new InvalidOperationException($"The icon {icon.Name} has no picture.");

    static Template? FromArt(string path)
    {
        // The first segment chooses between picture and character, and the last names the node.
        // Skeleton/cat/walk gives a node walk with the figure figures/cat/walk, whereas a numeric
        // last segment is treated as a goods id.
        var levels = path.Split('/');
        var name = levels[^1];
        if (levels[0] is not (Skeleton or Stand))
            return Sprite.Exists(path) ? new Template(() => new Node(name).With(new Image(Sprite.Load(path)))) : null;
        return int.TryParse(name, out var goodsId)
            ? CharacterOf(goodsId)
            : Character(name, $"figures/{string.Join('/', levels[1..])}");
    }

    static Template? CharacterOf(int goodsId)
    {
        var name = goodsId.ToString();
        // Visitors share one figure and differ by the skin named after their id; other goods have
        // a figure of their own.
        return GoodsConverter.ConvertToCategoryId(goodsId) == VisitorCategory
            ? Character(name, VisitorFigure, skin: name)
            : Character(name, GoodsConverter.IsFish(goodsId) ? $"figures/fish/{name}" : $"art/town/{name}");
    }

    /// <summary>
    /// Null for a missing figure lets the shelf report the path as not found, instead of failing
    /// later when a node is built.
    /// </summary>
    static Template? Character(string name, string figure, string? skin = null) =>
        Figure.Exists(figure) ? new Template(() => new Node(name).With(new Figure(figure, RestingClip) { Skin = skin })) : null;
}
