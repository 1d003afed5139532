/*
 * Checks how nodes and components are found by tag, name, path, type and interface, and that
 * inactive ones stay out unless asked for. Crane is active itself but sits under the inactive
 * Dock, so it counts as hidden, while Pier shares its tag and stays visible. The paths begin with
 * "Persistent" because that is where the stage adds its nodes.
 */
namespace Engine.Tests.Core;

public sealed class NodeSearchTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    interface ICounted : IHasNode;

    sealed class Counter : Component, ICounted;

    sealed class Other : Component;

    [Fact]
    public void Nodes_are_found_by_tag_name_path_type_and_interface_and_hidden_ones_only_when_asked()
    {
        var root = stage.Add(new Node(
            "Bay",
            new Node("Dock", new Node("Crane") { Tag = "Lift" }.With(new Counter())).Inactive(),
            new Node("Pier") { Tag = "Lift" }.With(new Other())));

        Assert.Equal(
            ("Persistent/Bay/Pier", null, "Persistent/Bay/Pier", null, null),
            (Scenes.FindByTag("Lift")?.Path, Scenes.FindByName("Crane")?.Path, Scenes.FindAllByTag("Lift").Single().Path,
                Scenes.Find<ICounted>(), root.FindBelow<Counter>()));
        // With inactive nodes included, the tag search now returns Crane rather than Pier, since
        // Dock comes first in the tree.
        Assert.Equal(
            ("Persistent/Bay/Dock/Crane", "Persistent/Bay/Dock/Crane", 2, "Persistent/Bay/Dock/Crane", "Persistent/Bay/Dock/Crane"),
            (Scenes.FindByTag("Lift", includeInactive: true)!.Path, Scenes.FindByName("Crane", includeInactive: true)!.Path,
                Scenes.FindAllByTag("Lift", includeInactive: true).Count, Scenes.Find<ICounted>(includeInactive: true)!.Node.Path,
                root.FindBelow<ICounted>(includeInactive: true) is Component found ? found.Node.Path : null));

        // A path reaches inactive children, and a wrong step finds nothing rather than throwing.
        Assert.Equal(("Crane", null), (root.FindChild("Dock/Crane")?.Name, root.FindChild("Dock/Boat/Crane")));
        // FindAbove starts at the node itself, so Crane finds its own counter.
        Assert.Equal(root.Child("Dock/Crane"), root.Child("Dock/Crane").Get<Counter>().Node.FindAbove<Counter>()!.Node);
        // Child demands a result and throws where FindChild would give null.
        Assert.Throws<InvalidOperationException>(() => root.Child("Pier/Crane"));
    }
}
