/*
 * Unpacks the embedded typefaces into a dictionary from path to bytes, which FontLibrary searches
 * by file name. ReadEmbedded opens the resource, Read finds the managed resource inside that
 * assembly's PE image, and ReadIndex copies out each file the index lists. A missing resource,
 * unknown version or out-of-range entry throws, so no partial result is returned.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Skein.Engine.Text;

/// <summary>
/// Reads font files out of the embedded typeface pack: a .NET assembly whose single managed
/// resource is an index of files followed by their bytes. The assembly is read as data only.
/// </summary>
internal static class FontPack
{
    internal const string ResourceName = "Skein.Engine.Text.Inter.pack";
    private const string PackResource = "!AvaloniaResources";

    /// <summary>Returns every file of the pack, by its path inside the pack (such as "/Assets/Inter-Bold.ttf").</summary>
    public static Dictionary<string, byte[]> ReadEmbedded()
    {
        using var stream = typeof(FontPack).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"The typeface pack '{ResourceName}' is not embedded in this build.");
        return Read(stream);
    }

    public static Dictionary<string, byte[]> Read(Stream assembly)
    {
        // LeaveOpen keeps the stream with the caller, which disposes it.
        using var pe = new PEReader(assembly, PEStreamOptions.LeaveOpen);
        var metadata = pe.GetMetadataReader();
        var directory = pe.PEHeaders.CorHeader?.ResourcesDirectory
            ?? throw new InvalidDataException("The typeface pack has no managed resources.");
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (metadata.GetString(resource.Name) != PackResource)
                continue;
            // The resource's offset counts from the start of the resources directory, and a
            // four-byte length comes before its content.
            var reader = pe.GetSectionData(directory.RelativeVirtualAddress + (int)resource.Offset).GetReader();
            var length = reader.ReadInt32();
            return ReadIndex(reader.ReadBytes(length));
        }
        throw new InvalidDataException($"The typeface pack has no '{PackResource}' resource.");
    }

    private static Dictionary<string, byte[]> ReadIndex(byte[] blob)
    {
        using var reader = new BinaryReader(new MemoryStream(blob), Encoding.UTF8);
        var indexLength = reader.ReadInt32();
        var version = reader.ReadInt32();
        if (version != 2)
            throw new InvalidDataException($"The typeface pack's index has version {version}; only version 2 is understood.");
        var count = reader.ReadInt32();
        // The index length leaves out its own four bytes: with a length of 100, file data starts
        // at 104, and entry offsets count from there.
        var filesStart = 4 + indexLength;
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var path = reader.ReadString();
            var offset = reader.ReadInt32();
            var size = reader.ReadInt32();
            // The cast to long comes before the additions, so a large offset plus a large size
            // cannot wrap round to a small int and pass.
            if (offset < 0 || size < 0 || (long)filesStart + offset + size > blob.Length)
                throw new InvalidDataException($"The typeface pack's entry '{path}' lies outside the pack.");
            // Each file gets its own array, independent of the blob; if a path repeats, the later
            // entry wins.
            files[path] = blob.AsSpan(filesStart + offset, size).ToArray();
        }
        return files;
    }
}
