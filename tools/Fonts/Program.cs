using Engine.Text;

// Writes the faces that the game ships, from those installed, when it is built: FOLDER.
if (args is not [var folder])
{
    Console.Error.WriteLine("usage: Fonts FOLDER");
    return 2;
}

var count = Fonts.WriteShipped(folder);
Console.WriteLine(count == 2
    ? $"Wrote the game's faces into {folder}."
    : $"Wrote {count} of the game's two weights into {folder}: the others are drawn from the system's faces.");
return 0;
