using System.Text;

namespace Engine.Tests;

/// <summary>Content files written in the test itself.</summary>
sealed class MemoryAssets : Dictionary<string, string>, IAssetSource
{
    public bool Contains(string path) => ContainsKey(path);

    public byte[] Read(string path) => Encoding.UTF8.GetBytes(this[path]);
}
