using Engine.Widgets;

namespace Game.Framework.Localisation;

/// <summary>One button of the language picker.</summary>
public sealed class LangEntity : Component
{
    /// <summary>The game's languages. A stored choice of 0 means that none has been chosen.</summary>
    public enum LanguageType
    {
        En = 1,
        Tw = 2,
        Cn = 3,
        Jp = 4,
    }

    public required LanguageType type;
    public required Button btn;
    public Action<LangEntity>? click;

    public void Enable() => btn.Interactable = true;

    protected override void OnStart() => btn.Clicked += () =>
    {
        click?.Invoke(this);
        btn.Interactable = false;
    };
}
