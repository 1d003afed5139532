using System.Xml.Linq;

// Writes the game's own assemblies again without the attributes that only their compiler and a debugger read, the names
// of parameters that nothing at run time asks for and the constants of classes. The runtime maps all of an assembly's
// metadata and reads it here and there, so that a town holds nearly all of it; these attributes were most of the rows of
// the game's table of attributes, and these names nine in ten of its parameters' rows.
// Only the types that reflection finds keep their properties and events: the runtime reads those rows for nothing else.
//
// usage: Metadata [--reflected LISTS] [--hot METHODS] ASSEMBLY...
//   LISTS     the trimmer's lists of what reflection finds, parted by ';': the types that they keep whole keep their
//             properties and events, which all other types lose (Shedding)
//   METHODS   the methods that a launch runs, one a line as the JIT names them: the types that they use come first in
//             each assembly's metadata, in the order of the list (HotFirst)
// or:    Metadata --unmark LIBRARY...
// or:    Metadata --roots OUT WRITTEN ASSEMBLY...
//   OUT       the trimmer's list of what reflection finds in the assemblies (Roots)
//   WRITTEN   the classes, by full name and parted by ';', whose kinds are written and read member by member
if (args.Length == 0 || args is ["--unmark"] or ["--hot" or "--reflected", ..] and { Length: < 3 } or ["--roots", ..] and { Length: < 4 })
{
    Console.Error.WriteLine("usage: Metadata [--reflected LISTS] [--hot METHODS] ASSEMBLY... | Metadata --unmark LIBRARY... | Metadata --roots OUT WRITTEN ASSEMBLY...");
    return 2;
}

if (args[0] == "--roots")
{
    var (types, methods) = Roots.Write(args[1], args[2].Split(';', StringSplitOptions.RemoveEmptyEntries), args[3..]);
    Console.WriteLine($"{Path.GetFileName(args[1])}: {types} types kept whole and {methods} methods kept for reflection.");
    return 0;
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

HashSet<string>? reflected = null;
if (args[0] == "--reflected")
{
    reflected = [.. args[1].Split(';', StringSplitOptions.RemoveEmptyEntries).SelectMany(list => XDocument.Load(list).Descendants("type"))
        .Where(type => (string?)type.Attribute("preserve") == "all").Select(type => (string)type.Attribute("fullname")!)];
    args = args[2..];
}

List<string>? hot = null;
if (args is ["--hot", _, _, ..])
{
    hot = [.. File.ReadLines(args[1])];
    args = args[2..];
}

foreach (var path in args)
{
    var (kept, dropped) = Shedding.Shed(path, hot, reflected, out var first);
    Console.WriteLine($"{Path.GetFileName(path)}: {dropped} attributes, names, constants, properties and events dropped, {kept} attributes kept"
        + (hot is null ? "." : $", {first} types first."));
}

return 0;
