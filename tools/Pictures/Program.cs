using Engine.Drawing;

// Records the game's pictures when it is built: CONTENT-FOLDER PACK-FILE.
if (args is not [var content, var pack])
{
    Console.Error.WriteLine("usage: Pictures CONTENT-FOLDER PACK-FILE");
    return 2;
}

var count = PicturePack.Write(content, pack);
Console.WriteLine($"Recorded {count} pictures into {pack}.");
return 0;
