namespace Engine.Core;

/// <summary>A set of named layers. A node lies on one; cameras and ray casts look at several.</summary>
public readonly record struct LayerMask(ulong Bits)
{
    static readonly List<string> Names = ["Default"];

    public static LayerMask Default => new(1);

    public static LayerMask All => new(ulong.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        ulong bits = 0;
        lock (Names)
        {
            foreach (var name in names)
            {
                if (!Names.Contains(name))
                    Names.Add(name);
                bits |= 1UL << Names.IndexOf(name);
            }
        }

        return new LayerMask(bits);
    }

    public bool Includes(LayerMask layer) => (Bits & layer.Bits) != 0;

    public LayerMask Without(LayerMask layers) => new(Bits & ~layers.Bits);
}
