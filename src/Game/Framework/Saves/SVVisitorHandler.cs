namespace Game.Framework.Saves;

/// <summary>The town's visitors as they were left, good for one day of the week.</summary>
public sealed class SVVisitorHandler : SaveGame
{
    public int CurrentVersion;
    public List<SVVisitorData> dataVisitor = [];

    static int TodaysVersion => (int)Time.LocalNow.DayOfWeek;

    public void Add(SVVisitorData data) => dataVisitor.Add(data);

    public SVVisitorData? Find(int id) => dataVisitor.Find(visitor => visitor.InstanceId == id);

    public bool ContainsById(int id) => Find(id) is not null;

    public void Reset() => CurrentVersion = TodaysVersion;

    public bool VersionDirty() => CurrentVersion != TodaysVersion;

    public void Clear() => dataVisitor.Clear();

    public int Size() => dataVisitor.Count;
}
