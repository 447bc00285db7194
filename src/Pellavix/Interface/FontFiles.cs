using System.Reflection.PortableExecutable;
using Pellavix.Engine.Ui;

namespace Pellavix.Interface;

/// <summary>Digs the typeface's files out of the library that its package ships them in, without loading it.</summary>
internal static class FontFiles
{
    public static byte[] Read(FontWeight weight)
    {
        using var archive = new BinaryReader(new MemoryStream(ReadArchive()));
        archive.ReadInt32(); // The archive's length.
        var indexLength = archive.ReadInt32();
        var indexEnd = archive.BaseStream.Position + indexLength;
        archive.ReadInt32(); // The index's version.
        for (var entries = archive.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, length) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (path != $"/Assets/Inter-{weight}.ttf")
                continue;
            archive.BaseStream.Position = indexEnd + offset;
            return archive.ReadBytes(length);
        }
        throw new InvalidDataException($"The typeface has no {weight} weight.");
    }

    /// <summary>The archive is the library's only managed resource.</summary>
    private static byte[] ReadArchive()
    {
        using var library = new PEReader(typeof(FontFiles).Assembly.GetManifestResourceStream("Inter")!);
        var resources = library.PEHeaders.CorHeader!.ResourcesDirectory;
        return [.. library.GetSectionData(resources.RelativeVirtualAddress).GetContent(0, resources.Size)];
    }
}
