/*
 * Pins how a PlayerRegistry collects marked parts, starts them and finds them again, using small
 * parts nested in this class. Init reads the marks and starts the parts in order; each started
 * part writes its label into Started, and the idle one counts its constructions in Made. The
 * second test holds the marked types of the game's own assembly to the same contract.
 */
using System.Reflection;
using Game.User;
using Game.User.Registries;

namespace Game.Tests.User;

public sealed class PlayerRegistryTests
{
    /// <summary>
    /// The order of the members matters, because a label's number serves as its rank unless the
    /// registry's function says otherwise.
    /// </summary>
    public enum Label
    {
        First,
        Second,
        Third,
        Fourth,
        LeftOar,
        RightOar,
        Idle,
    }

    [Fact]
    public void Parts_start_by_rank_then_label_and_are_found_by_label_or_by_their_one_label()
    {
        // Both statics outlive a test on the same thread, and Part.Init relies on the list being
        // there, so they are set before Init runs.
        Started = [];
        Made = 0;
        var registry = new Registry();
        registry.Init();

        // Oar counts twice, once per label, and Idler counts although it has not been made yet.
        Assert.Equal(7, registry.Count);
        // Fourth is given rank 0 and ties with First, whose number is 0. The lower label wins the
        // tie, then come ranks 1, 2, 4 and 5.
        Assert.Equal([Label.First, Label.Fourth, Label.Second, Label.Third, Label.LeftOar, Label.RightOar], Started);
        Assert.Equal(0, Made);
        Assert.Same(registry.Get<Idler>(), registry.Get<Idler>(Label.Idle));
        Assert.Equal(1, Made);
        Assert.Same(registry.Get<Lone>(Label.Second), registry.Get<Lone>());
        Assert.Equal(Label.RightOar, registry.Get<Oar>(Label.RightOar).Label);
        Assert.NotSame(registry.Get<Oar>(Label.LeftOar), registry.Get<Oar>(Label.RightOar));
        // Oar serves two labels, so its type alone does not name one part.
        Assert.Throws<KeyNotFoundException>(() => registry.Get<Oar>());
        Assert.Throws<KeyNotFoundException>(() => registry.Get<Part>((Label)9));
        Assert.Throws<ArgumentException>(() => registry.Add(Label.First, new Lone(null!)));
    }

    [Fact]
    public void Every_part_that_starts_with_the_login_says_so_in_its_mark_and_is_of_its_registry_s_kind()
    {
        var marked =
            from type in typeof(Player).Assembly.GetTypes()
            from mark in type.GetCustomAttributes<LabelAttribute>(inherit: false)
            select (type, mark);

        Assert.All(marked, found =>
        {
            var (type, mark) = found;
            Assert.True(type.IsSubclassOf(mark is PlayerControllerAttribute ? typeof(PlayerController) : typeof(PlayerService)), type.Name);
            // The declaring type is the class that last overrides Init. If that is PlayerPart
            // itself, the part does nothing at the login and its mark must not claim AtLogin.
            var starts = type.GetMethod(nameof(PlayerPart.Init), Type.EmptyTypes)!.DeclaringType != typeof(PlayerPart);
            Assert.True(starts == (mark.Start == PartStart.AtLogin), $"{type.Name} starts at the login: {starts}");
        });
    }

    /// <summary>
    /// A thread-static field gets no initial value on further threads, so it is nullable and filled
    /// by the test.
    /// </summary>
    [ThreadStatic]
    static List<Label>? Started;

    [ThreadStatic]
    static int Made;

    /// <summary>A registry with the typed face that the player's two registries have.</summary>
    sealed class Registry() : PlayerRegistry<PartAttribute, Part>(null!, label => label == (int)Label.Fourth ? 0 : label)
    {
        public void Add(Label label, Part part) => Add((int)label, part);

        /// <summary>
        /// Find gives null for a label without a part, which becomes an exception here.
        /// </summary>
        public T Get<T>(Label label) where T : class =>
            (T)(object)(Find((int)label) ?? throw new KeyNotFoundException($"No part serves {label}."));

        protected override object Labelled(int label) => (Label)label;
    }

    [AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
    sealed class PartAttribute(Label label, PartStart start = PartStart.AtLogin) : LabelAttribute((int)label, start);

    abstract class Part(Player player, Label label) : PlayerPart(player)
    {
        public Label Label => label;

        public override void Init() => Started!.Add(label);
    }

    [Part(Label.First)]
    sealed class Early(Player player) : Part(player, Label.First);

    [Part(Label.Second)]
    sealed class Lone(Player player) : Part(player, Label.Second);

    [Part(Label.Third)]
    sealed class Later(Player player) : Part(player, Label.Third);

    [Part(Label.Fourth)]
    sealed class Hurried(Player player) : Part(player, Label.Fourth);

    /// <summary>
    /// One class under two labels has to be told which it serves, hence the label in its
    /// constructor.
    /// </summary>
    [Part(Label.LeftOar)]
    [Part(Label.RightOar)]
    sealed class Oar(Player player, Label label) : Part(player, label);

    /// <summary>
    /// Not built by Init; the first Get constructs it, and later ones return the same instance.
    /// </summary>
    [Part(Label.Idle, PartStart.WhenAsked)]
    sealed class Idler : Part
    {
        public Idler(Player player)
            : base(player, Label.Idle) => Made++;
    }
}
