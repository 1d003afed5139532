namespace Server.Storage;

/// <summary>
/// The keys of the records that several features touch. Any other key works just as well, and one that starts with "_"
/// is the server's own and is never sent.
/// </summary>
public static class Records
{
    public const string Profile = "pk";
    public const string PublicProfile = "aau";
    public const string Settings = "aao";
    public const string Tutorial = "aan";
    public const string Guild = "ggi";

    public const string Wallet = "p2";
    public const string Goods = "p8";
    public const string FishPieces = "p4";
    public const string StoredDecorations = "aab";

    public const string Buildings = "p1";
    public const string PunCars = "pf";
    public const string Decorations = "pe";
    public const string ClearedObstacles = "aaf";
    public const string Rooms = "p3";
    public const string Factories = "p6";
    public const string Fish = "p5";
    public const string Teams = "aba";
    public const string Orders = "pm";

    public const string DailyTasks = "pc";
    public const string Achievements = "pd";
    public const string MainTasks = "pn";
    public const string MainTaskConditions = "pa9";
    public const string GameSteps = "abl";
    public const string Pictures = "aci";
    public const string EventLog = "aax";
    public const string SummaryToday = "aca";
    public const string SummaryBefore = "acb";

    public const string SignInCalendar = "pg";
    public const string DollSlots = "pq";
    public const string StallQuota = "abz";
    public const string TrainHistory = "abk";
    public const string BattlePasses = "acf";
    public const string Chapters = "aas";
    public const string Arena = "abx";
    public const string Racing = "abt";
    public const string WorldTour = "ach";
    public const string MergeGames = "acl";
    public const string Stories = "abm";

    public static bool IsPrivate(string key) => key.StartsWith('_');

    /// <summary>Whether the client reads the record as one object, not as a list of rows.</summary>
    public static bool IsSingle(string record) => record is Profile or Wallet or Guild or Orders;
}
