using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Collections;
using Engine.Drawing;

namespace Engine.Core;

/// <summary>
/// An object of a scene: a place, ordered children and components. A new node stands outside every scene, where no hook
/// runs, until it is put under a node of a scene.
/// </summary>
public sealed class Node : IHasNode
{
    /// <summary>A node moved this far from its place, or a tenth of it in z, is parked: neither drawn nor hit.</summary>
    const float ParkingDistance = 9000;

    /// <summary>The most components whose room a spare list of those affected by a switch keeps.</summary>
    const int SpareListRoom = 256;

    // Lists of components, to be used again, as objects: a stack of lists over the component's own class was a family of
    // types of its own.
    static readonly PerLaunch SpareLists = new();

    // Children and components are kept in arrays of their own, which grow from one place: a scene holds thousands of
    // nodes, most with a child or a component or two, and a list of each was two objects more per node.
    Node[] children = [];
    Component[] components = [];
    int childCount;
    int componentCount;

    // Grows whenever the children or the components change, so that the lists' enumerators can tell.
    int version;
    Rarely? rarely;
    Matrix3x2 worldMatrix;
    float worldZ;
    bool moved = true;
    Box? box;

    /// <remarks>
    /// The children come in an array: a span made a fixed-size buffer type over nodes for each number of children that a
    /// builder passes, some twenty types with their shared and exact forms, for a few bytes of garbage spared per build.
    /// </remarks>
    public Node(string name = "Node", params Node?[] children)
    {
        Name = name;
        foreach (var child in children)
            child?.SetParent(this);
    }

    public string Name { get; set; }

    public string? Tag
    {
        get => rarely?.Tag;
        set => (rarely ??= new()).Tag = value;
    }

    public LayerMask Layer { get; set; } = LayerMask.Default;

    public Node? Parent { get; private set; }

    /// <summary>A live view: it follows the children as they change.</summary>
    public IReadOnlyList<Node> Children => (rarely ??= new()).Children ??= new ChildList(this);

    /// <summary>A live view: it follows the components as they change.</summary>
    public IReadOnlyList<Component> Components => (rarely ??= new()).Components ??= new ComponentList(this);

    public Scene? Scene => Parent is null ? OwnScene : Parent.Scene;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The template that this node was made from, if any.</summary>
    public Template? Source { get; internal set; }

    /// <summary>This node's own switch; see <see cref="IsActive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, with this node and all its ancestors active.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroyed, or to be destroyed at the end of this frame.</summary>
    public bool IsDoomed
    {
        get => field || Parent is { IsDoomed: true };
        private set;
    }

    /// <summary>
    /// Under a canvas this is the shift from the place that layout gives, so zero is always "where it belongs".
    /// </summary>
    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    /// <summary>A negative axis mirrors; zero hides.</summary>
    public Vector2 Scale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    /// <summary>World units; under a screen canvas, screen units.</summary>
    public Vector3 Position
    {
        get
        {
            RebuildLayout();
            return new Vector3(WorldMatrix.Translation, WorldZ);
        }
        set
        {
            RebuildLayout();
            var inParent = Parent?.ToLocal(value.AsVector2()) ?? value.AsVector2();
            LocalPosition = new Vector3(inParent - LayoutOrigin, value.Z - (Parent?.WorldZ ?? 0));
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            Recompute();
            return worldMatrix;
        }
    }

    public float WorldZ
    {
        get
        {
            Recompute();
            return worldZ;
        }
    }

    /// <summary>This node by itself is scaled to nothing or parked far away. It keeps running.</summary>
    public bool IsPutAway =>
        Scale.X == 0 || Scale.Y == 0 || Math.Abs(LocalPosition.X) >= ParkingDistance
        || Math.Abs(LocalPosition.Y) >= ParkingDistance || Math.Abs(LocalPosition.Z) >= ParkingDistance / 10;

    /// <summary>Active, and neither this node nor an ancestor is put away.</summary>
    public bool IsShown => IsActive && !IsPutAway && (Parent is null || Parent.IsShown);

    /// <summary>The rectangle that this node has under a canvas.</summary>
    public Box Box => box ??= new Box(this);

    public int SiblingIndex
    {
        get => Parent is null ? 0 : Parent.ChildSpan.IndexOf(this);
        set
        {
            if (Parent is null)
                return;
            Remove(ref Parent.children, ref Parent.childCount, this);
            Insert(ref Parent.children, ref Parent.childCount, Math.Clamp(value, 0, Parent.childCount), this);
            Parent.version++;
            InvalidateLayout();
        }
    }

