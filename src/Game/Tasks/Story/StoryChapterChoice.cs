/*
 * Holds the pair of numbers, level and chapter, that selects the lines a story scene plays.
 * StoryScene.Build casts plain integers into the two fields, and StoryDirector reads them back as
 * integers for its script lookups. The casts check nothing against the named members, so a number
 * without a name makes the round trip unchanged.
 */
namespace Game.Tasks.Story;

/// <summary>Which chapter a story scene plays: a level and a chapter of the dialog scripts.</summary>
public sealed class StoryChapterChoice : Component
{
    /// <summary>
    /// A level (1 to 200), a chapter (5001 to 5100) or a story number, each named <c>Id</c> and its value. A value without
    /// a name of its own is accepted as well: the dialog scripts may number a chapter as they like.
    /// </summary>
    public enum EId
    {
        /// <summary>
        /// Only the first member states its value and each later one is one more, which brings
        /// Id200 to 200. Adding or removing a name inside the run would shift the values after it
        /// away from their names.
        /// </summary>
        Id1 = 1, Id2, Id3, Id4, Id5, Id6, Id7, Id8, Id9, Id10,
        Id11, Id12, Id13, Id14, Id15, Id16, Id17, Id18, Id19, Id20,
        Id21, Id22, Id23, Id24, Id25, Id26, Id27, Id28, Id29, Id30,
        Id31, Id32, Id33, Id34, Id35, Id36, Id37, Id38, Id39, Id40,
        Id41, Id42, Id43, Id44, Id45, Id46, Id47, Id48, Id49, Id50,
        Id51, Id52, Id53, Id54, Id55, Id56, Id57, Id58, Id59, Id60,
        Id61, Id62, Id63, Id64, Id65, Id66, Id67, Id68, Id69, Id70,
        Id71, Id72, Id73, Id74, Id75, Id76, Id77, Id78, Id79, Id80,
        Id81, Id82, Id83, Id84, Id85, Id86, Id87, Id88, Id89, Id90,
        Id91, Id92, Id93, Id94, Id95, Id96, Id97, Id98, Id99, Id100,
        Id101, Id102, Id103, Id104, Id105, Id106, Id107, Id108, Id109, Id110,
        Id111, Id112, Id113, Id114, Id115, Id116, Id117, Id118, Id119, Id120,
        Id121, Id122, Id123, Id124, Id125, Id126, Id127, Id128, Id129, Id130,
        Id131, Id132, Id133, Id134, Id135, Id136, Id137, Id138, Id139, Id140,
        Id141, Id142, Id143, Id144, Id145, Id146, Id147, Id148, Id149, Id150,
        Id151, Id152, Id153, Id154, Id155, Id156, Id157, Id158, Id159, Id160,
        Id161, Id162, Id163, Id164, Id165, Id166, Id167, Id168, Id169, Id170,
        Id171, Id172, Id173, Id174, Id175, Id176, Id177, Id178, Id179, Id180,
        Id181, Id182, Id183, Id184, Id185, Id186, Id187, Id188, Id189, Id190,
        Id191, Id192, Id193, Id194, Id195, Id196, Id197, Id198, Id199, Id200,

        /// <summary>
        /// The explicit 5001 restarts the count; without it this member would follow Id200 as 201.
        /// </summary>
        Id5001 = 5001, Id5002, Id5003, Id5004, Id5005, Id5006, Id5007, Id5008, Id5009, Id5010,
        Id5011, Id5012, Id5013, Id5014, Id5015, Id5016, Id5017, Id5018, Id5019, Id5020,
        Id5021, Id5022, Id5023, Id5024, Id5025, Id5026, Id5027, Id5028, Id5029, Id5030,
        Id5031, Id5032, Id5033, Id5034, Id5035, Id5036, Id5037, Id5038, Id5039, Id5040,
        Id5041, Id5042, Id5043, Id5044, Id5045, Id5046, Id5047, Id5048, Id5049, Id5050,
        Id5051, Id5052, Id5053, Id5054, Id5055, Id5056, Id5057, Id5058, Id5059, Id5060,
        Id5061, Id5062, Id5063, Id5064, Id5065, Id5066, Id5067, Id5068, Id5069, Id5070,
        Id5071, Id5072, Id5073, Id5074, Id5075, Id5076, Id5077, Id5078, Id5079, Id5080,
        Id5081, Id5082, Id5083, Id5084, Id5085, Id5086, Id5087, Id5088, Id5089, Id5090,
        Id5091, Id5092, Id5093, Id5094, Id5095, Id5096, Id5097, Id5098, Id5099, Id5100,

        /// <summary>
        /// These values are not consecutive, so each is written out.
        /// </summary>
        Id30000901 = 30000901,
        Id63020701 = 63020701,
        Id80300020 = 80300020,
        Id99303095 = 99303095,
    }

    /// <summary>
    /// Starts at Id1 because zero, the enum's default, has no member here.
    /// </summary>
    public EId level = EId.Id1;

    public EId chapterId = EId.Id1;

    /// <summary>
    /// The cast yields the member's number: Id12 becomes 12.
    /// </summary>
    public int Level => (int)level;

    public int ChapterId => (int)chapterId;
}
