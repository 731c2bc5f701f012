/*
 * Copies an object by way of XML held in memory.
 */
using System.Xml;
using System.Xml.Serialization;

namespace QF.Base;

public static class QFBaseCloneHelper
{
    /// <summary>A deep copy of the public fields and settable properties.</summary>
    public static T CloneByXmlSerialization<T>(T sourceObject)
    {
        // Built for the declared type: a derived instance throws unless XmlInclude names its
        // class.
        var serializer = new XmlSerializer(typeof(T));
        using var buffer = new MemoryStream();
        serializer.Serialize(buffer, sourceObject);
        // Writing leaves the position at the end, where the reader would find nothing.
        buffer.Position = 0;
        using var reader = XmlReader.Create(buffer);
        return (T)serializer.Deserialize(reader)!;
    }
}
