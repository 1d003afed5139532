namespace Game.Social.Friends;

/// <summary>A friend on an outside social network, as the request that adds such friends names them.</summary>
public sealed class FBFriendEntity(string id, string name, string url)
{
    public string Id { get; } = id;

    public string Name { get; } = name;

    public string Url { get; } = url;

    /// <summary>Set until the picture at <see cref="Url"/> has been fetched into <see cref="Cache"/>.</summary>
    public bool Dirty { get; set; } = true;

    public Sprite? Cache { get; set; }

    public override string ToString() => $"Id:{Id} ,Name:{Name} ,Url:{Url}";
}
