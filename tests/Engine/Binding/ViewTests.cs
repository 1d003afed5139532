/*
 * Tests how a View follows a ViewModel through Bindable properties. CardView binds both properties
 * of Card and records in Heard what reaches it, in order. Card sets its properties in
 * OnInitialize, which the first Reveal triggers, and Count notifies on every write while Title
 * uses the default.
 */
using Engine.Binding;

namespace Engine.Tests.Binding;

public sealed class ViewTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_model_is_initialised_by_the_first_reveal_and_each_property_notifies_in_its_own_way()
    {
        var view = stage.Spawn(new CardView { Model = new Card() });
        Assert.Empty(view.Heard);

        view.Reveal();
        view.Hide();
        Assert.False(view.Node.Active);
        view.Reveal();
        view.Model.Title.Value = "fresh";
        view.Model.Count.Value = 0;

        // The first reveal yields "fresh" and "0". The second adds nothing, and writing the same
        // title again is silent, but writing the same count gives another "0".
        Assert.Equal(["fresh", "0", "0"], view.Heard);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_hear()
    {
        var count = new Bindable<int>(notify: Notify.OnEveryWrite);
        List<int> heard = [];
        count.Changed += _ => throw new InvalidOperationException("a broken view");
        count.Changed += heard.Add;

        // The tuple assignment writes 3 twice. The throwing listener was added first, so the
        // second one hears both writes only if the exception is caught between listeners.
        stage.ExpectError("a broken view", () => (count.Value, count.Value) = (3, 3));

        Assert.Equal([3, 3], heard);
        Assert.Equal(3, count.Value);
    }

    [Fact]
    public void A_view_hears_only_its_current_model_and_only_while_it_lives()
    {
        var (first, second) = (new Card(), new Card());
        var view = stage.Spawn(new CardView { Model = first });
        view.Model = second;
        first.Title.Value = "replaced";
        second.Title.Value = "current";
        view.Node.Destroy();
        stage.Step();
        second.Title.Value = "too late";

        // The view was never revealed, so its bindings work without that, and no "fresh" from
        // Card's initialisation appears.
        Assert.Equal(["current"], view.Heard);
    }

    sealed class Card : ViewModel
    {
        public Bindable<string> Title { get; } = new("");

        public Bindable<int> Count { get; } = new(Notify.OnEveryWrite);

        protected override void OnInitialize() => (Title.Value, Count.Value) = ("fresh", 0);
    }

    sealed class CardView : View<Card>
    {
        public List<string> Heard { get; } = [];

        protected override void OnInitialize()
        {
            Bind(card => card.Title, Heard.Add);
            Bind(card => card.Count, count => Heard.Add($"{count}"));
        }
    }
}
