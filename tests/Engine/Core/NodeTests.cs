/*
 * Checks that child and component lists keep their order while items are added, moved, reparented
 * and removed, and that enumerating during a change fails. Removals show after a step, so the
 * tests step before looking.
 */
namespace Engine.Tests.Core;

public sealed class NodeTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    sealed class Mark(string name) : Component
    {
        public override string ToString() => name;
    }

    static string Names(IEnumerable<Node> nodes) => string.Join(",", nodes.Select(node => node.Name));

    [Fact]
    public void Children_and_components_keep_their_order_through_every_change_and_their_views_follow()
    {
        var (a, b, c, d, e) = (new Node("A"), new Node("B"), new Node("C"), new Node("D"), new Node("E"));
        var bay = stage.Add(new Node("Bay", a, b, c));
        // The view is taken once, before the changes, and must show each later state by itself.
        var children = bay.Children;

        d.SetParent(bay);
        e.SetParent(bay);
        Assert.Equal("A,B,C,D,E", Names(children));
        // D moves to the front, giving D,A,B,C,E. The index 99 is past the end and puts A last,
        // giving D,B,C,E,A with A at 4.
        d.SiblingIndex = 0;
        a.SiblingIndex = 99;
        Assert.Equal(("D,B,C,E,A", 4, 0), (Names(children), a.SiblingIndex, d.SiblingIndex));
        c.SetParent(d);
        Assert.Equal(("D,B,E,A", "C", d), (Names(children), Names(d.Children), d.Children[0].Parent));
        b.Destroy();
        stage.Step();
        Assert.Equal(("D,E,A", 3, e), (Names(children), children.Count, children[1]));
        Assert.Throws<ArgumentOutOfRangeException>(() => children[3]);

        var marks = Enumerable.Range(0, 5).Select(i => new Mark($"m{i}")).ToArray();
        foreach (var mark in marks)
            a.Add(mark);
        // Taking out two that are not neighbours checks that the gaps close and the rest keep
        // their order.
        marks[1].Remove();
        marks[3].Remove();
        stage.Step();
        Assert.Equal(("m0,m2,m4", marks[0]), (string.Join(",", a.Components), a.Find<Mark>()));

        // As a list's enumerator, one that runs while the items change stops with an error.
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var child in children)
                new Node("F").SetParent(bay);
        });
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var component in a.Components)
                a.Add(new Mark("late"));
        });
    }
}
