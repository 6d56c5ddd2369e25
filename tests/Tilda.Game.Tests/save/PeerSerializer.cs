using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Tilda.Game.Tests.Save;

/// <summary>.NET's own serializer, used only here to write the reference bytes our files must equal.</summary>
internal static class PeerSerializer
{
    public static byte[] Serialize(object graph, SerializationBinder? binder = null)
    {
        var formatter = new BinaryFormatter { Binder = binder };
        using var buffer = new MemoryStream();
        formatter.Serialize(buffer, graph);
        return buffer.ToArray();
    }

    /// <summary>Names every type it serializes as the given class of the game library, so a test
    /// record of another shape lands in the file under a save record's name.</summary>
    public sealed class AsSaveRecord(string className) : SerializationBinder
    {
        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            if (serializedType.Namespace?.StartsWith("Tilda.Game.Tests", StringComparison.Ordinal) == true)
            {
                assemblyName = "Tilda.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
                typeName = className;
                return;
            }
            assemblyName = null;
            typeName = null;
        }

        public override Type BindToType(string assemblyName, string typeName) => throw new NotSupportedException();
    }
}
