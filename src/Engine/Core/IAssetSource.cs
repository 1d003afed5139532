namespace Engine.Core;

/// <summary>Somewhere that content files come from: a folder, a bundle.</summary>
public interface IAssetSource
{
    bool Contains(string path);

    byte[] Read(string path);
}
