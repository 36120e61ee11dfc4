/*
 * Asks the dynamic linker which file an exported function was loaded from and at what base, then
 * reads that file from disk and walks its ELF symbol table for the wanted names. Find drives this:
 * ReadOffsets collects each name's offset within the library, and Find adds the base to make an
 * address. The answer is all or nothing, so a caller gets every name or null.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Wexlund.Desktop.Windowing;

/// <summary>
/// Finds a function that a loaded native library has but does not export, by its name in the library's own table of
/// symbols. Linux only, and only for a library that was not stripped of that table.
/// </summary>
static unsafe class LocalSymbols
{
    const int SymbolTableSection = 2;
    const int SectionHeaderSize = 64;
    const int SymbolSize = 24;

    /// <summary>Looks up names in the library that holds an exported function.</summary>
    /// <returns>Each name's address in this process, or none where the library lacks one of them.</returns>
    public static IReadOnlyDictionary<string, nint>? Find(nint exportedFunction, IReadOnlyCollection<string> names)
    {
        var lookUp = (delegate* unmanaged<nint, LoadedLibrary*, int>)Export("libc.so.6", "dladdr");
        LoadedLibrary library;
        if (lookUp is null || lookUp(exportedFunction, &library) == 0 || library.Path == 0)
        {
            return null;
        }

        var path = Marshal.PtrToStringUTF8(library.Path)!;
#pragma warning disable RS0030 // The native library reads its own table of symbols.
        var offsets = ReadOffsets(File.ReadAllBytes(path), names);
#pragma warning restore RS0030
        var loadedAt = library.Base;
        // One missing name leaves fewer entries than names and so gives null. The names must be
        // distinct, as a repeated one counts twice but is found once. With a base of 0x7000 and an
        // offset of 0x120, the address is 0x7120.
        return offsets.Count == names.Count
            ? offsets.ToDictionary(pair => pair.Key, pair => loadedAt + (nint)pair.Value)
            : null;
    }

    static Dictionary<string, ulong> ReadOffsets(ReadOnlySpan<byte> file, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>();
        // Only 64-bit (2), little-endian (1) ELF is read, since the fixed offsets and sizes used
        // here belong to that layout. Any other file yields no names.
        if (!file.StartsWith("\u007fELF"u8) || file[4] != 2 || file[5] != 1)
        {
            return found;
        }

        var sectionsAt = (int)BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        for (var index = 0; index < sectionCount; index++)
        {
            var section = file[(sectionsAt + index * SectionHeaderSize)..];
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTableSection)
            {
                continue;
            }

            var symbols = Contents(file, section);
            // The link field at byte 40 is the index of the section that holds these symbols'
            // names: index 5 leads to sectionsAt + 320.
            var namesSection = file[
                (sectionsAt + (int)BinaryPrimitives.ReadUInt32LittleEndian(section[40..]) * SectionHeaderSize)..
            ];
            var text = Contents(file, namesSection);
            for (var at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                var symbol = symbols[at..];
                var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                var name = Encoding.UTF8.GetString(text[nameAt..][..text[nameAt..].IndexOf((byte)0)]);
                if (names.Contains(name))
                {
                    // Where several symbols share a name, the last one read wins.
                    found[name] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                }
            }
        }

        return found;
    }

    static ReadOnlySpan<byte> Contents(ReadOnlySpan<byte> file, ReadOnlySpan<byte> section) =>
        file.Slice(
            (int)BinaryPrimitives.ReadUInt64LittleEndian(section[24..]),
            (int)BinaryPrimitives.ReadUInt64LittleEndian(section[32..])
        );

    static nint Export(string library, string function) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, function, out var address)
            ? address
            : 0;

    /// <summary>
    /// dladdr fills this through a pointer, so the fields must keep the order and sizes of the C
    /// library's Dl_info.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct LoadedLibrary
    {
        public nint Path;
        public nint Base;
        public nint NearestName;
        public nint NearestAddress;
    }
}