    Node IHasNode.Node => this;

    internal Scene? OwnScene
    {
        get => rarely?.OwnScene;
        private init => (rarely ??= new()).OwnScene = value;
    }

    /// <summary>For walks that run every frame and change nothing.</summary>
    internal ReadOnlySpan<Node> ChildSpan => new(children, 0, childCount);

    internal ReadOnlySpan<Component> ComponentSpan => new(components, 0, componentCount);

    internal int ChildCount => childCount;

    internal Node ChildAt(int index) => ChildSpan[index];

    internal ILayoutRoot? LayoutRoot
    {
        get => rarely?.LayoutRoot;
        set => (rarely ??= new()).LayoutRoot = value;
    }

    /// <summary>Grows whenever the node deactivates, which ends the routines started before.</summary>
    internal int Activation { get; private set; }

    internal Vector2 LayoutOrigin
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MarkMoved();
        }
    }

    /// <summary>Lets a builder list a component where its node is meant.</summary>
    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        Insert(ref components, ref componentCount, componentCount, component);
        version++;
        InvalidateLayout();
        component.EnsureCreated();
        component.SyncRunning();
        return component;
    }

    /// <summary>The first component of a type or interface, or none.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in ComponentSpan)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first tint group, for the walks of every frame (see <see cref="FirstOfSealed"/>).</summary>
    internal TintGroup? TintGroup => Unsafe.As<TintGroup?>(FirstOfSealed(typeof(TintGroup)));

    /// <summary>The first canvas, for the walks of every frame (see <see cref="FirstOfSealed"/>).</summary>
    internal Canvas? Canvas => Unsafe.As<Canvas?>(FirstOfSealed(typeof(Canvas)));

    /// <summary>The first mask, for the walks of every frame (see <see cref="FirstOfSealed"/>).</summary>
    internal Mask? Mask => Unsafe.As<Mask?>(FirstOfSealed(typeof(Mask)));

    /// <summary>
    /// The first component of a sealed type. Of a sealed type, a component is one exactly when its own type is that type,
    /// which is one comparison, where <see cref="Find{T}"/> asks the runtime's shared cast helper of each component, as
    /// generic code must.
    /// </summary>
    Component? FirstOfSealed(Type type)
    {
        foreach (var component in ComponentSpan)
        {
            if (component.GetType() == type)
                return component;
        }

        return null;
    }

    /// <summary>The first component of a type or interface, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Puts this node last under a parent; none means the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        parent ??= (Scene ?? Scenes.Active).Root;
        if (parent == Parent)
            return;
        if (IsDestroyed || parent.IsDestroyed || parent.IsInside(this))
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");

        var place = keepWorldPosition ? Position : default;
        Detach();
        Parent = parent;
        Insert(ref parent.children, ref parent.childCount, parent.childCount, this);
        parent.version++;
        LayoutOrigin = default;
        MarkMoved();
        InvalidateLayout();

        // A row, column or grid decides where its children stand.
        if (keepWorldPosition && parent.Find<ILayout>() is null)
            Position = place;
        RefreshActivity();
    }

    public bool IsInside(Node ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    public void KeepAcrossScenes() => SetParent(App.Current.Persistent.Root);

    /// <summary>Runs this node's builder again.</summary>
    public Node Copy(Node? parent = null) =>
        (Source ?? throw new InvalidOperationException($"{Path} was not made from a template.")).Instantiate(parent);

    /// <summary>Destroys this node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        App.Current.Lifecycle.Doom(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in ChildSpan)
            child.Destroy();
    }

    /// <summary>Lays out this node's canvas now, if anything in it changed, in place of at the end of the frame.</summary>
    public void RebuildLayout()
    {
        ILayoutRoot? root = null;
        for (var node = this; node is not null; node = node.Parent)
            root = node.LayoutRoot ?? root;
        root?.LayOut();
    }

    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.box?.MarkDirty();
    }

    public override string ToString() => Path;

    internal static Node RootOf(Scene scene) => new(scene.Name) { OwnScene = scene, IsActive = true };

    internal void RemoveNow(Component component)
    {
        component.DestroyNow();
        if (Remove(ref components, ref componentCount, component))
            version++;
        InvalidateLayout();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDoomed = true;
        var subtree = this.SelfAndBelow(includeInactive: true).ToArray();
        Active = false;
        var doomed = new List<object>();
        foreach (var node in subtree)
        {
            foreach (var component in node.ComponentSpan)
                doomed.Add(component);
        }
        foreach (Component component in doomed)
        {
            // A hook may have rescued a node by moving it elsewhere.
            if (component.Node.IsInside(this))
                component.DestroyNow();
        }

        foreach (var node in this.SelfAndBelow(includeInactive: true))
            node.IsDestroyed = true;
        Detach();
    }

    void Detach()
    {
        if (Parent is null)
            return;
        if (Remove(ref Parent.children, ref Parent.childCount, this))
            Parent.version++;
        Parent.InvalidateLayout();
        Parent = null;
    }

    /// <summary>The whole subtree changes state first; then come all creates, then all enables or disables.</summary>
    void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        // A component that starts may switch other nodes on or off, each with a list of its own.
        var spare = (List<object>)(SpareLists.Value ??= new List<object>());
        var affected = spare.Count > 0 ? (List<object>)spare[^1] : [];
        if (spare.Count > 0)
            spare.RemoveAt(spare.Count - 1);
        try
        {
            Propagate(affected);
            foreach (Component component in affected)
                component.EnsureCreated();
            foreach (Component component in affected)
                component.SyncRunning();
        }
        finally
        {
            // The list that a whole scene switched on filled is let go of, not kept with that room for the next switch.
            affected.Clear();
            if (affected.Capacity <= SpareListRoom)
                spare.Add(affected);
        }
    }

    bool ShouldBeActive => Active && (Parent?.IsActive ?? OwnScene is not null);

    void Propagate(List<object> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        if (!IsActive)
            Activation++;
        foreach (var component in ComponentSpan)
            affected.Add(component);
        foreach (var child in ChildSpan)
            child.Propagate(affected);
    }

    void MarkMoved()
    {
        if (moved)
            return;
        moved = true;
        foreach (var child in ChildSpan)
            child.MarkMoved();
    }

    void Recompute()
    {
        if (!moved)
            return;
        var local = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        local.Translation = LayoutOrigin + LocalPosition.AsVector2();
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldZ = LocalPosition.Z + (Parent?.WorldZ ?? 0);
        moved = false;
    }

    /// <summary>Puts an item at an index, moving those after it along; the array grows by doubling, from one place.</summary>
    static void Insert<T>(ref T[] items, ref int count, int index, T item)
    {
        if (count == items.Length)
        {
            var grown = new T[Math.Max(1, count * 2)];
            Array.Copy(items, grown, count);
            items = grown;
        }

        Array.Copy(items, index, items, index + 1, count - index);
        items[index] = item;
        count++;
    }

    static bool Remove<T>(ref T[] items, ref int count, T item) where T : class
    {
        var index = Array.IndexOf(items, item, 0, count);
        if (index < 0)
            return false;
        count--;
        Array.Copy(items, index + 1, items, index, count - index);
        items[count] = null!;
        return true;
    }

    /// <summary>What few nodes hold: a tag, a scene at the top, a canvas that lays them out, the views of their lists.</summary>
    sealed class Rarely
    {
        public string? Tag;
        public Scene? OwnScene;
        public ILayoutRoot? LayoutRoot;
        public ChildList? Children;
        public ComponentList? Components;
    }

    sealed class ChildList(Node node) : IReadOnlyList<Node>
    {
        public int Count => node.childCount;

        public Node this[int index] =>
            (uint)index < (uint)node.childCount ? node.children[index] : throw new ArgumentOutOfRangeException(nameof(index));

        public IEnumerator<Node> GetEnumerator() => new ItemEnumerator<Node>(node, node.children, node.childCount);

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    sealed class ComponentList(Node node) : IReadOnlyList<Component>
    {
        public int Count => node.componentCount;

        public Component this[int index] =>
            (uint)index < (uint)node.componentCount ? node.components[index] : throw new ArgumentOutOfRangeException(nameof(index));

        public IEnumerator<Component> GetEnumerator() => new ItemEnumerator<Component>(node, node.components, node.componentCount);

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>As a list's enumerator: a change to the node's children or components while it runs is an error.</summary>
    sealed class ItemEnumerator<T>(Node node, T[] items, int count) : IEnumerator<T> where T : class
    {
        readonly int version = node.version;
        int index = -1;

        public T Current => index >= 0 && index < count ? items[index] : null!;

        object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (version != node.version)
                throw new InvalidOperationException("The collection was modified while it was enumerated.");
            if (index < count)
                index++;
            return index < count;
        }

        public void Reset()
        {
            if (version != node.version)
                throw new InvalidOperationException("The collection was modified while it was enumerated.");
            index = -1;
        }

        public void Dispose() { }
    }
}
