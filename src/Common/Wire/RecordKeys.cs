/*
 * Fixes the short string under which each kind of player record is stored and sent, and two lists
 * that select from those strings. InParseOrder sets the sequence in which the records of one
 * command are read, and OfVisitedTown picks the twelve that describe another player's town. The
 * strings are stored as well as sent, so changing one loses touch with records already saved under
 * it. A new constant joins neither list by itself: it has to be added to InParseOrder to be read
 * in that sequence.
 */
namespace Common.Wire;

/// <summary>
/// The keys of the player's records, under which both sides store them and replies carry them. A key that starts with
/// "_" is the server's own and is never sent.
/// </summary>
public static class RecordKeys
{
    /// <summary>
    /// The order of these constants has no effect. InParseOrder decides what is read first, and it
    /// puts Wallet ("p2") and two others before Buildings ("p1").
    /// </summary>
    public const string Buildings = "p1";
    public const string Wallet = "p2";
    public const string Rooms = "p3";
    public const string FishPieces = "p4";
    public const string Fish = "p5";
    public const string Factories = "p6";
    public const string Productions = "p7";
    public const string Goods = "p8";
    public const string SeaMapRewards = "p9";
    /// <summary>
    /// Keys have to be compared whole: "pa" is also the beginning of "pa1" to "pa9" and of "paa",
    /// which are other records.
    /// </summary>
    public const string Mails = "pa";
    public const string Gasha = "pb";
    public const string DailyTasks = "pc";
    public const string Achievements = "pd";
    public const string Decorations = "pe";
    public const string PunCars = "pf";
    public const string SignInCalendar = "pg";
    public const string StoreTranItems = "ph";
    /// <summary>
    /// SelfStallExtension.Offers is this same constant, so a change here changes the stall's
    /// replies too. InParseOrder leaves it out, so code that walks that list doesn't come across
    /// it.
    /// </summary>
    public const string StallOffers = "pi";
    public const string Fishing = "pj";
    /// <summary>
    /// A different record from PublicProfile ("aau"); of the two, InParseOrder has the public one.
    /// </summary>
    public const string Profile = "pk";
    public const string MessagesInBottle = "pl";
    public const string Orders = "pm";
    public const string MainTasks = "pn";
    public const string FarmFriends = "po";
    public const string ShopStore = "pp";
    public const string DollSlots = "pq";
    public const string DollShop = "pr";
    public const string DollShopItems = "ps";
    public const string DollShopGoods = "pt";
    public const string DollShopBattles = "pu";
    public const string TeamUp = "pv";
    public const string DailyContinueRewards = "pw";
    /// <summary>
    /// Three arena keys are easily confused: this one, ArenaLeaderboard ("abv") and Arena ("abx").
    /// InParseOrder reads this one directly before Arena and leaves the leaderboard out.
    /// </summary>
    public const string ArenaRecord = "py";
    public const string DailyRewardList = "pz";
    public const string GameRevenue = "pa1";
    public const string Workers = "pa2";
    public const string GameEventTriggers = "pa3";
    public const string GiftPackages = "pa4";
    public const string GiftProducts = "pa5";
    public const string DiamondProducts = "pa6";
    public const string GuildBoatTeams = "pa7";
    public const string Funds = "pa8";
    public const string MainTaskConditions = "pa9";
    public const string FriendMessages = "paa";
    /// <summary>
    /// Kept apart from Decorations ("pe"), which belongs to a visited town while this record does
    /// not.
    /// </summary>
    public const string StoredDecorations = "aab";
    public const string Exhibition = "aac";
    public const string DealLog = "aad";
    public const string ClearedObstacles = "aaf";
    public const string FriendApplications = "aag";
    public const string GuildApplications = "aah";
    public const string ResourceInspector = "aaj";
    public const string ResourceInspectorLog = "aak";
    public const string Visits = "aal";
    public const string Friends = "aam";
    public const string Tutorial = "aan";
    public const string Settings = "aao";
    public const string Navigation = "aap";
    /// <summary>
    /// Read after Chapters and ChapterRewards, although it is declared before them; a listener to
    /// this record can therefore count on the chapters of the same command.
    /// </summary>
    public const string CompassLevels = "aar";
    public const string Chapters = "aas";
    public const string ChapterRewards = "aat";
    public const string PublicProfile = "aau";
    public const string StoreItems = "aav";
    public const string Vip = "aaw";
    public const string EventLog = "aax";
    public const string RedemptionCodes = "aay";
    public const string EventGifts = "aaz";
    public const string Teams = "aba";
    public const string EventTasks = "abe";
    public const string TrainDeals = "abg";
    public const string TrainMaterials = "abh";
    public const string MiniGames = "abi";
    public const string TrainDailyRewards = "abj";
    public const string TrainHistory = "abk";
    public const string GameSteps = "abl";
    public const string Stories = "abm";
    public const string DramaHeroes = "abn";
    public const string HeroBadges = "abo";
    public const string HeroBadgePuzzles = "abp";
    public const string DramaLeaderboard = "abq";
    /// <summary>
    /// Read after NewbieEvents, the reverse of the order here, so the events are in place when
    /// their tasks arrive.
    /// </summary>
    public const string NewbieEventTasks = "abr";
    public const string NewbieEvents = "abs";
    public const string Racing = "abt";
    public const string StoryStepLog = "abu";
    /// <summary>
    /// ArenaExtension.Standing is this same constant and carries the player's own standing in a
    /// reply. Like DramaLeaderboard it is absent from InParseOrder.
    /// </summary>
    public const string ArenaLeaderboard = "abv";
    public const string Arena = "abx";
    public const string DealPackageHeroLog = "aby";
    public const string StallQuota = "abz";
    public const string SummaryToday = "aca";
    public const string SummaryBefore = "acb";
    public const string TradingExchange = "acc";
    public const string TradingSuperStar = "acd";
    public const string PickHeroLog = "ace";
    public const string BattlePasses = "acf";
    public const string BattlePassTasks = "acg";
    public const string WorldTour = "ach";
    public const string Pictures = "aci";
    public const string FloatingRestaurantLog = "ack";
    /// <summary>
    /// InParseOrder takes MergeTasks before this record and MergeBadges after it, so a listener
    /// here sees the new tasks but still the old badges.
    /// </summary>
    public const string MergeGames = "acl";
    public const string MergeTasks = "acm";
    public const string MergeBadges = "acn";
    /// <summary>
    /// Stands outside the run of "p" and "a" keys and outside both lists below.
    /// </summary>
    public const string Guild = "ggi";

