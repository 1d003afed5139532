namespace Game.Framework.Sound;

/// <summary>Remembers the tracks laid over a main one, so that the one before can be returned to.</summary>
public sealed class MusicCache(string mainMusic)
{
    readonly List<string> laidOver = [];

    public void Add(string name)
    {
        if (name != mainMusic && !laidOver.Contains(name))
            laidOver.Add(name);
    }

    /// <summary>The main track cannot be removed.</summary>
    public void RemoveByName(string name) => laidOver.Remove(name);

    public string GetMusicName() => laidOver is [.., var newest] ? newest : mainMusic;
}
