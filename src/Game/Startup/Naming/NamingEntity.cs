using Engine.Content;
using Game.Framework.Configuration;
using Game.Framework.Content;
using Game.Framework.Localisation;

namespace Game.Startup.Naming;

/// <summary>One list of keywords for random names.</summary>
public sealed class NamingEntity
{
    public Action? OnCompleted;

    string[] nameList = [];

    /// <summary>Zero until the file has arrived.</summary>
    public int Count => nameList.Length;

    public void Parse(string fileName) => ContentBridge.Instance.LoadAssetAsync<TextAsset>(
        AssetBundleName.GetNamingData(LocalizationUtils.GetCurrentLanguage()), fileName, (_, file) =>
        {
            if (file is not null)
                Read(file.Text);
        });

    /// <summary>The last piece is what follows the closing line feed, and is never drawn.</summary>
    public string GetName() => nameList[Rng.Range(0, Count - 1)];

    internal void Read(string text)
    {
        nameList = text.Split('\n');
        OnCompleted?.Invoke();
    }
}