    /// <summary>The order is part of the protocol: a listener sees the earlier records of a command, but not the later.</summary>
    public static IReadOnlyList<string> InParseOrder { get; } = new[]
    {
        Wallet, DollSlots, SignInCalendar, Buildings, FishPieces, Fish, Rooms, Productions, Factories, Goods, Mails,
        SeaMapRewards, Gasha, DailyTasks, Achievements, MainTasks, Decorations, PunCars, Fishing, Orders,
        FarmFriends, MainTaskConditions, Workers, GameEventTriggers, GiftPackages, Funds, GuildBoatTeams,
        FriendMessages, StoredDecorations, TeamUp, Teams, ClearedObstacles, FriendApplications, GuildApplications,
        ResourceInspector, ResourceInspectorLog, Visits, Friends, Tutorial, Settings, Navigation, Chapters,
        ChapterRewards, CompassLevels, Exhibition, PublicProfile, DealLog, ShopStore, StoreItems, Vip, EventLog,
        RedemptionCodes, EventGifts, EventTasks, TrainDeals, TrainMaterials, TrainDailyRewards, TrainHistory,
        MiniGames, GameSteps, Stories, DramaHeroes, HeroBadges, HeroBadgePuzzles, NewbieEvents, NewbieEventTasks,
        ArenaRecord, Arena, StoryStepLog, Racing, DealPackageHeroLog, StallQuota, SummaryToday, SummaryBefore,
        TradingExchange, TradingSuperStar, PickHeroLog, BattlePasses, BattlePassTasks, WorldTour, Pictures,
        FloatingRestaurantLog, MergeTasks, MergeGames, MergeBadges,
    };

    /// <summary>The records that make up a visited town.</summary>
    public static IReadOnlyList<string> OfVisitedTown { get; } = new[]
    {
        Buildings, Fish, Rooms, Productions, Factories, Decorations, PunCars, FarmFriends, MainTasks,
        GuildBoatTeams, Workers, ClearedObstacles,
    };
}
