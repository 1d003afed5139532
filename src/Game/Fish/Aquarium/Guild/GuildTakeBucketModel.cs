namespace Game.Fish.Aquarium.Guild;

/// <summary>The guild aquarium's feeding bucket: who holds it, and for how many seconds more.</summary>
public sealed class GuildTakeBucketModel
{
    public int NinId { get; set; }

    public string NickName { get; set; } = "";

    /// <summary>Seconds the holder has left; below 1 nobody holds the bucket.</summary>
    public int ExpiredTime { get; set; }

    public static GuildTakeBucketModel Create(ProtoObj obj)
    {
        var model = new GuildTakeBucketModel();
        model.Parse(obj);
        return model;
    }

    public void Parse(ProtoObj obj)
    {
        NinId = obj.IntDict["nd"];
        NickName = obj.StrDict["nk"];
        ExpiredTime = obj.IntDict["t"];
    }

    public bool IsMe(int ninId) => ninId == NinId;

    public bool IsExpired() => ExpiredTime < 1;
}
