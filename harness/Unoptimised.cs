using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;

namespace Haulworks.Harness;

/// <summary>
/// An assembly's image, marked for compilation without optimising. The runtime optimises every method of an unloadable
/// assembly before its first call, and for code that mostly runs once that took half of every game test's time.
/// </summary>
internal static class Unoptimised
{
    private static readonly ConcurrentDictionary<string, byte[]> Images = [];

    public static Stream Open(string path) => new MemoryStream(Images.GetOrAdd(path, Marked), writable: false);

    private static byte[] Marked(string path)
    {
        byte[] image = File.ReadAllBytes(path);
        using var file = new PEReader(new MemoryStream(image));
        MetadataReader metadata = file.GetMetadataReader();
        CustomAttribute debuggable = metadata
            .GetAssemblyDefinition()
            .GetCustomAttributes()
            .Select(metadata.GetCustomAttribute)
            .Single(attribute => TypeName(metadata, attribute) == nameof(DebuggableAttribute));

        // The compiler stores equal attribute arguments once, so the change below would reach any attribute whose
        // arguments happen to be written like the build's modes, such as a single int of 2.
        CustomAttributeHandle sharer = metadata.CustomAttributes.FirstOrDefault(handle =>
            metadata.GetCustomAttribute(handle) is var other
            && other.Value == debuggable.Value
            && other.Constructor != debuggable.Constructor
        );
        if (!sharer.IsNil)
            throw new InvalidOperationException(
                $"{Path.GetFileName(path)}: an attribute on {metadata.GetCustomAttribute(sharer).Parent.Kind} "
                    + "has the same arguments as the build's debugging modes, which marking the image would change."
            );

        // The attribute's one argument follows a byte of length and two of prologue.
        int blobs = file.PEHeaders.MetadataStartOffset + metadata.GetHeapMetadataOffset(HeapIndex.Blob);
        Span<byte> modes = image.AsSpan(blobs + metadata.GetHeapOffset(debuggable.Value) + 3);
        MemoryMarshal.AsRef<DebuggableAttribute.DebuggingModes>(modes) |=
            DebuggableAttribute.DebuggingModes.Default | DebuggableAttribute.DebuggingModes.DisableOptimizations;
        return image;
    }

    private static string TypeName(MetadataReader metadata, CustomAttribute attribute)
    {
        EntityHandle type = metadata.GetMemberReference((MemberReferenceHandle)attribute.Constructor).Parent;
        return metadata.GetString(metadata.GetTypeReference((TypeReferenceHandle)type).Name);
    }
}
