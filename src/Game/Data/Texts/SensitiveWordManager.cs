using Game.Data.Loading;
using Game.Framework.Configuration;
using Game.Framework.Localisation;

namespace Game.Data.Texts;

/// <summary>The words that the chat filter masks.</summary>
public sealed class SensitiveWordManager : SingletonAbstract<SensitiveWordManager>
{
    HashSet<string> words = [];

    public override void Init() => words = [];

    /// <summary>Returns at once. When the list cannot be loaded, the content system logs why and the set stays empty.</summary>
    public void Load(LangEntity.LanguageType language)
    {
        var prefix = AssetBundleName.GetSensitiveData(TextContent.NameOf(language));
        TextContent.Load(prefix, "sensitiveWord.txt", text => words.UnionWith(TextContent.Lines(text ?? "")));
    }

    public HashSet<string> GetWords() => words;
}
