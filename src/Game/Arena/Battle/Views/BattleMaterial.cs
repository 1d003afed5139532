namespace Game.Arena.Battle.Views;

/// <summary>
/// What the stage's water and its big screen are painted with: a colour that tints the node's picture or shape, and a
/// picture that its image shows, each under a property's name.
/// </summary>
public sealed class BattleMaterial : Component
{
    public const string WaterColor = "WaterColor";
    public const string SubjectTexture = "SubjectTexture";

    readonly Dictionary<string, Color> colors = [];
    readonly Dictionary<string, Sprite?> textures = [];

    public Color GetColor(string property) => colors.GetValueOrDefault(property, Color.White);

    public Sprite? GetTexture(string property) => textures.GetValueOrDefault(property);

    public void SetColor(string property, Color color)
    {
        colors[property] = color;
        if (Node.Find<Visual>() is { } visual)
            visual.Color = color;
    }

    public void SetTexture(string property, Sprite? picture)
    {
        textures[property] = picture;
        if (Node.Find<Image>() is { } image)
            image.Sprite = picture;
    }
}
