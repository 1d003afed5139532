/*
 * Tests how badge counts travel up a tree of enum-named nodes. Badges on the stage register a
 * listener for their node, Notify asks the listeners for their counts, and a parent's display then
 * shows what its children add up to. The constructor puts the system on a tagged node before any
 * badge is added, and the badges are never handed a reference to it. ExampleBadge supplies chosen
 * counts, and asked records the order of the questions.
 */
using Game.UI.Badges;
using Game.UI.Badges.Example;
using Game.UI.Badges.Tree;
using Buddy = Game.UI.Badges.Example.ERedPointBuddy;
using Main = Game.UI.Badges.Example.ERedPointMainNode;
using Message = Game.UI.Badges.Example.ERedPointBuddyMessage;

namespace Game.Tests.UI.Badges;

public sealed class BadgeTreeTests : IDisposable
{
    readonly Stage stage = new();
    readonly RedPointSystemExample system = new();
    readonly List<Enum> asked = [];

    public BadgeTreeTests() => stage.Add(new Node().Tagged(RedPointSystem.GameTag).With(system));

    /// <summary>
    /// Read 1 and Unread 2 make 3, though their parent Message has no badge here, and Buddies adds
    /// 4. Buddy therefore shows 7; it is still asked, but its own 9 is not used.
    /// </summary>
    [Fact]
    public void Children_are_asked_before_their_parent_which_shows_their_sum()
    {
        Node[] badges =
        [
            Badge(Main.Mail, 0), Badge(Main.Buddy, 9), Badge(Buddy.Buddies, 4), Badge(Message.Unread, 2), Badge(Message.Read, 1),
        ];

        system.Notify(this);

        Assert.Equal([Message.Read, Message.Unread, Buddy.Buddies, Main.Buddy, Main.Mail], asked);
        Assert.Equal([null, "7", "4", "2", "1"], badges.Select(Shown));
    }

    [Fact]
    public void A_parent_over_empty_children_shows_its_own_value_but_passes_nothing_up()
    {
        var (parent, grandparent) = (Badge(Buddy.Message, 5), Badge(Main.Buddy, 0));

        system.Notify(this);

        // The parent's own 5 is not a sum of children, so the grandparent, with 0 of its own,
        // shows nothing.
        Assert.Equal(("5", null), (Shown(parent), Shown(grandparent)));
    }

    [Fact]
    public void A_failing_or_destroyed_badge_does_not_keep_the_others_from_counting()
    {
        // This badge is named Buddy but listens for Mail, which makes its registration fail.
        stage.Add(new Node().Badged(new ExampleBadge(Main.Buddy, handles: Main.Mail, () => 1)));
        Badge(Buddy.Buddies, 8).Destroy();
        var (sameNode, later) = (Badge(Main.Buddy, 2), Badge(Main.Mail, 3));

        stage.ExpectError(
            "not found by key:Buddy", () => stage.ExpectError("object type is ExampleBadge", () => system.Notify(this)));

        // Buddy shows its own 2, so the destroyed child's 8 no longer counts.
        Assert.Equal(("2", "3"), (Shown(sameNode), Shown(later)));
    }

    [Fact]
    public void The_example_sums_its_fixed_numbers_over_three_levels()
    {
        RedPointAbstractNode[] badges =
        [
            new RedPointMainNode(Main.Buddy), new RedPointBuddyNode(Buddy.Message), new RedPointBuddyNode(Buddy.Buddies),
            new RedPointBuddyMessage(Message.Read), new RedPointBuddyMessage(Message.Unread),
            new RedPointMainNode(Main.Mail),
            new RedPointMailNode(ERedPointEmail.Read), new RedPointMailNode(ERedPointEmail.Unread),
        ];
        // ToList adds the badges now; a lazy Select would add them only at the assertion, after
        // Notify.
        var nodes = badges.Select(badge => stage.Add(new Node().Badged(badge))).ToList();
        stage.Step();

        system.Notify(this);

        // Read 2 and Unread 2 make 4 for Message, and Buddies 2 brings Buddy to 6. Mail gets 1
        // from its one child above zero.
        Assert.Equal(["6", "4", "2", "2", "2", "1", "1", null], nodes.Select(Shown));
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A hidden image gives null whatever its text holds, so a count of zero reads as not shown.
    /// </summary>
    static string? Shown(Node badge) =>
        badge.Get<RedPointDisplayImp>() is { displayImage.Active: true } display ? display.displayText!.Text : null;

    Node Badge(Enum node, int count)
    {
        var badge = new Node().Badged(new ExampleBadge(node, node, () =>
        {
            asked.Add(node);
            return count;
        }));
        stage.Add(badge);
        stage.Step();
        return badge;
    }

    /// <summary>
    /// The name must be set in DoAwake, before DoStart registers the listener. The two enums are
    /// the same except where a test wants registration to fail.
    /// </summary>
    sealed class ExampleBadge(Enum node, Enum handles, Func<int> count) : RedPointAbstractNode
    {
        protected override void DoAwake() => SetNodeName(node);

        protected override void DoStart() => RegisterListener(handles, _ => SetNumCount(count()));
    }
}
