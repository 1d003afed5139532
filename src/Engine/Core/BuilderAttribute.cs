namespace Engine.Core;

/// <summary>Gives a static builder method its address: a text, or an enum value whose name is meant.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class BuilderAttribute(object address) : Attribute
{
    public string Address { get; } = address.ToString()!;
}

/// <summary>Marks a <c>static Node Build()</c> as a scene.</summary>
public sealed class SceneAttribute(object address) : BuilderAttribute(address);

/// <summary>Marks a <c>static Node Build()</c> as a template.</summary>
public sealed class TemplateAttribute(object address) : BuilderAttribute(address);

/// <summary>Marks a <c>static Template? Find(string rest)</c> that serves every address with a prefix.</summary>
public sealed class TemplateFamilyAttribute(string prefix) : BuilderAttribute(prefix);
