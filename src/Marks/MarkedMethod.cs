using System.Reflection;

namespace Marks;

/// <summary>A method that bears a mark, known by its token until it is resolved.</summary>
public sealed class MarkedMethod(Attribute mark, Module module, int token, bool isStatic)
{
    public Attribute Mark => mark;

    public bool IsStatic => isStatic;

    /// <summary>The method's signature as its metadata holds it, read without loading its class.</summary>
    public byte[] Signature() => module.ResolveSignature(token);

    /// <summary>The module whose tokens the <see cref="Signature"/> holds.</summary>
    public Module Module => module;

    /// <summary>The method's token in <see cref="Module"/>, for whoever keeps it without its mark; see <see cref="ResolveToken"/>.</summary>
    public int Token => token;

    /// <summary>The method of a <see cref="Token"/> kept without its mark, whose class this loads.</summary>
    /// <exception cref="InvalidOperationException">A constructor bears the mark.</exception>
    public static MethodInfo ResolveToken(Module module, int token) =>
        module.ResolveMethod(token) as MethodInfo ?? throw new InvalidOperationException(
            $"{module.ResolveMethod(token)} in {module.Assembly.GetName().Name} is a constructor and bears a mark.");

    /// <summary>The method, whose class this loads.</summary>
    /// <exception cref="InvalidOperationException">A constructor bears the mark.</exception>
    public MethodInfo Resolve() =>
        module.ResolveMethod(token) as MethodInfo ?? throw new InvalidOperationException(
            $"{module.ResolveMethod(token)} in {module.Assembly.GetName().Name} is a constructor and bears a {mark.GetType().Name}.");
}
