using Engine.Drawing;
using Engine.Figures;

// Records the game's pictures, and takes its figures apart, when it is built: CONTENT-FOLDER PACK-FILE RIG-FILE.
if (args is not [var content, var pack, var rigs])
{
    Console.Error.WriteLine("usage: Pictures CONTENT-FOLDER PACK-FILE RIG-FILE");
    return 2;
}

var count = PicturePack.Write(content, pack);
Console.WriteLine($"Recorded {count} pictures into {pack}.");
count = RigPack.Write(content, rigs);
Console.WriteLine($"Took {count} figures apart into {rigs}.");
return 0;
