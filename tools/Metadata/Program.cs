// Writes the game's own assemblies again without the attributes that only their compiler and a debugger read, the names
// of parameters that nothing at run time asks for and the constants of classes. The runtime maps all of an assembly's
// metadata and reads it here and there, so that a town holds nearly all of it; these attributes were most of the rows of
// the game's table of attributes, and these names nine in ten of its parameters' rows.
if (args.Length == 0 || args is ["--unmark"])
{
    Console.Error.WriteLine("usage: Metadata ASSEMBLY... | Metadata --unmark LIBRARY...");
    return 2;
}

// The libraries lose only the mark that keeps a method out of the image.
if (args[0] == "--unmark")
{
    foreach (var path in args[1..])
    {
        if (Shedding.Unmark(path) is > 0 and var marked)
            Console.WriteLine($"{Path.GetFileName(path)}: {marked} methods to be compiled into the image.");
    }

    return 0;
}

foreach (var path in args)
{
    var (kept, dropped) = Shedding.Shed(path);
    Console.WriteLine($"{Path.GetFileName(path)}: {dropped} attributes, names and constants dropped, {kept} attributes kept.");
}

return 0;
